namespace Corvanta.Engine;

/// <summary>The world's axes, and vector helpers that never produce NaN from a zero vector.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    public static Vector3 Right => Vector3.UnitX;

    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Down => -Vector3.UnitY;

    public static Vector3 Forward => Vector3.UnitZ;

    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

    /// <summary>The vector on the ground plane.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    /// <summary>The heading of a direction in degrees: 0 along +Z, 90 along +X, in [0, 360).</summary>
    public static float Yaw(this Vector3 direction) => Maths.Repeat(MathF.Atan2(direction.X, direction.Z) * Maths.RadiansToDegrees, 360);
}
