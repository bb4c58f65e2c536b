namespace Corvanta.Content;

/// <summary>How a figure stands, relative to rest. Angles are degrees; the left arm's are given as if it were the right one.</summary>
internal readonly record struct Pose
{
    public float Lift { get; init; }

    public float Lunge { get; init; }

    /// <summary>Above 0 flatter and wider, below 0 taller and thinner.</summary>
    public float Squash { get; init; }

    /// <summary>The whole figure tips forward.</summary>
    public float Lean { get; init; }

    public float Turn { get; init; }

    public float Roll { get; init; }

    /// <summary>The body and all that it carries: bow, twist, sway.</summary>
    public Vector3 Body { get; init; }

    public Vector3 Head { get; init; }

    /// <summary>Swing back (x), out to the side (y), up like a wing (z).</summary>
    public Vector3 Right { get; init; }

    public Vector3 Left { get; init; }

    /// <summary>How far the right arm is thrust forward.</summary>
    public float Reach { get; init; }

    /// <summary>The right foot swings forward and the left one back.</summary>
    public float Stride { get; init; }

    /// <summary>The ears fold back (x) and droop outward (y).</summary>
    public Vector2 Ears { get; init; }

    /// <summary>The tail lifts (x) and wags (y).</summary>
    public Vector2 Tail { get; init; }

    public Expression Face { get; init; }

    /// <summary>Both arms at once.</summary>
    public Vector3 Arms
    {
        init => (Right, Left) = (value, value);
    }
}
