namespace Corvanta;

/// <summary>A sheet that a platform service lays over the whole game. While it is up, the back key is the sheet's alone.</summary>
public abstract class PlatformSheet : Component
{
    [Stored] public SceneObject Sheet = null!;

    private bool backKeyWasOn;

    protected bool IsOpen => Sheet.IsActiveSelf;

    public abstract void OnClick_Close();

    protected void Open()
    {
        if (!IsOpen)
        {
            backKeyWasOn = UI_Manager.inst.UIBackKeyState;
            UI_Manager.inst.UIBackKeyState = false;
            Sheet.SetActive(true);
        }
    }

    protected void Close()
    {
        UI_Manager.inst.UIBackKeyState = backKeyWasOn;
        Sheet.SetActive(false);
    }

    // Late, so that the interface has already let this frame's key press pass.
    protected override void OnLateUpdate()
    {
        if (IsOpen && Input.BackKeyDown)
        {
            OnClick_Close();
        }
    }
}
