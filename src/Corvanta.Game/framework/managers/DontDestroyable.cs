namespace Corvanta;

/// <summary>Marks a singleton whose object is kept across scene loads.</summary>
public sealed class DontDestroyable : DestroyType;
