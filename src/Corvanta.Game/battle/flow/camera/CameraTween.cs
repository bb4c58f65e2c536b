namespace Corvanta;

/// <summary>
/// Moves the battle camera by program: a glide, a zoom, following one object or framing several. The rig stands on the ground at
/// the point it looks at, and the zoom is the camera's distance from there.
/// </summary>
public sealed partial class CameraTween : Component
{
    private const float ArrivalDistance = 0.05f;
    private const float ArrivalZoom = 0.2f;
    private const float ShortestSmoothing = 0.0001f;

    /// <summary>
    /// The smoothing alone would drag a long glide out for seconds, while the player waits for the camera to rest on a hero; so
    /// a glide makes up the rest of the way evenly in what is left of this time.
    /// </summary>
    private const float LongestGlideSeconds = 0.4f;

    [Stored] public Camera _camera = null!;
    [Stored] public Transform rotor = null!;
    [Stored] public Transform tilter = null!;

    /// <summary>The share of its distance to a followed object that the rig makes up in a second.</summary>
    [Stored] public float DelayTiem = 0.01f;

    private Move move;
    private float EndSec;

    // The pitch that the layout gives the rig, to which each turn's start puts a tilt back.
    private float restingPitch;
    private float glideSecondsLeft;

    private enum Move
    {
        None,
        Glide,
        Zoom,
        Follow,
        Frame,
        Overview,
        Survey,
        Aim,
    }

    public SceneObject? TargetObject { get; private set; }

    public Vector3 MoveEndPos { get; private set; }

    /// <summary>The camera's wanted local z, which is minus the zoom; 0 leaves the zoom alone.</summary>
    public float Zoom { get; private set; }

    public float GetCameraZoom => -CameraZ;

    /// <summary>Whether a glide, a zoom, a follow, a glide to the whole field or to an aim's view is under way.</summary>
    public bool CheckTweenCameraAni => move is Move.Glide or Move.Zoom or Move.Follow or Move.Overview || (move == Move.Aim && !aimArrived);

    private float CameraZ
    {
        get => _camera.Transform.LocalPosition.Z;
        set => _camera.Transform.LocalPosition = new Vector3(0, 0, value);
    }

    private bool HasZoomed => MathF.Abs(CameraZ - Zoom) <= ArrivalZoom;

    public void SetPosition(Vector3 Pos_, float Time_, float Zoom_)
    {
        MoveEndPos = Pos_.Flat();
        Begin(Move.Glide, Time_, Zoom_);
        glideSecondsLeft = LongestGlideSeconds;
    }

    public void SetZoom(float Time_, float Zoom_) => Begin(Move.Zoom, Time_, Zoom_);

    public void SetTarget(SceneObject Target_, bool ListClear)
    {
        EndTargetMove(ListClear);
        TargetObject = Target_;
        move = Move.Follow;
    }

    public void ClearTargetList() => EndTargetMove(TargetListClear_: true);

    public void EndTargetMove(bool TargetListClear_)
    {
        move = Move.None;
        TargetObject = null;
        if (TargetListClear_)
        {
            _targets.Clear();
        }
    }

    public void CameraShake1(float ShakeAmount_, float ShakeTime_) => StartRoutine(Shake(ShakeTime_, start =>
    {
        (float sine, float cosine) = MathF.SinCos(Rng.Value * MathF.Tau);
        return start + (new Vector3(cosine, sine, 0) * MathF.Sqrt(Rng.Value) * ShakeAmount_);
    }));

    public void CameraShake2(float ShakeAmount_, float ShakeTime_) =>
        StartRoutine(Shake(ShakeTime_, _ => new Vector3(0, Rng.Range(-1f, 1f), 0) * ShakeAmount_));

