/*
 * Plays each selected take on a fresh Shoot, encodes the frames it returns as motion JPEG and
 * writes them to an mp4 named after the take. One window serves all takes, which run one after
 * another. A logged error lets the run go on but turns the exit code to 1; an exception ends it.
 */
using Corvanta.Desktop;

namespace Corvanta.SkillVideos;

/// <summary>Records into content/videos the takes whose names contain one of the arguments, or all of them.</summary>
internal static class Program
{
    private const int Width = 480;
    private const int Height = 270;
    private const int BestQuality = 56;
    private const int WorstQuality = 20;
    private const int QualityStep = 3;
    private const int LargestBytes = 400_000;

    private static int Main(string[] args)
    {
        bool hasFailed = false;
        // Subscribed before the window opens, so that errors during its setup count as well.
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
            {
                Console.Error.WriteLine(message);
                hasFailed = true;
            }
        };

        using var window = new GameWindow(Width, Height, smoothEdges: true);
        // An argument matches any part of a name, with regard to case.
        foreach ((string name, Action<Shoot> take) in Takes.All.Where(take => args.Length == 0 || args.Any(take.Name.Contains)))
        {
            var shoot = new Shoot(window);
            take(shoot);
            List<Texture> frames = shoot.Wrap();
            (byte[] video, int quality) = Encode(frames);
            File.WriteAllBytes(Path.Combine(Catalogue.Game.ContentFolder, "videos", $"{name}.mp4"), video);
            Console.WriteLine($"{name}: {(float)frames.Count / Shoot.FramesPerSecond:0.0} s, quality {quality}, {video.Length / 1000} KB");
        }

        return hasFailed ? 1 : 0;
    }

    /// <summary>The video at the best quality that stays within the size limit.</summary>
    private static (byte[] Video, int Quality) Encode(List<Texture> frames)
    {
        // Tries 56, 53 and so on down to 20, encoding all frames anew each time. The range of 36
        // is a multiple of the step; otherwise the worst quality would never be tried.
        for (int quality = BestQuality; quality >= WorstQuality; quality -= QualityStep)
        {
            var writer = new MotionJpegWriter(Width, Height, Shoot.FramesPerSecond, quality);
            frames.ForEach(frame => writer.AddFrame(frame.Pixels));
            if (writer.ToBytes() is { Length: <= LargestBytes } video)
            {
                return (video, quality);
            }
        }

        throw new InvalidOperationException($"A take of {frames.Count} frames is too long to fit into {LargestBytes} bytes.");
    }
}
