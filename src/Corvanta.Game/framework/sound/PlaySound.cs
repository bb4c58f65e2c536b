namespace Corvanta;

// PENDING(framework)
public sealed class PlaySound : Component
{
    [Stored] public int _soundIndex;
}
