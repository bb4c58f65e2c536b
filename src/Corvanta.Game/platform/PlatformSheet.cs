namespace Corvanta;

/// <summary>A sheet that a platform service lays over the whole game. While it is up, the back key is the sheet's alone.</summary>
public abstract class PlatformSheet : Component
{
    [Stored] public SceneObject Sheet = null!;

    protected bool IsOpen => Sheet.IsActiveSelf;

    public abstract void OnClick_Close();

    protected void Open()
    {
        if (!IsOpen)
        {
            UI_Manager.inst.HoldBackKey(this);
            Sheet.SetActive(true);
        }
    }

    protected void Close()
    {
        UI_Manager.inst.ReleaseBackKey(this);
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
