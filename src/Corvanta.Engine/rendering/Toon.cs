namespace Corvanta.Engine;

/// <summary>The numbers behind toon shading. The window's shaders and the portrait painter both read them, so the two agree.</summary>
public static class Toon
{
    /// <summary>A surface that faces the light less than this (a cosine) lies in shade.</summary>
    public const float ShadeEdge = 0.12f;

    public const float HighlightEdge = 0.78f;

    /// <summary>A surface that faces the viewer less than this catches the rim light.</summary>
    public const float RimEdge = 0.34f;

    /// <summary>Half the width of the blend between two bands.</summary>
    public const float EdgeSoftness = 0.035f;

    public const float HighlightGain = 0.09f;
    public const float RimGain = 0.2f;

    /// <summary>Shade is cool rather than grey.</summary>
    public static readonly Vector3 Shade = new(0.72f, 0.7f, 0.86f);

    public static readonly Vector3 Ink = new Vector3(0x1B, 0x1F, 0x3B) / byte.MaxValue;
}
