namespace Corvanta.Engine;

/// <summary>How a surface takes the light.</summary>
public enum Shading
{
    /// <summary>Crisp bands and a rim light, for characters and round props.</summary>
    Toon,

    /// <summary>The same tones blended from corner to corner. Much cheaper, for floors and scenery.</summary>
    Soft,

    /// <summary>Clear in the middle and dense towards the silhouette, like a soap bubble.</summary>
    Bubble,
}
