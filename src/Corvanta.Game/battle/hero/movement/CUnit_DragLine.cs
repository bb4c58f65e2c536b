/*
 * Fills a line view with points in local space, for the launch calculator to show. Arcs are
 * sampled in the local YZ plane and the transform is turned towards the target, while flat lines
 * keep the transform unturned and put the yaw into their end point. The shortened variants show
 * the start of the same path.
 */
namespace Corvanta;

/// <summary>Draws one aim line: an arc, or a straight line along the ground.</summary>
public sealed class CUnit_DragLine : Component
{
    [Stored] public int iterations = 20;
    [Stored] public Color errorColor;
    [Stored] public Color NormalColor;
    [Stored] public LineView lineRenderer = null!;

    private Color initialColor;

    public void UpdateArc(float speed, float distance, float gravity, float angle, Vector3 direction, bool valid) =>
        DrawArc(iterations + 1, speed, distance, gravity, angle, direction, valid);

    /// <summary>
    /// With 20 iterations this draws 10 of the 21 points. Their spacing stays a twentieth of the
    /// distance, so the line ends at 9/20 of the way.
    /// </summary>
    public void UpdateArcHafe(float speed, float distance, float gravity, float angle, Vector3 direction, bool valid) =>
        DrawArc((iterations + 1) / 2, speed, distance, gravity, angle, direction, valid);

    public void UpdateArc(float distance, float angleY)
    {
        // An arc drawn earlier leaves the transform turned, which would swing this line off its
        // yaw.
        Transform.LocalRotation = Quaternion.Identity;
        lineRenderer.SetPoints([Vector3.Zero, GetMoveEndPosition(distance, angleY) with { Y = 0 }]);
        lineRenderer.Color = initialColor;
    }

    public void UpdateArcHafe(float distance, float angleY) => UpdateArc(distance * 0.5f, angleY);

    public Vector3 GetMoveEndPosition(float Distance, float AngleY) => Headings.Ahead(Transform.LocalPosition, Distance, AngleY);

    protected override void OnCreate()
    {
        initialColor = NormalColor;
        lineRenderer.SceneObject.SetActive(false);
    }

    private void DrawArc(int pointCount, float speed, float distance, float gravity, float angle, Vector3 direction, bool valid)
    {
        Span<Vector3> points = stackalloc Vector3[pointCount];
        for (int index = 0; index < pointCount; index++)
        {
            Vector2 point = ProjectileMath.ArcPoint(distance * index / iterations, speed, gravity, angle);
            points[index] = new Vector3(0, point.Y, point.X);
        }

        Transform.Rotation = Rotations.Look(direction);
        lineRenderer.SetPoints(points);
        lineRenderer.Color = valid ? initialColor : errorColor;
    }
}
