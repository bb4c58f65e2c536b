namespace Corvanta.Engine;

/// <summary>One finger on the screen, with how far it moved since the last frame.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, TouchPhase Phase);
