namespace Corvanta;

/// <summary>The root of the first scene, which starts the managers.</summary>
public sealed class Scene_Logo : Scene_Base
{
    private const int FramesPerSecond = 60;

    protected override void OnFirstFrame()
    {
        GameLoop.TargetFrameRate = FramesPerSecond;
        GameMain_Manager.inst.InitializeManagerAll(false);
    }
}
