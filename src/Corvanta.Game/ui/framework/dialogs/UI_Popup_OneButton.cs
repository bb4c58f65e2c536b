/*
 * Holds one message, its button label and the action behind it; a click hands that action, which
 * may be null, to the base class's Answer. UI_Manager fills the dialog before it shows it.
 */
namespace Corvanta;

/// <summary>The shared dialog with one button.</summary>
public sealed class UI_Popup_OneButton : SharedDialog
{
    [Stored] public Label OKButton = null!;

    private Action? ButtonAction;

    public void PopupOpenDataSetting(string Title_, string Message_, string Button_, Action? ButtonAction_, bool BackButtonClouse)
    {
        Fill(Title_, Message_, BackButtonClouse);
        OKButton.Text = Button_;
        ButtonAction = ButtonAction_;
    }

    public void OnClick_Button() => Answer(ButtonAction);
}
