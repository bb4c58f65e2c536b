namespace Corvanta.Engine;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Stretched; nine-sliced when the sprite has a border.</summary>
    Stretched,

    /// <summary>Repeated at its own size.</summary>
    Tiled,

    /// <summary>Revealed from the left.</summary>
    FilledAcross,

    /// <summary>Revealed from the bottom.</summary>
    FilledUp,

    /// <summary>Revealed clockwise from the top.</summary>
    FilledRound,
}
