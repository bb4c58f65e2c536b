using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

/// <summary>A plain object that is made on first use. For the main thread only.</summary>
[SuppressMessage("Design", "CA1000", Justification = "Callers name the derived type, as in `UI_Manager.inst`, so no type argument is ever spelt out.")]
public abstract class Singleton<T> : BaseSingleton
    where T : class, new()
{
    private static T? _inst;

    public static T inst => _inst ??= new T();
}
