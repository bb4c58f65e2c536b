namespace Corvanta;

/// <summary>A component of the standalone start-up that others reach by its type. The scene must hold it: nothing creates one.</summary>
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
