namespace Corvanta;

// PENDING(framework)
public sealed class Prefab_Manager : MonoManager<Prefab_Manager, DontDestroyable>
{
    public override void Initialize() { }
    public override void Terminate() { }
    public IEnumerator LoadCDNTexture(string url) { yield break; }
}
