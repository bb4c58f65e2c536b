namespace Corvanta;

public sealed partial class CameraTween
{
    /// <summary>What the overview keeps free at the screen's sides, in pixels.</summary>
    private const float SideMargin = 8;

    /// <summary>What rounding may take from an edge of the view, in the view's units.</summary>
    private const float EdgeSlack = 0.001f;

    /// <summary>The smallest change between two views that still counts as one.</summary>
    private const float SmallestChange = 1e-6f;

    /// <summary>Whether the last step left the whole field in view, which every later step of the same move then keeps.</summary>
    private bool holdsField;

    /// <summary>The room for shakes that the view was last framed with, in world units.</summary>
    private float framedSway;

    /// <summary>Where an overview left the rig and the zoom, until something else moves the camera.</summary>
    private (Vector3 Position, float Z)? overviewRest;

    private CameraShaker? shaker;

    /// <summary>The field's points in the frame of the view, kept between looks, which a view at rest takes every frame.</summary>
    private readonly List<Vector3> seen = [];

    /// <summary>The planes of the view's edges at the last look, filled afresh at each.</summary>
    private readonly (Vector3 Normal, float Bound)[] edges = new (Vector3, float)[4];

    /// <summary>How far the shakes under way may sway the camera from where the rig puts it.</summary>
    private float Sway => (shaker ??= rotor.SceneObject.FindInChildren<CameraShaker>(includeInactive: true))?.Reach ?? 0;

    /// <summary>
    /// When set, the camera never closes in on one hero: a turn starts on the whole field, and a shot's framing and close-ups
    /// keep the whole field in view as it moves.
    /// </summary>
    public IFieldView? Field { get; set; }

    /// <summary>
    /// Glides, without turning, to the nearest spot from which the whole field shows inside the screen and clear of the
    /// interface, whatever the window's shape; the spot is found again each frame, so that the field may move meanwhile.
    /// </summary>
    public void ShowAll(float seconds)
    {
        if (Field is null)
        {
            return;
        }

        Begin(Move.Overview, seconds, 0);
        glideSecondsLeft = LongestGlideSeconds;
    }

    /// <summary>
    /// An overview at rest, which the player has not moved since, holds the field as it changes: when bars stack up over
    /// heroes that came together, or an announcement pushes the banners down, it glides to the view that holds it now. A quake
    /// that starts would sway the field's edge out of the window at once; so for that it draws back the same frame.
    /// </summary>
    private void KeepOverview()
    {
        if (Field is null || overviewRest is not { } rest || rest != (Transform.Position, CameraZ))
        {
            return;
        }

        if (Sway > framedSway + EdgeSlack)
        {
            ShowAll(MoveSmoothTime);
            Oversee(settles: true);
        }
        else if (Nearest() is { } view && Vector3.Distance(view.From, view.Nearest) > ArrivalDistance)
        {
            ShowAll(MoveSmoothTime);
        }
    }

    /// <summary>Brings a point to the fore: on a field, by keeping all of it in view as it moves; elsewhere, by a glide to it.</summary>
    public void CloseIn(Vector3 point, float seconds, float zoom)
    {
        if (Field is null)
        {
            SetPosition(point, seconds, zoom);
        }
        else
        {
            Survey();
        }
    }

    private void Survey()
    {
        holdsField &= move == Move.Survey;
        EndTargetMove(TargetListClear_: false);
        move = Move.Survey;
    }

    /// <summary>One step toward the nearest view of the field. Once the view has held the field, no step lets any of it go.</summary>
    private void Oversee(bool settles)
    {
        if (Nearest() is not { } view)
        {
            move = settles ? Move.None : move;
            return;
        }

        float share = settles ? GlideShare() : SmoothingShare(MoveSmoothTime);
        if (holdsField)
        {
            share = MathF.Max(share, view.Edges.Max(edge => ShareToKeep(edge, view.From, view.Nearest)));
        }

        Vector3 to = Vector3.Lerp(view.From, view.Nearest, share);
        bool arrived = settles && Vector3.Distance(to, view.Nearest) <= ArrivalDistance;
        PlaceCamera(Vector3.Transform(arrived ? view.Nearest : to, view.Turn), view.Turn);
        holdsField = view.Edges.All(edge => Vector3.Dot(edge.Normal, to) <= edge.Bound + EdgeSlack);
        framedSway = view.Sway;
        move = arrived ? Move.None : move;
        overviewRest = arrived ? (Transform.Position, CameraZ) : null;
    }

