namespace Corvanta.Engine;

/// <summary>A half-line; <see cref="Direction"/> has length one.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
