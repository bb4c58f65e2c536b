namespace Corvanta.Engine;

/// <summary>
/// Gives the colliders on and below its object a mass and a velocity. A body only translates: it never turns, and
/// nothing but friction slows it.
/// </summary>
public sealed class Body : Component
{
    private Vector3 velocity;
    [Stored] private bool isKinematic;

    [Stored] public float Mass { get; set; } = 1;

    [Stored] public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body is an obstacle that only its transform moves. Turning kinematic drops the velocity.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (value == isKinematic)
            {
                return;
            }

            isKinematic = value;
            velocity = Vector3.Zero;
            if (IsRunning)
            {
                Physics.World.Rearrange();
            }
        }
    }

    /// <summary>A frozen body stands as firm as a wall, and goes on with the velocity it had once it is thawed.</summary>
    public bool IsFrozen { get; set; }

    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = isKinematic ? Vector3.Zero : value;
    }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>The running colliders that belong to this body.</summary>
    internal List<Collider> Colliders { get; } = [];

    internal bool Moves => !isKinematic && !IsFrozen;

    /// <summary>Zero for a body that the current step does not move.</summary>
    internal float InverseMass { get; set; }

    internal Vector3 StepStart { get; set; }

    internal Vector3 StepEnd { get; set; }

    /// <summary>Where the body is drawn, if that is somewhere between two steps.</summary>
    internal Vector3? ShownAt { get; set; }

    internal void Shift(Vector3 offset)
    {
        StepEnd += offset;
        foreach (Collider collider in Colliders)
        {
            collider.Volume = collider.Volume with { Centre = StepEnd + collider.OffsetFromBody };
        }
    }

    protected override void OnEnable()
    {
        StepStart = StepEnd = Position;
        ShownAt = null;
        Physics.World.Add(this);
    }

    protected override void OnDisable() => Physics.World.Remove(this);
}
