namespace Corvanta.Engine;

/// <summary>A ball. Under an uneven scale it takes the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    [Stored] private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set => Reshape(ref radius, value);
    }

    private protected override Volume VolumeAt(Vector3 worldCentre, Vector3 scale) =>
        new(worldCentre, Vector3.Zero, radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
