namespace Corvanta.Content;

/// <summary>A sprite before it is packed: its pixels, its pixels per layout unit and its nine-slice edges in pixels.</summary>
public sealed record Picture(Texture Texture, float Density = 1, Vector4 Border = default);
