namespace Corvanta;

/// <summary>A marker that follows the pointer over the battlefield and prints where it is.</summary>
public sealed class CDragPoint : Component
{
    public const float Height = 1;

    [Stored] public Label PosDebugText = null!;

    public Vector3 MousePointObject;

    /// <summary>How far in front of the camera the pointer is taken to be.</summary>
    public float Depth { get; set; } = 10;

    protected override void OnFirstFrame() => Transform.Position = Transform.Position with { Y = Height };

    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
        {
            MousePointObject = camera.ScreenToWorld(Input.PointerPosition, Depth);
            Transform.Position = MousePointObject with { Y = Height };
            PosDebugText.Text = Transform.Position.ToString("F1");
        }
    }
}
