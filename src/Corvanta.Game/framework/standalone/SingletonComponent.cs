using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

/// <summary>A component of the standalone start-up that others reach by its type. The scene must hold it: nothing creates one.</summary>
[SuppressMessage("Design", "CA1000", Justification = "Callers name the derived type, as in `UI_Manager.inst`, so no type argument is ever spelt out.")]
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    private static T? ms_Instance;

    /// <summary>The instance created last, if any.</summary>
    public static T? GetInstance() => ms_Instance;

    /// <summary>The instance, for callers that cannot do without it.</summary>
    internal static T Required => ms_Instance ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

    protected override void OnCreate() => ms_Instance = (T)this;
}
