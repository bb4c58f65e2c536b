using System.Runtime.InteropServices;

namespace Corvanta.Engine;

/// <summary>
/// Throws out sprites or small meshes, starting over each time it is switched on. Lengths are in local units, so scaling the object
/// scales the whole effect.
/// </summary>
public sealed class ParticleEmitter : Drawable
{
    [Stored] public Sprite? Sprite;

    /// <summary>Drawn in place of a sprite.</summary>
    [Stored] public Mesh? Mesh;

    [Stored] public Material? Material;
    [Stored] public ParticleFacing Facing;

    /// <summary>Seconds before the first particle.</summary>
    [Stored] public float Delay;

    /// <summary>Particles thrown at once at the start.</summary>
    [Stored] public int Burst;

    /// <summary>Particles a second after that.</summary>
    [Stored] public float Rate;

    /// <summary>How long <see cref="Rate"/> goes on; 0 is for ever.</summary>
    [Stored] public float Duration;

    [Stored] public float Life = 0.5f;

    /// <summary>How far each particle's life, speed and size stray from the values here, as a share of them.</summary>
    [Stored] public float Variety;

    /// <summary>Particles start this far out from the middle, in the direction they are thrown.</summary>
    [Stored] public float Radius;

    /// <summary>The lowest and highest angle above the level at which particles are thrown, in degrees.</summary>
    [Stored] public Vector2 Elevation = new(-90, 90);

    /// <summary>The width of the fan around the forward axis, in degrees.</summary>
    [Stored] public float Fan = 360;

    [Stored] public float Speed;

    /// <summary>Upward speed on top of the throw.</summary>
    [Stored] public float Rise;

    [Stored] public float Gravity;

    /// <summary>The rate at which the throw dies away, per second.</summary>
    [Stored] public float Drag;

    /// <summary>The sizes at birth and at the end. The change is quick at first, then eases.</summary>
    [Stored] public Vector2 Size = Vector2.One;

    /// <summary>Height over width.</summary>
    [Stored] public float Stretch = 1;

    /// <summary>Degrees a second.</summary>
    [Stored] public float Spin;

    [Stored] public bool StartsAtAnyAngle;
    [Stored] public Color StartColor = Color.White;
    [Stored] public Color EndColor = Color.White;

    /// <summary>The share of its life that a particle spends growing from nothing.</summary>
    [Stored] public float GrowShare;

    /// <summary>The share of its life that a particle spends fading away, or shrinking if it is solid.</summary>
    [Stored] public float FadeShare = 0.4f;

    /// <summary>From 0, ordinary paint, to 1, pure added light.</summary>
    [Stored] public float Glow;

    /// <summary>Whether particles stay where they were thrown when the emitter moves on.</summary>
    [Stored] public bool LeavesBehind;

    [Stored] public bool IsDepthTested = true;
    [Stored] public int SortOrder;

    // Looks must not draw on the game's seeded numbers.
    private static readonly Random Dice = new(1);

    private readonly List<Particle> particles = [];
    private float age;
    private int thrown;

    public int ParticleCount => particles.Count;

    protected override void OnEnable()
    {
        base.OnEnable();
        particles.Clear();
        age = 0;
        thrown = 0;
    }

    protected override void OnLateUpdate()
    {
        age += Clock.DeltaTime;
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            if (age - particles[i].Birth >= particles[i].Life)
            {
                particles.RemoveAt(i);
            }
        }

        if (age < Delay)
        {
            return;
        }

