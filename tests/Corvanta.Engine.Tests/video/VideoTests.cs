/*
 * The constructor encodes a three-second film in memory and sets up a player beside a TextureImage
 * in one scene object. Open writes bytes into the temporary streaming folder and has the player
 * load them by name, so a test can pass the film whole, damaged or cut short. Results are read
 * from the shown texture, the player's state and the errors logged.
 */
namespace Corvanta.Engine.Tests;

/// <summary>Writing videos and playing them back, whole and damaged.</summary>
public sealed class VideoTests : EngineTest
{
    private const int Width = 32;
    private const int Height = 18;

    private readonly byte[] film;
    private readonly VideoPlayer player;

    public VideoTests()
    {
        // One second each of red, green and blue.
        var writer = new MotionJpegWriter(Width, Height, 1);
        for (int channel = 0; channel < 3; channel++)
        {
            // Pixels take four bytes, so i % 4 picks the channel: for channel 1, bytes 1, 5, 9 and
            // so on are 255.
            writer.AddFrame([.. Enumerable.Range(0, Width * Height * 4).Select(i => (byte)(i % 4 == channel ? 255 : 0))]);
        }

        film = writer.ToBytes();
        Device.StreamingFolder = TempFolder.FullName;
        player = new SceneObject("Screen", new UiRect()) { new TextureImage() }.Add<VideoPlayer>();
    }

    [Theory]
    [InlineData(true, "RGBRG")]
    [InlineData(false, "RGBBB")]
    public void AWrittenVideoPlaysInTime(bool loops, string expected)
    {
        player.Loops = loops;
        Open(film);
        // Half a second in, the samples fall mid-frame, away from the moments when the picture
        // changes.
        Step(30);
        string seen = "";
        while (seen.Length < expected.Length)
        {
            // The first bright byte's index names the colour. The limit is 200 rather than 255
            // because JPEG is lossy.
            seen += "RGB"[Array.FindIndex(player.Get<TextureImage>().Texture!.Pixels, value => value > 200)];
            Step(60);
        }

        Assert.Equal((expected, loops), (seen, player.IsPlaying));
    }

    [Fact]
    public void DamageAnywhereIsAtWorstOneErrorAndABlank()
    {
        for (int at = 0; at < film.Length; at++)
        {
            byte[] damaged = [.. film];
            damaged[at] ^= 0xFF;
            Open(damaged);
            // Damage may leave a playable film without an error, or no frame with exactly one; a
            // crash or a silent blank fails.
            Assert.Equal(player.Frame is null ? 1 : 0, TakeErrors().Length);
        }

        Open(film[..^1]);
        player.Open("absent.mp4");
        Assert.Equal(2, TakeErrors().Length);
        // The picture must be cleared as well, not left on the last good frame.
        Assert.Null(player.Get<TextureImage>().Texture);
    }

    private void Open(byte[] bytes)
    {
        File.WriteAllBytes(Path.Combine(TempFolder.FullName, "film.mp4"), bytes);
        player.Open("film.mp4");
    }
}
