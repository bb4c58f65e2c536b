namespace Corvanta.Engine;

/// <summary>Fades everything below it, or lets the pointer pass through all of it.</summary>
public sealed class CanvasGroup : Component
{
    [Stored] public float Alpha = 1;
    [Stored] public bool BlocksPointer = true;
}
