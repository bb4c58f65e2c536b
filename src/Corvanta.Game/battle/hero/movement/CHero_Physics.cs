/*
 * Works out how fast and in which direction a body must leave to reach a point, and draws that way
 * on the aim lines it is given. Launcher calls SetTargetWithMoveSpeed for a flat slide or
 * SetTargetWithAngle for an arc; both store the speed and turn the two nested transforms. Move
 * then reads that stored state, so aiming has to come first, and a later aim replaces the earlier
 * one.
 */
namespace Corvanta;

/// <summary>Turns an aimed point into a launch velocity, and draws the way there.</summary>
public sealed class CHero_Physics : Component
{
    [Stored] public Transform YAngleTransform = null!;

    /// <summary>A child of <see cref="YAngleTransform"/> whose up axis is the launch direction.</summary>
    [Stored] public Transform ZAngleTransform = null!;

    [Stored] public Transform firePoint = null!;
    [Stored] public CHero_Base HeroBase = null!;

    public float currentSpeed;
    public float currentAngle;
    public float currentTimeOfFlight;

    /// <summary>Without a buff, the aim lines show only the first half of the way.</summary>
    private bool ShowsWholeWay => HeroBase.HeroBuff.BuffAbilityTypeCheck(BuffAbility.FullAimLine);

    public void SetTargetWithMoveSpeed(Vector3 point, CUnit_DragLine? LineObject)
    {
        Vector3 way = point - firePoint.Position;
        Vector3 planar = ProjectileMath.ProjectVectorOnPlane(Vector3.UnitY, way);
        currentAngle = 0;
        // The speed is chosen so that friction stops the slide at the point: with a gravity of 10,
        // a distance of 10 gives 5 * (2 + 0.01), about 10.05.
        currentSpeed = ProjectileMath.MoveSpeed(planar.Length(), ProjectileMath.FloorFriction, ProjectileMath.Gravity);
        currentTimeOfFlight = ProjectileMath.TimeOfFlight(currentSpeed, 0, way.Y, ProjectileMath.Gravity);
        SetTurret(planar, 0);
        DrawFlat(LineObject, planar);
    }

    public void SetTargetWithAngle(Vector3 point, float angle, CUnit_DragLine? LineObject, CUnit_DragLine? ShadowObject)
    {
        Vector3 way = point - firePoint.Position;
        Vector3 planar = ProjectileMath.ProjectVectorOnPlane(Vector3.UnitY, way);
        float radians = angle * Maths.DegreesToRadians;
        currentAngle = angle;
        // The height goes in negated because the formula counts a drop as positive: a point 2
        // lower has a way.Y of -2 and passes 2. A point that this angle cannot reach gives a speed
        // of 0.
        currentSpeed = ProjectileMath.LaunchSpeed(planar.Length(), -way.Y, ProjectileMath.Gravity, radians);
        currentTimeOfFlight = ProjectileMath.TimeOfFlight(currentSpeed, radians, -way.Y, ProjectileMath.Gravity);
        SetTurret(planar, angle);
        DrawArc(LineObject, planar, radians);
        DrawFlat(ShadowObject, planar);
    }

    public void SetTurret(Vector3 planarDirection, float turretAngle)
    {
        Quaternion raised = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turretAngle * Maths.DegreesToRadians);
        YAngleTransform.Rotation = Rotations.Look(planarDirection) * Rotations.Euler(-90, -90, 0);
        ZAngleTransform.LocalRotation = Rotations.Euler(90, 90, 0) * raised;
    }

    public void Move(Body MoveBody) => MoveBody.Velocity = GetCurrVelocity();

    /// <summary>
    /// A speed of 0 means no launch, whichever way the transforms were left pointing.
    /// </summary>
    public Vector3 GetCurrVelocity() => currentSpeed == 0 ? Vector3.Zero : ZAngleTransform.Up * currentSpeed;

    public float GetAngle(Vector3 vStart, Vector3 vEnd) => CHero_Skill.Clamp180To180((vEnd - vStart).Yaw());

    /// <summary>
    /// A null line skips the drawing only; the aim has been stored by then.
    /// </summary>
    private void DrawArc(CUnit_DragLine? line, Vector3 planar, float radians)
    {
        if (ShowsWholeWay)
        {
            line?.UpdateArc(currentSpeed, planar.Length(), ProjectileMath.Gravity, radians, planar, true);
        }
        else
        {
            line?.UpdateArcHafe(currentSpeed, planar.Length(), ProjectileMath.Gravity, radians, planar, true);
        }

        line?.SceneObject.SetActive(true);
    }

    private void DrawFlat(CUnit_DragLine? line, Vector3 planar)
    {
        if (ShowsWholeWay)
        {
            line?.UpdateArc(planar.Length(), planar.Yaw());
        }
        else
        {
            line?.UpdateArcHafe(planar.Length(), planar.Yaw());
        }

        line?.SceneObject.SetActive(true);
    }
}
