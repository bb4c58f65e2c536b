namespace Corvanta;

/// <summary>A plain object that is made on first use. For the main thread only.</summary>
public abstract class Singleton<T> : BaseSingleton
    where T : class, new()
{
    private static T? _inst;

    public static T inst => _inst ??= new T();
}
