using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>
/// A hero's looks. A subclass sculpts its parts in place: feet at the origin, facing +z, about 2.4 high. Parts that come in pairs
/// are sculpted once, on the right (+x).
/// </summary>
internal abstract class Figure
{
    protected static readonly Vector3 Hand = V(0.64f, 0.7f, 0.26f);
    protected static readonly Vector3 OtherHand = Hand with { X = -Hand.X };

    private readonly Lazy<Bone[]> bones;
    private readonly Lazy<Mesh[]> faces;
    private Vector3 skullCentre;
    private Vector3 skullRadii;

    protected Figure()
    {
        bones = new Lazy<Bone[]>(BuildBones);
        faces = new Lazy<Mesh[]>(() => [.. Enum.GetValues<Expression>().Order().Select(page => Face.Paint(Head, page).Build(Neck))]);
    }

    /// <summary>The name of the model, of its portrait and, after a prefix, of its tombstone.</summary>
    public string Name => GetType().Name;

    /// <summary>The colour by which the hero is known.</summary>
    public Color Theme { get; protected init; }

    public Moves Moves { get; protected init; } = null!;

    /// <summary>What the hero leaves on its tombstone, sculpted around the origin.</summary>
    public MeshBuilder Keepsake { get; protected init; } = new();

    public Vector3 Neck { get; protected init; } = V(0, 1, 0);

    public float ShadowRadius { get; protected init; } = 0.85f;

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<Bone> Bones => bones.Value;

    /// <summary>One mesh for each <see cref="Expression"/>, in their order, to go with the head.</summary>
    public Mesh[] Faces => faces.Value;

    protected Face Face { get; init; } = null!;

    protected MeshBuilder Body { get; } = new();

    protected MeshBuilder Head { get; } = new();

    protected MeshBuilder Ear { get; } = new();

    protected MeshBuilder Arm { get; } = new();

    protected MeshBuilder RightProp { get; } = new();

    protected MeshBuilder LeftProp { get; } = new();

    protected MeshBuilder Foot { get; } = new();

    /// <summary>Whatever trails behind and sways: a tail, a scarf, a cape.</summary>
    protected MeshBuilder Tail { get; } = new();

    protected Vector3 Shoulder { get; init; } = V(0.34f, 0.88f, 0.02f);

    protected Vector3 EarRoot { get; init; } = V(0.45f, 2, 0);

    protected Vector3 TailRoot { get; init; } = V(0, 0.5f, -0.35f);

    protected Piece Skull(Color color, float height, Vector3 radii)
    {
        (skullCentre, skullRadii) = (V(0, height, 0), radii);
        return Head.Ball(color, skullCentre, radii);
    }

    /// <summary>A band that hugs the skull at this height.</summary>
    protected Piece Headband(Color color, float height, float thickness)
    {
        float girth = MathF.Sqrt(1 - MathF.Pow((height - skullCentre.Y) / skullRadii.Y, 2));
        return Head.Ring(color, V(0, height, 0), skullRadii.X * girth, thickness).Scaled(1, 1, skullRadii.Z / skullRadii.X);
    }

    protected void Cheeks(Piece host, float x, float y, Color? color = null) =>
        Head.Paint(host, color ?? Blush, Outlines.Oval(x, y, 0.2f, 0.12f)).Mirrored();

    protected Piece Torso(Color color, float width = 0.46f) => Body.Ball(color, V(0, 0.64f, 0), V(width, 0.48f, width * 0.9f));

    protected void Arms(Color sleeve, Color hand, float thickness = 0.12f)
    {
        Arm.Limb(sleeve, Shoulder, Hand, thickness);
        Arm.Ball(hand, Hand, thickness + 0.045f);
    }

    protected void Legs(Color leg, Color shoe, float apart = 0.24f, float size = 1)
    {
        Foot.Limb(leg, V(apart * 0.85f, 0.4f, 0), V(apart, 0.18f, 0), 0.13f * size);
        Foot.Ball(shoe, V(apart + 0.02f, 0.12f * size, 0.09f), V(0.19f, 0.13f, 0.27f) * size).Turned(0, 12, 0);
    }

    private Bone[] BuildBones()
    {
        Vector3 flip = V(-1, 1, 1);
        Vector3 hip = V(0.2f, 0.4f, 0);
        Bone Make(string path, Vector3 pivot, MeshBuilder parts) => new(path, pivot, parts.IsEmpty ? null : parts.Build(pivot));
        MeshBuilder Left(MeshBuilder right) => new MeshBuilder().IncludeMirrored(right);

        return
        [
            new Bone(Bone.Stance, default, null),
            new Bone(Bone.Middle, V(0, 1, 0), null),
            Make(Bone.RightFoot, hip, Foot),
            Make(Bone.LeftFoot, hip * flip, Left(Foot)),
            Make(Bone.Body, V(0, 0.45f, 0), Body),
            Make(Bone.Head, Neck, Head),
            Make(Bone.RightEar, EarRoot, Ear),
            Make(Bone.LeftEar, EarRoot * flip, Left(Ear)),
            Make(Bone.RightArm, Shoulder, new MeshBuilder().Include(Arm).Include(RightProp)),
            Make(Bone.LeftArm, Shoulder * flip, Left(Arm).Include(LeftProp)),
            Make(Bone.Tail, TailRoot, Tail),
        ];
    }
}
