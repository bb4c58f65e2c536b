/*
 * Turns a stored size into a sharp-cornered volume, scaling it and then halving it because volumes
 * hold half extents.
 */
namespace Corvanta.Engine;

/// <summary>An axis-aligned box.</summary>
public sealed class BoxCollider : Collider
{
    [Stored] private Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set => Reshape(ref size, value);
    }

    private protected override Volume VolumeAt(Vector3 worldCentre, Vector3 scale) => new(worldCentre, size * scale / 2, 0);
}