    public void CameraShake3(float ShakeAmount_, float ShakeTime_) =>
        StartRoutine(Shake(ShakeTime_, _ => new Vector3(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f)) * ShakeAmount_));

    // Late, so that the camera sees the heroes where this frame draws them.
    protected override void OnCreate() => restingPitch = tilter.LocalEulerAngles.X;

    /// <summary>Takes back the player's tilt, as a turn's start takes back the zoom.</summary>
    public void ResetTilt() => tilter.LocalEulerAngles = new Vector3(restingPitch, 0, 0);

    protected override void OnLateUpdate()
    {
        switch (move)
        {
            case Move.None:
                KeepOverview();
                break;
            case Move.Glide:
                Glide();
                break;
            case Move.Zoom when HasZoomed:
                CameraZ = Zoom;
                move = Move.None;
                break;
            case Move.Zoom:
                CameraZ = Maths.Lerp(CameraZ, Zoom, SmoothingShare(EndSec));
                break;
            case Move.Follow when TargetObject.IsAlive():
                Vector3 FixedPos = TargetObject.Transform.Position;
                Transform.Position = Vector3.Lerp(Transform.Position, FixedPos, Maths.Clamp01(Clock.DeltaTime * DelayTiem));
                break;
            case Move.Follow:
                move = Move.None;
                break;
            case Move.Frame:
                Frame();
                break;
            case Move.Overview or Move.Survey:
                Oversee(settles: move == Move.Overview);
                break;
            case Move.Aim:
                StepAim();
                break;
        }
    }

    /// <summary>
    /// The share of the way that a critically damped spring covers from rest. It is that of a frame at 60 a second, compounded:
    /// taken over the real frame time, a move would crawl on a fast screen and leap on a slow one.
    /// </summary>
    private static float SmoothingShare(float smoothingSeconds)
    {
        const float ReferenceFrame = 1f / 60;
        float x = 2 * ReferenceFrame / MathF.Max(smoothingSeconds, ShortestSmoothing);
        return 1 - MathF.Pow((1 + x) * MathF.Exp(-x), Clock.DeltaTime / ReferenceFrame);
    }

    private void Begin(Move kind, float seconds, float zoom)
    {
        ClearTargetList();
        (move, EndSec, Zoom, holdsField, overviewRest) = (kind, seconds, -zoom, false, null);
    }

    private void Glide()
    {
        if (Vector3.Distance(Transform.Position, MoveEndPos) <= ArrivalDistance && (Zoom == 0 || HasZoomed))
        {
            Transform.Position = MoveEndPos;
            move = Move.None;
            return;
        }

        float share = GlideShare();
        Transform.Position = Vector3.Lerp(Transform.Position, MoveEndPos, share);
        if (Zoom != 0)
        {
            CameraZ = Maths.Lerp(CameraZ, Zoom, share);
        }
    }

    /// <summary>The share of the way that a glide makes this frame: smoothly, but never later than its longest time.</summary>
    private float GlideShare()
    {
        EndSec -= Clock.DeltaTime * EndSec;
        float evenShare = Maths.Clamp01(Clock.DeltaTime / MathF.Max(glideSecondsLeft, ShortestSmoothing));
        glideSecondsLeft -= Clock.DeltaTime;
        return MathF.Max(SmoothingShare(EndSec), evenShare);
    }

    /// <summary>
    /// Puts the camera at a world point, looking the given way, by standing the rig on the ground point in the middle of the
    /// view, so that the next glide starts without a sideways jump.
    /// </summary>
    private void PlaceCamera(Vector3 camera, Quaternion view)
    {
        Vector3 forward = Vector3.Transform(Vectors.Forward, view);
        float distance = camera.Y / -forward.Y;
        Transform.Position = (camera + (forward * distance)).Flat();
        CameraZ = -distance;
    }

    private IEnumerator Shake(float seconds, Func<Vector3, Vector3> displace)
    {
        Vector3 start = rotor.LocalPosition;
        for (float elapsed = 0; elapsed <= seconds; elapsed += Clock.DeltaTime)
        {
            rotor.LocalPosition = displace(start);
            yield return null;
        }

        rotor.LocalPosition = start;
    }
}
