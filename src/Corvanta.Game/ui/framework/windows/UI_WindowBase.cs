/*
 * Gives stacked windows their common behaviour: whenever one is shown, on opening or when the
 * window above it closes, the currency menu goes off and the background pattern on.
 */
namespace Corvanta;

/// <summary>A full screen of the window stack.</summary>
public abstract class UI_WindowBase : UI_Base
{
    public string WindowName => Name;

    public override void Show()
    {
        base.Show();
        UI_Manager.inst.ToggleCurrencyMenu(false);
        UI_Manager.inst.SetBGSymbol(true);
    }

    /// <summary>Fills the window's content.</summary>
    public virtual void RefreshWindow()
    {
    }

    public virtual void ReleaseWindow()
    {
    }

    public void OnTouch_BackButton() => UI_Manager.inst.LastOpenUIClouse();

    public void OnTouch_HomeButton()
    {
        UI_Manager.inst.AllClousePopup();
        UI_Manager.inst.AllCloseWindow();
    }

    /// <summary>
    /// LastOpenUIClouse closes a window only if it carries this type.
    /// </summary>
    protected override void OnFirstFrame() => UIType = eUIType.Window;
}
