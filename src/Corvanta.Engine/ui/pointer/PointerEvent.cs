namespace Corvanta.Engine;

/// <summary>The pointer at the moment of an event, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, bool IsDragging);
