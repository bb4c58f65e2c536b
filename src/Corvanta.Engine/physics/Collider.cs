namespace Corvanta.Engine;

/// <summary>A solid or trigger volume. It follows its object's position and scale, but always stays upright and axis-aligned.</summary>
public abstract class Collider : Component
{
    [Stored] private Vector3 centre;
    [Stored] private bool isTrigger;

    /// <summary>The middle of the volume in the object's own space.</summary>
    public Vector3 Centre
    {
        get => centre;
        set => Reshape(ref centre, value);
    }

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set => Reshape(ref isTrigger, value);
    }

    /// <summary>The lower friction of two touching colliders applies.</summary>
    [Stored] public float Friction { get; set; } = 0.5f;

    /// <summary>The share of the closing speed that a hit gives back. The higher bounce of the two colliders applies.</summary>
    [Stored] public float Bounce { get; set; }

    /// <summary>The body on this object or its nearest parent that has one.</summary>
    public Body? Body => IsStale ? FindInParents<Body>() : Owner;

    public int Layer => SceneObject.Layer;

    /// <summary>Orders colliders, and with them contacts and query answers. Zero until the collider first runs.</summary>
    internal int Serial { get; set; }

    /// <summary>Counts how often the collider was switched off, which voids the events that were still due to it.</summary>
    internal int Life { get; private set; }

    internal Body? Owner { get; set; }

    internal Volume Volume { get; set; }

    internal Vector3 OffsetFromBody { get; set; }

    internal int KnownLayer { get; set; }

    internal int KnownVersion { get; set; }

    internal bool IsStale { get; set; } = true;

    /// <summary>The next step has to look at this collider's surroundings even if no body moves it.</summary>
    internal bool IsDisturbed { get; set; }

    /// <summary>The last step that looked at this collider's surroundings.</summary>
    internal long ProbedInStep { get; set; }

    internal Neighbourhood Neighbourhood { get; } = new();

    internal bool IsScenery => Owner is null || Owner.IsKinematic;

    internal Volume MeasureVolume() => VolumeAt(Vector3.Transform(centre, Transform.LocalToWorld), Vector3.Abs(Transform.WorldScale));

    private protected abstract Volume VolumeAt(Vector3 worldCentre, Vector3 scale);

    private protected void Reshape<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        IsStale |= !field.Equals(value);
        field = value;
    }

    protected override void OnEnable() => Physics.World.Add(this);

    protected override void OnDisable()
    {
        Life++;
        Physics.World.Remove(this);
    }
}
