/*
 * Passes the clicks of a title strip on to UI_Manager, which keeps track of what is open; the
 * strip holds no such state itself.
 */
namespace Corvanta;

/// <summary>The back, home and chat buttons of a window's title strip.</summary>
public sealed class TopBarButton : Component
{
    [Stored] public SceneObject WindowViewBtRoot = null!;
    [Stored] public Button BackButton = null!;
    [Stored] public Button HomeButton = null!;
    [Stored] public Button ChatButton = null!;

    public void OnClick_BackButton() => UI_Manager.inst.LastOpenUIClouse();

    /// <summary>
    /// Closes the popups first and then the windows, not just the latest screen as the back button
    /// does.
    /// </summary>
    public void OnClick_HomeButton()
    {
        UI_Manager.inst.AllClousePopup();
        UI_Manager.inst.AllCloseWindow();
    }

    public void OnClick_ChatButon() => UI_Manager.inst.RequestPopupOpen(eUI.Popup_Chatting, true);

    public void WindowViewBtState(bool State_) => WindowViewBtRoot.SetActive(State_);
}
