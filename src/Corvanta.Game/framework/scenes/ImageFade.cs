namespace Corvanta;

/// <summary>Routines that fade an image's alpha and leave its colour alone.</summary>
internal static class ImageFade
{
    /// <summary>From opaque to clear and back again.</summary>
    public static IEnumerator InAndOut(Image image, float inSeconds, float outSeconds, Action done)
    {
        yield return Phase(image, 1, 0, inSeconds);
        yield return Out(image, outSeconds, done);
    }

    /// <summary>From clear to opaque.</summary>
    public static IEnumerator Out(Image image, float seconds, Action done)
    {
        yield return Phase(image, 0, 1, seconds);
        done();
    }

    private static IEnumerator Phase(Image image, float from, float to, float seconds)
    {
        var color = image.Color;
        for (float elapsed = 0; elapsed < 1;)
        {
            elapsed = seconds > 0 ? Math.Min(elapsed + Clock.DeltaTime / seconds, 1) : 1;
            image.Color = color with { A = float.Lerp(from, to, elapsed) };
            yield return null;
        }
    }
}
