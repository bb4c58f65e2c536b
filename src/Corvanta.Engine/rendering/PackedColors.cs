/*
 * Converts colours between floats from 0 to 1 and a uint with red in its lowest byte.
 */
namespace Corvanta.Engine;

/// <summary>Colours as four bytes in the order red, green, blue, alpha.</summary>
public static class PackedColors
{
    public static uint Pack(Vector4 color)
    {
        // The added half makes the truncating casts round: 0.5 becomes 128, while 1 gives 255.5
        // and still fits its byte.
        Vector4 bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    public static uint Pack(Color color) => Pack(new Vector4(color.R, color.G, color.B, color.A));

    public static Vector4 Unpack(uint color) =>
        new Vector4((byte)color, (byte)(color >> 8), (byte)(color >> 16), color >> 24) / byte.MaxValue;
}
