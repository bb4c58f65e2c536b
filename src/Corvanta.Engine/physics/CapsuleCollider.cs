namespace Corvanta.Engine;

/// <summary>An upright capsule. One that is wider than it is high is a ball.</summary>
public sealed class CapsuleCollider : Collider
{
    [Stored] private float radius = 0.5f;
    [Stored] private float height = 2;

    public float Radius
    {
        get => radius;
        set => Reshape(ref radius, value);
    }

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get => height;
        set => Reshape(ref height, value);
    }

    private protected override Volume VolumeAt(Vector3 worldCentre, Vector3 scale)
    {
        float worldRadius = radius * MathF.Max(scale.X, scale.Z);
        return new Volume(worldCentre, new Vector3(0, MathF.Max(0, (height * scale.Y / 2) - worldRadius), 0), worldRadius);
    }
}