        float flowing = Duration > 0 ? Math.Min(age - Delay, Duration) : age - Delay;
        for (int due = Burst + (int)(flowing * Rate); thrown < due; thrown++)
        {
            particles.Add(Throw());
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (particles.Count == 0)
        {
            return;
        }

        list.BeginGroup(SortOrder, Transform.Position, IsDepthTested);
        float scale = Transform.WorldScale.X;
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            float time = age - particle.Birth;
            float progress = time / particle.Life;
            float slowed = Drag > 0 ? (1 - MathF.Exp(-Drag * time)) / Drag : time;
            Vector3 offset = particle.Direction * (Radius + particle.Speed * slowed) + Vector3.UnitY * (time * (Rise - Gravity * time / 2));
            Vector3 position = (LeavesBehind ? particle.Origin : Transform.Position) + offset * scale;
            float fade = FadeShare > 0 ? Math.Min(1, (1 - progress) / FadeShare) : 1;
            float size = float.Lerp(Size.Y, Size.X, MathF.Pow(1 - progress, 3)) * particle.Scale * scale;
            size *= GrowShare > 0 ? Math.Min(1, progress / GrowShare) : 1;
            float angle = float.DegreesToRadians(particle.Angle + Spin * time);
            Color color = Color.Lerp(StartColor, EndColor, progress);
            if (Mesh is not null)
            {
                DrawMesh(list, Mesh, position, size, angle, color, fade);
                continue;
            }

            Vector3 velocity = particle.Direction * (particle.Speed * MathF.Exp(-Drag * time)) + Vector3.UnitY * (Rise - Gravity * time);
            (Vector3 across, Vector3 upward) = Axes(list, velocity, angle);
            across *= size;
            upward *= size * Stretch;
            uint packed = QuadVertex.Pack(color with { A = color.A * fade }, Glow);
            list.AddQuad(Sprite?.Texture, position - (across + upward) / 2, across, upward, Sprite?.Uv ?? default, packed);
        }
    }

    private void DrawMesh(DrawList list, Mesh mesh, Vector3 position, float size, float angle, Color color, float fade)
    {
        Material material = Material ?? Material.Default;
        bool isSolid = !material.IsTranslucent;
        float tumble = Facing == ParticleFacing.Flight ? angle * 0.7f : 0;
        Matrix4x4 toWorld = Matrix4x4.CreateScale(new Vector3(1, Stretch, 1) * size * (isSolid ? fade : 1))
            * Matrix4x4.CreateFromQuaternion(Transform.Rotation * Quaternion.CreateFromYawPitchRoll(angle, tumble, 0));
        toWorld.Translation = position;
        list.AddMesh(mesh, material, toWorld, color with { A = isSolid ? 1 : color.A * fade }, SortOrder);
    }

    private (Vector3 Across, Vector3 Upward) Axes(DrawList list, Vector3 velocity, float angle)
    {
        (Vector3 right, Vector3 up) = Facing == ParticleFacing.Ground ? (Transform.Right, Transform.Forward) : (list.Right, list.Up);
        if (Facing == ParticleFacing.Flight)
        {
            angle = MathF.Atan2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
        }

        (float sin, float cos) = MathF.SinCos(angle);
        return (right * cos - up * sin, up * cos + right * sin);
    }

    private Particle Throw()
    {
        // A burst is dealt evenly around its fan, so that even a few particles make a round shape.
        float around = thrown < Burst ? (thrown + 0.5f + Variety * (Dice.NextSingle() - 0.5f)) / Burst : Dice.NextSingle();
        float yaw = float.DegreesToRadians((around - 0.5f) * Fan);
        float pitch = float.DegreesToRadians(float.Lerp(Elevation.X, Elevation.Y, Dice.NextSingle()));
        var direction = new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch));
        return new Particle(
            Transform.Position,
            Vector3.Transform(direction, Transform.Rotation),
            Speed * Stray(),
            Stray(),
            StartsAtAnyAngle ? Dice.NextSingle() * 360 : 0,
            age,
            Life * Stray());
    }

    private float Stray() => 1 + Variety * (Dice.NextSingle() * 2 - 1);

    private readonly record struct Particle(
        Vector3 Origin,
        Vector3 Direction,
        float Speed,
        float Scale,
        float Angle,
        float Birth,
        float Life);
}
