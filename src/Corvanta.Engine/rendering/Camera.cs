namespace Corvanta.Engine;

/// <summary>A view of the world. Screen points are pixels from the bottom left corner, with the distance ahead as their z.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = -1;

    internal static readonly List<Camera> Running = [];

    [Stored] public bool IsOrthographic;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    [Stored] public float OrthographicSize = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    [Stored] public float FieldOfView = 40;

    [Stored] public float Near = 0.3f;
    [Stored] public float Far = 1000;

    /// <summary>One bit for each layer that this camera shows.</summary>
    [Stored] public int LayerMask = AllLayers;

    /// <summary>Cameras with a greater depth draw later, over the others.</summary>
    [Stored] public int Depth;

    /// <summary>What the picture is filled with first. Leave it clear to draw over the cameras below.</summary>
    [Stored] public Color Background;

    /// <summary>Where the picture goes instead of the window.</summary>
    [Stored] public RenderTexture? Target;

    /// <summary>Marks the camera that <see cref="Main"/> answers with.</summary>
    [Stored] public bool IsMain;

    public static Camera? Main => Running.FindLast(static camera => camera.IsMain);

    public Vector2 PixelSize => Target is null ? new Vector2(Screen.Width, Screen.Height) : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / Math.Max(1, PixelSize.Y);

    /// <summary>Takes world points to clip space, where x, y and z each run from -1 to 1.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            Matrix4x4 view = Matrix4x4.CreateTranslation(-Transform.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
            Vector2 half = HalfExtentAt(1);
            float range = Far - Near;
            var projection = new Matrix4x4 { M11 = 1 / half.X, M22 = 1 / half.Y };
            if (IsOrthographic)
            {
                projection.M33 = 2 / range;
                projection.M43 = -(Far + Near) / range;
                projection.M44 = 1;
            }
            else
            {
                projection.M33 = (Far + Near) / range;
                projection.M43 = -2 * Far * Near / range;
                projection.M34 = 1;
            }

            return view * projection;
        }
    }

    public bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    /// <summary>Half the width and height of what is visible at <paramref name="distance"/> ahead, in world units.</summary>
    public Vector2 HalfExtentAt(float distance)
    {
        float height = IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(height * Aspect, height);
    }

    public Vector3 WorldToScreen(Vector3 world)
    {
        Vector3 local = Vector3.Transform(world - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        Vector2 half = HalfExtentAt(local.Z);
        Vector2 centred = half.Y == 0 ? Vector2.Zero : new Vector2(local.X, local.Y) / half;
        return new Vector3((centred + Vector2.One) / 2 * PixelSize, local.Z);
    }

    public Vector3 ScreenToWorld(Vector2 screen, float distance = 0)
    {
        Vector2 centred = screen / PixelSize * 2 - Vector2.One;
        return Transform.Position + Vector3.Transform(new Vector3(centred * HalfExtentAt(distance), distance), Transform.Rotation);
    }

    /// <summary>The ray that starts on the near plane and passes through everything drawn at <paramref name="screen"/>.</summary>
    public Ray ScreenToRay(Vector2 screen)
    {
        Vector3 origin = ScreenToWorld(screen, Near);
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(screen, Far) - origin));
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
