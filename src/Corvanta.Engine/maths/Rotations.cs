namespace Corvanta.Engine;

/// <summary>Rotations as Euler angles in degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

    /// <summary>The angles of a rotation, each in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        (double x, double y, double z, double w) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
        double sinPitch = 2 * ((w * x) - (y * z)) / rotation.LengthSquared();
        if (Math.Abs(sinPitch) > 0.9999999)
        {
            // Straight up or down, yaw and roll turn about the same axis; all of it is reported as yaw.
            return new Vector3(sinPitch > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);
        }

        return new Vector3(
            Degrees(Math.Asin(sinPitch)),
            Degrees(Math.Atan2(2 * ((w * y) + (x * z)), (w * w) - (x * x) - (y * y) + (z * z))),
            Degrees(Math.Atan2(2 * ((w * z) + (x * y)), (w * w) - (x * x) + (y * y) - (z * z))));
    }

    /// <summary>The upright rotation whose forward axis is <paramref name="direction"/>; none for a zero vector.</summary>
    public static Quaternion Look(Vector3 direction) => direction.Normalized() == Vector3.Zero
        ? Quaternion.Identity
        : Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat().Length()), 0);

    private static float Degrees(double radians) => Maths.Repeat((float)double.RadiansToDegrees(radians), 360);
}
