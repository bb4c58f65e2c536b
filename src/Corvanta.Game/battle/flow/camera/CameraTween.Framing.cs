namespace Corvanta;

public sealed partial class CameraTween
{
    /// <summary>How far behind the furthest object the framing plane lies.</summary>
    private const float PlaneMargin = 3;

    [Stored] public float PaddingLeft;
    [Stored] public float PaddingRight;
    [Stored] public float PaddingUp;
    [Stored] public float PaddingDown;
    [Stored] public float MoveSmoothTime = 0.19f;

    /// <summary>Objects that every framing keeps in view.</summary>
    [Stored] public List<SceneObject> _BaseTarget = [];

    private readonly List<SceneObject> _targets = [];
    private float Pitch;
    private float Yaw;

    private enum ProjectionEdgeHits
    {
        TOP_BOTTOM,
        LEFT_RIGHT,
    }

    /// <summary>One object is followed; from the second on, all of them are kept in view. On a field, all of it is.</summary>
    public void AddTarget(SceneObject Target_)
    {
        Include(Target_);
        if (_targets.Count > 1)
        {
            _BaseTarget.ForEach(Include);
        }

        WatchTargets();
    }

    public void SetTarget(IEnumerable<SceneObject> targets)
    {
        ClearTargetList();
        _targets.AddRange(targets);
        WatchTargets();
    }

    public void RemoveTargt(SceneObject Target_)
    {
        _targets.Remove(Target_);
        WatchTargets();
    }

    private static float RequiredCameraPerpedicularDistanceFromProjectionPlane(ProjectionHits extent, float spread) =>
        (extent.Max - extent.Min) / 2 / spread;

    private void Include(SceneObject target)
    {
        if (!_targets.Contains(target))
        {
            _targets.Add(target);
        }
    }

    private void WatchTargets()
    {
        if (Field is not null && _targets.Count > 0)
        {
            // On a field, whatever a shot reaches is on the field, which stays in view as a whole.
            Survey();
            return;
        }

        EndTargetMove(TargetListClear_: false);
        if (_targets.Count == 1)
        {
            SetTarget(_targets[0], ListClear: false);
        }
        else if (_targets.Count > 1)
        {
            (Pitch, Yaw) = (tilter.LocalEulerAngles.X, rotor.LocalEulerAngles.Y);
            move = Move.Frame;
        }
    }

    private void Frame()
    {
        PositionAndRotation pose = TargetPositionAndRotation();
        Vector3 SavePosition = Vector3.Lerp(_camera.Transform.Position, pose.Position, SmoothingShare(MoveSmoothTime));
        PlaceCamera(SavePosition, pose.Rotation);
    }

    private PositionAndRotation TargetPositionAndRotation()
    {
        Quaternion view = Rotations.Euler(Pitch, Yaw, 0);
        Quaternion toView = Quaternion.Inverse(view);
        float plane = float.MinValue;
        foreach (SceneObject target in _targets)
        {
            plane = MathF.Max(plane, Vector3.Transform(target.Transform.Position, toView).Z + PlaneMargin);
        }

        float upwards = MathF.Tan(_camera.FieldOfView * Maths.DegreesToRadians / 2);
        float sideways = upwards * _camera.Aspect;
        ProjectionHits across = ViewProjectionEdgeHits(ProjectionEdgeHits.LEFT_RIGHT, toView, plane, sideways)
            .AddPadding(PaddingRight, PaddingLeft);
        ProjectionHits along = ViewProjectionEdgeHits(ProjectionEdgeHits.TOP_BOTTOM, toView, plane, upwards)
            .AddPadding(PaddingUp, PaddingDown);
        float distance = MathF.Max(
            RequiredCameraPerpedicularDistanceFromProjectionPlane(across, sideways),
            RequiredCameraPerpedicularDistanceFromProjectionPlane(along, upwards));
        return new PositionAndRotation(Vector3.Transform(new Vector3(across.Middle, along.Middle, plane - distance), view), view);
    }

    // Where the edges of a view that just holds each target would meet the plane; the spread is the tangent of half the view angle.
    private ProjectionHits ViewProjectionEdgeHits(ProjectionEdgeHits axis, Quaternion toView, float plane, float spread)
    {
        var hits = new ProjectionHits(float.MinValue, float.MaxValue);
        foreach (SceneObject target in _targets)
        {
            Vector3 point = Vector3.Transform(target.Transform.Position, toView);
            float place = axis == ProjectionEdgeHits.LEFT_RIGHT ? point.X : point.Y;
            float reach = (plane - point.Z) * spread;
            hits = new ProjectionHits(MathF.Max(hits.Max, place + reach), MathF.Min(hits.Min, place - reach));
        }

        return hits;
    }
}
