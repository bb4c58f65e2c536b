namespace Corvanta.Engine;

/// <summary>
/// Plays a silent Motion-JPEG video on the <see cref="TextureImage"/> of its object, if there is one.
/// A missing or damaged file is a logged error and a blank.
/// </summary>
public sealed class VideoPlayer : Component
{
    [Stored] public bool Loops = true;

    private MotionJpegFile? video;
    private string path = "";
    private double startTime;
    private int shownIndex;

    /// <summary>The picture of the moment; null while nothing is open.</summary>
    public Texture? Frame { get; private set; }

    public bool IsPlaying => video is not null;

    /// <summary>Starts a file of the streaming folder at once.</summary>
    public void Open(string relativePath)
    {
        path = relativePath;
        try
        {
            video = new MotionJpegFile(File.ReadAllBytes(Path.Combine(Device.StreamingFolder, relativePath)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Fail(error);
            return;
        }

        startTime = Clock.PreciseTime;
        SetFrame(new Texture(video.Width, video.Height));
        Show(video, 0);
    }

    public void Stop()
    {
        video = null;
        SetFrame(null);
    }

    protected override void OnUpdate()
    {
        if (video is not { } playing)
        {
            return;
        }

        long due = (long)((Clock.PreciseTime - startTime) * playing.FramesPerSecond);
        if (due >= playing.FrameCount && !Loops)
        {
            // The last picture stays.
            video = null;
            due = playing.FrameCount - 1;
        }

        if (due % playing.FrameCount != shownIndex)
        {
            Show(playing, (int)(due % playing.FrameCount));
        }
    }

    private void Show(MotionJpegFile file, int index)
    {
        try
        {
            shownIndex = index;
            file.Decode(index, Frame!);
        }
        catch (InvalidDataException error)
        {
            Fail(error);
        }
    }

    private void Fail(Exception error)
    {
        Log.Error($"The video {path} can't be played: {error.Message}");
        Stop();
    }

    private void SetFrame(Texture? frame)
    {
        Frame = frame;
        Find<TextureImage>()?.Texture = frame;
    }
}