    /// <summary>
    /// The nearest view of the field as it stands this frame, in the frame of the camera's turn, beside where the camera is
    /// now; none when there is no field to see.
    /// </summary>
    private FieldViews? Nearest()
    {
        IReadOnlyCollection<Vector3> points = Field?.Points() ?? [];
        if (points.Count == 0)
        {
            return null;
        }

        (float clearTop, float clearBottom) = Field!.Clearance();
        Quaternion view = Rotations.Euler(tilter.LocalEulerAngles.X, rotor.LocalEulerAngles.Y, 0);
        Quaternion toView = Quaternion.Inverse(view);
        Vector2 pixels = _camera.PixelSize;
        float upwards = MathF.Tan(_camera.FieldOfView * Maths.DegreesToRadians / 2);
        float sideways = upwards * _camera.Aspect * (1 - (2 * SideMargin / pixels.X));
        float top = upwards * (1 - (2 * clearTop / pixels.Y));
        float bottom = upwards * (-1 + (2 * clearBottom / pixels.Y));
        seen.Clear();
        seen.AddRange(points);
        for (int i = 0; i < seen.Count; i++)
        {
            seen[i] = Vector3.Transform(seen[i], toView);
        }

        // Seen from the camera at c, a point p is inside an edge of slope t when p.x - t p.z lies on the right side of c.x - t c.z.
        // The nearest camera has both edges of one axis touching a point; along the other, it is centred between them.
        (float mostX, float leastX) = Limits(seen, vertical: false, -sideways, sideways);
        (float mostY, float leastY) = Limits(seen, vertical: true, bottom, top);

        // A shake moves the camera by up to its sway, which takes an edge's plane that much nearer along its normal.
        float sway = Sway;
        (mostX, leastX) = (mostX - (sway * Slant(sideways)), leastX + (sway * Slant(sideways)));
        (mostY, leastY) = (mostY - (sway * Slant(bottom)), leastY + (sway * Slant(top)));
        float depth = MathF.Min((mostX - leastX) / (2 * sideways), (mostY - leastY) / (top - bottom));
        var nearest = new Vector3((leastX + mostX) / 2, (leastY + (top * depth) + mostY + (bottom * depth)) / 2, depth);

        // So each edge of the view is a plane that the camera must keep behind, n · c <= b, and the views that hold the field
        // are the space behind all four: a straight way between two of them never leaves it.
        edges[0] = (new Vector3(1, 0, sideways), mostX);
        edges[1] = (new Vector3(-1, 0, sideways), -leastX);
        edges[2] = (new Vector3(0, 1, -bottom), mostY);
        edges[3] = (new Vector3(0, -1, top), -leastY);
        Vector3 from = Vector3.Transform(Transform.Position, toView) + new Vector3(0, 0, CameraZ);
        return new FieldViews(view, from, nearest, edges, sway);
    }

    /// <summary>The length of an edge plane's normal, whose slope along the view is the given one.</summary>
    private static float Slant(float slope) => MathF.Sqrt(1 + (slope * slope));

    /// <summary>How much of the way to a view inside an edge must be gone so that the camera is inside it again.</summary>
    private static float ShareToKeep((Vector3 Normal, float Bound) edge, Vector3 from, Vector3 to)
    {
        float outside = Vector3.Dot(edge.Normal, from) - edge.Bound;
        float outsideAtEnd = Vector3.Dot(edge.Normal, to) - edge.Bound;
        return outside <= 0 ? 0 : Maths.Clamp01(outside / MathF.Max(outside - outsideAtEnd, SmallestChange));
    }

    /// <summary>
    /// For the edges of slopes <paramref name="low"/> and <paramref name="high"/>: the most that c - low c.z may be and the
    /// least that c - high c.z must be, so that every point lies between them.
    /// </summary>
    private static (float Most, float Least) Limits(List<Vector3> seen, bool vertical, float low, float high)
    {
        (float most, float least) = (float.MaxValue, float.MinValue);
        foreach (Vector3 point in seen)
        {
            float along = vertical ? point.Y : point.X;
            (most, least) = (MathF.Min(most, along - (low * point.Z)), MathF.Max(least, along - (high * point.Z)));
        }

        return (most, least);
    }

    /// <summary>
    /// Where the camera is and the nearest spot that holds the field, both in the frame of its <paramref name="Turn"/>; the
    /// planes of the view's edges that the camera must keep behind; and the room for shakes that they leave.
    /// </summary>
    private readonly record struct FieldViews(Quaternion Turn, Vector3 From, Vector3 Nearest, (Vector3 Normal, float Bound)[] Edges, float Sway);
}
