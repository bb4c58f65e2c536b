namespace Corvanta;

/// <summary>Turns its object about a vertical axis through a pivot: in place at first, in an orbit once the pivot is moved.</summary>
public sealed class Rotator : Component
{
    public Vector3 pivot;

    /// <summary>Degrees a second.</summary>
    [Stored] public float speed = 20f;

    protected override void OnCreate() => pivot = Transform.Position;

    protected override void OnUpdate()
    {
        var turn = Rotations.AroundAxis(Vectors.Up, speed * Clock.DeltaTime);
        Transform.Position = pivot + Vector3.Transform(Transform.Position - pivot, turn);
        Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
    }
}
