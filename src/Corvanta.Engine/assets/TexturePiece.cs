namespace Corvanta.Engine;

/// <summary>A rectangle of pixels to put on a picture drawn in pieces, laid out as a picture's are, row by row.</summary>
public readonly record struct TexturePiece(int X, int Y, int Width, int Height, byte[] Pixels);
