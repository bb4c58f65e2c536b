namespace Corvanta;

/// <summary>A type argument that says whether a singleton's own object outlives a scene load.</summary>
public abstract class DestroyType;
