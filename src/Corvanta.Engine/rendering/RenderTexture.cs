namespace Corvanta.Engine;

/// <summary>
/// A texture that a camera draws into. Its size is the one it has on a screen 1080 pixels high: the renderer scales it with the
/// window. It is only drawn in frames in which something shows it.
/// </summary>
public sealed class RenderTexture : Texture
{
    public const float ReferenceScreenHeight = 1080;

    private const int LongestSide = 8192;

    public RenderTexture()
    {
    }

    public RenderTexture(int width, int height)
    {
        Width = width;
        Height = height;
    }

    internal override bool IsConsistent => Width is >= 0 and <= LongestSide && Height is >= 0 and <= LongestSide;
}
