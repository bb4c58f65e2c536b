namespace Corvanta.Engine;

/// <summary>An object's pose. X is right, Y up and Z forward.</summary>
public partial class Transform : Component
{
    [Stored]
    private Vector3 localPosition;

    [Stored]
    private Quaternion localRotation = Quaternion.Identity;

    [Stored]
    private Vector3 localScale = Vector3.One;

    private Matrix4x4 localToWorld;
    private bool isStale = true;
    private int version;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>The world rotation in degrees, each angle in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a rotated child is stretched unevenly.</summary>
    public Vector3 WorldScale => Parent == null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => LookAt(Position + value);
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    /// <summary>Changes whenever the world pose may have, so that whatever is derived from it can be cached.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>Turns the forward axis towards a world point; a point at the object itself changes nothing.</summary>
    public void LookAt(Vector3 target)
    {
        Vector3 direction = (target - Position).Normalized();
        if (direction != Vector3.Zero)
        {
            Rotation = Rotations.Look(direction);
        }
    }

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(eulerAngles));

    /// <summary>Marks the world pose of this object and all below it as out of date.</summary>
    protected void Invalidate()
    {
        isStale = true;
        OnInvalidated();
        foreach (Transform child in children)
        {
            child.Invalidate();
        }
    }

    /// <summary>Lets a subclass drop what it has derived from its own or a parent's pose.</summary>
    protected virtual void OnInvalidated()
    {
    }

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Invalidate();
        }
    }

    private void Refresh()
    {
        if (!isStale)
        {
            return;
        }

        Matrix4x4 local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = LocalPosition;
        localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
        isStale = false;
        version++;
    }
}
