/*
 * Encodes a small picture as PNG and checks that its texture stays packed until it is unpacked,
 * and that unusable files give null.
 */
using SkiaSharp;

namespace Corvanta.Engine.Tests;

/// <summary>Downloaded pictures, kept as their files encode them until they are drawn.</summary>
public sealed class DecodedPictureTests : EngineTest
{
    [Fact]
    public void APictureDecodesOnlyWhenItsPixelsAreAskedForAndAFileCutShortIsRefused()
    {
        using var bitmap = new SKBitmap(64, 48, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(new SKColor(10, 200, 30));
        // The bottom right pixel is the last in row order, so the final four bytes show that the
        // whole picture was decoded.
        bitmap.SetPixel(63, 47, new SKColor(250, 0, 0));
        byte[] file = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();

        Texture picture = Texture.Decoded(file, 64, 48)!;
        Assert.True(picture is { IsPacked: true, IsDrawnOnly: true, HeldPixelBytes: 0 });
        byte[] read = new byte[picture.PixelByteCount];
        Assert.True(picture.UnpackInto(read));

        Assert.Equal([10, 200, 30, 255], read[..4]);
        Assert.Equal([250, 0, 0, 255], read[^4..]);
        Assert.Equal(0, picture.HeldPixelBytes);

        Assert.Null(Texture.Decoded(file[..(file.Length / 2)], 64, 48));
        // The file is whole but 48 pixels high, so a claimed height of 49 is refused.
        Assert.Null(Texture.Decoded(file, 64, 49));
    }
}
