/*
 * Holds a message with two labelled buttons, each paired with its own action; a click hands that
 * side's action to the base class's Answer.
 */
namespace Corvanta;

/// <summary>The shared dialog with two buttons.</summary>
public sealed class UI_Popup_TwoButton : SharedDialog
{
    [Stored] public Label LeftButton = null!;
    [Stored] public Label RightButton = null!;

    private Action? LeftButtonAction;
    private Action? RightButtonAction;

    public void PopupOpenDataSetting(
        string Title_, string Message_, string LeftButton_, string RightButton_,
        Action? LeftButtonAction_, Action? RightButtonAction_, bool BackButtonClouse)
    {
        Fill(Title_, Message_, BackButtonClouse);
        LeftButton.Text = LeftButton_;
        RightButton.Text = RightButton_;
        // Both actions are overwritten on each opening, null included, so the reused dialog can't
        // run one left by an earlier message.
        LeftButtonAction = LeftButtonAction_;
        RightButtonAction = RightButtonAction_;
    }

    public void OnClick_LeftButton() => Answer(LeftButtonAction);

    public void OnClick_RightButton() => Answer(RightButtonAction);
}
