namespace Corvanta.Engine;

/// <summary>What quads must share to be drawn in one call.</summary>
public readonly record struct QuadStyle(Texture? Texture, Rect? Clip, bool IsDepthTested);
