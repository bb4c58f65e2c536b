namespace Corvanta;

// PENDING(framework)
public sealed class Scene_Manager : MonoManager<Scene_Manager, DontDestroyable>
{
    public bool LoginFirstLoad;

    public override void Initialize() { }
    public override void Terminate() { }
    public SimpleSound? BGMSound;
    public void LoadingNextSceneChange(string SceneName_) { }
}
