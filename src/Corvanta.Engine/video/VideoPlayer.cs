namespace Corvanta.Engine;

// PENDING(media)
public sealed class VideoPlayer : Component
{
    [Stored] public bool Loops = true;
    public Texture? Frame => null;
    public bool IsPlaying => false;
    public void Open(string relativePath) { }
    public void Stop() { }
}
