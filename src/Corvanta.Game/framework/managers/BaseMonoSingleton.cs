namespace Corvanta;

/// <summary>What every singleton component derives from, whatever its type arguments.</summary>
public abstract class BaseMonoSingleton : Component;
