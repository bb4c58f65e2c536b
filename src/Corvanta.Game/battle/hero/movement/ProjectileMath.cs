namespace Corvanta;

/// <summary>The formulas of slides and jumps. Angles are in radians.</summary>
public static class ProjectileMath
{
    /// <summary>The friction between a hero's foot and the floor, which every slide is aimed for.</summary>
    public const float FloorFriction = 0.5f;

    /// <summary>Friction acts in whole physics steps, which costs a slide half a step's worth of its start speed.</summary>
    private const float HalfStep = 0.01f;

    public static float Gravity => Physics.Gravity.Length();

    /// <summary>The speed that lands a body <paramref name="yOffset"/> lower; 0 when no speed can.</summary>
    public static float LaunchSpeed(float distance, float yOffset, float gravity, float angle) =>
        OrZero(MathF.Sqrt(gravity) * distance * MathF.Sqrt(1 / MathF.Cos(angle)) /
            MathF.Sqrt((2 * distance * MathF.Sin(angle)) + (2 * yOffset * MathF.Cos(angle))));

    /// <summary>The start speed of a slide that friction stops after the distance.</summary>
    public static float MoveSpeed(float distance, float dynamicFriction, float gravity) =>
        OrZero(dynamicFriction * gravity * (MathF.Sqrt((2 * distance / (dynamicFriction * gravity)) + 0.00001f) + HalfStep));

    /// <summary>How far a body slides from a start speed.</summary>
    public static float MoveLange(float Velocity, float dynamicFriction, float gravity) =>
        (Velocity * Velocity / (2 * dynamicFriction * gravity)) - (Velocity / 100);

    public static float TimeOfFlight(float speed, float angle, float yOffset, float gravity)
    {
        float rise = speed * MathF.Sin(angle);
        return OrZero((rise + MathF.Sqrt((rise * rise) + (2 * gravity * yOffset))) / gravity);
    }

    public static Vector2[] ProjectileArcPoints(int iterations, float speed, float distance, float gravity, float angle) =>
        [.. Enumerable.Range(0, iterations + 1).Select(point => ArcPoint(distance * point / iterations, speed, gravity, angle))];

    /// <summary>The point of an arc that lies the given way along the ground.</summary>
    public static Vector2 ArcPoint(float along, float speed, float gravity, float angle)
    {
        float time = OrZero(along / (speed * MathF.Cos(angle)));
        return new Vector2(along, (speed * MathF.Sin(angle) * time) - (gravity * time * time / 2));
    }

    public static Vector3 ProjectVectorOnPlane(Vector3 planeNormal, Vector3 vector) =>
        vector - (planeNormal * Vector3.Dot(vector, planeNormal));

    private static float OrZero(float value) => float.IsFinite(value) && value > 0 ? value : 0;
}
