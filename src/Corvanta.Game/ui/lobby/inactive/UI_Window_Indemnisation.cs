namespace Corvanta;

/// <summary>A result window that no battle opens; all it does is lead back to the lobby.</summary>
public sealed class UI_Window_Indemnisation : UI_WindowBase
{
    public void OnClick_Exit() => Scene_Manager.inst.LoadingNextSceneChange(SceneNames.MainLobby);

    /// <summary>Doesn't record its kind: it is never among the open windows.</summary>
    protected override void OnFirstFrame()
    {
    }
}
