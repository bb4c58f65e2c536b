namespace Corvanta;

/// <summary>The base for a manager that needs no scene object.</summary>
public abstract class Manager<T> : Singleton<T>
    where T : class, new();
