namespace Corvanta;

/// <summary>The root of the singletons that are plain objects rather than components.</summary>
public abstract class BaseSingleton;
