namespace Corvanta;

/// <summary>Directions on the ground as yaws: degrees from the forward axis towards the right.</summary>
internal static class Headings
{
    public static float Opposite(float yaw) => yaw - 180;

    /// <summary>The shorter way round from one yaw to another, 0 to 180.</summary>
    public static float Between(float one, float another) => MathF.Abs(CHero_Skill.Clamp180To180(one - another));

    public static Vector3 Ahead(Vector3 from, float distance, float yaw)
    {
        (float sin, float cos) = MathF.SinCos(yaw * Maths.DegreesToRadians);
        return from + (new Vector3(sin, 0, cos) * distance);
    }
}
