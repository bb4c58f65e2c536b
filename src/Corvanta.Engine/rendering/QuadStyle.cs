namespace Corvanta.Engine;

/// <summary>What quads must share to be drawn in one call.</summary>
/// <param name="IsGreyed">The texture is drawn in its greys alone, as a thing that can't be had yet.</param>
public readonly record struct QuadStyle(Texture? Texture, Rect? Clip, bool IsDepthTested, bool IsGreyed = false);
