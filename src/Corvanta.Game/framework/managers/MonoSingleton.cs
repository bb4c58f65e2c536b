using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

/// <summary>A component of which there is one: found among the loaded objects, or else made on first use. Main thread only.</summary>
[SuppressMessage("Design", "CA1000", Justification = "Callers name the derived type, as in `UI_Manager.inst`, so no type argument is ever spelt out.")]
public abstract class MonoSingleton<TInst, TDestroy> : BaseMonoSingleton
    where TInst : Component, new()
    where TDestroy : DestroyType
{
    private static TInst? _inst;

    public static TInst inst => instance;

    public static TInst instance => _inst.IsAlive() ? _inst : _inst = Scenes.FindComponent<TInst>() ?? Create();

    /// <summary>Destroys the instance's whole object, if there is an instance.</summary>
    public static void DestroyThis()
    {
        if (_inst.IsAlive())
        {
            _inst.SceneObject.Destroy();
        }

        _inst = null;
    }

    private static TInst Create()
    {
        var home = new SceneObject(typeof(TInst).Name);
        if (typeof(TDestroy) == typeof(DontDestroyable))
        {
            home.KeepAcrossScenes();
        }

        return home.Add<TInst>();
    }
}
