namespace Corvanta;

// PENDING(framework)
public sealed class SimpleSound : PoolItem
{
    public bool IsPlaying() => false;
    public void StopSound() { }
}
