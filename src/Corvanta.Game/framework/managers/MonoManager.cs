namespace Corvanta;

/// <summary>A long-lived service, which the root manager initialises at start-up and terminates at quit.</summary>
public abstract class MonoManager<TInst, TDestroy> : MonoSingleton<TInst, TDestroy>
    where TInst : Component, new()
    where TDestroy : DestroyType
{
    public abstract void Initialize();

    public abstract void Terminate();
}
