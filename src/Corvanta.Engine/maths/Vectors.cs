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

    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

    /// <summary>The vector on the ground plane.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    /// <summary>The heading of a direction in degrees: 0 along +Z, 90 along +X, in [0, 360).</summary>
    public static float Yaw(this Vector3 direction) => Maths.Repeat(MathF.Atan2(direction.X, direction.Z) * Maths.RadiansToDegrees, 360);

    /// <summary>The unsigned angle between two directions in degrees; 0 when either is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadiansToDegrees;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + ((to - from).Normalized() * maxStep);
}
