namespace Corvanta;

/// <summary>Marks a singleton whose object goes with its scene.</summary>
public sealed class Destroyable : DestroyType;
