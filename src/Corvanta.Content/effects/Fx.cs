/*
 * Supplies the emitters, trails and holders that effects and bullets are mixed from. Emit makes a
 * bare emitter, each preset fills in its fields through With, and callers refine the result the
 * same way. Presets built on others, such as Streaks on Scatter or Halo on Ripple, keep whatever
 * they do not overwrite. Order matters where a step reads an earlier value, as Tossed reads Life.
 * At and Spinning finally place the components in scene objects.
 */
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>The kinds of emitter that effects are mixed from. Sprites are named without their "fx_".</summary>
internal static class Fx
{
    /// <summary>
    /// Effects and bullets both draw on these colours, so a change to one recolours them together.
    /// </summary>
    public static readonly Color Fire = Hex("#FF6A1F");
    public static readonly Color Yellow = Hex("#FFE23D");
    public static readonly Color Mint = Hex("#6BF5B8");
    public static readonly Color Green = Hex("#5BE86B");
    public static readonly Color Cyan = Hex("#5DE8FF");
    public static readonly Color Violet = Hex("#A35CFF");
    public static readonly Color Pink = Hex("#FF6FA8");
    public static readonly Color Dust = Hex("#F2E2C4");

    /// <summary>High enough not to flicker against the floor.</summary>
    private const float AboveFloor = 0.04f;

    /// <summary>
    /// Adds the prefix, so "ring" asks for the sprite "fx_ring". Callers must leave it out, or it
    /// would be doubled.
    /// </summary>
    public static Sprite Shape(string name) => Art.Sprite($"fx_{name}");

    /// <summary>One picture that swells and is gone, in front of everything.</summary>
    public static ParticleEmitter Flash(string shape, Color color, float size, float life = 0.25f) => Emit(shape, color).With(flash =>
    {
        (flash.Burst, flash.Life, flash.Size) = (1, life, new(size * 0.35f, size));
        (flash.IsDepthTested, flash.SortOrder) = (false, 2);
    });

    /// <summary>One picture that spreads over the floor.</summary>
    public static ParticleEmitter Ripple(string shape, Color color, float size, float life = 0.5f) => Emit(shape, color).With(ripple =>
    {
        (ripple.Burst, ripple.Life, ripple.Size, ripple.FadeShare) = (1, life, new(size * 0.25f, size), 0.55f);
        (ripple.Facing, ripple.SortOrder) = (ParticleFacing.Ground, -1);
        (ripple.Elevation, ripple.Radius) = (new(90, 90), AboveFloor);
    });

    /// <summary>Small things that fly apart as far as <paramref name="reach"/> and shrink away.</summary>
    public static ParticleEmitter Scatter(string shape, Color color, int count, float reach, float size, float life = 0.5f) =>
        Emit(shape, color).With(scatter =>
        {
            (scatter.Burst, scatter.Life, scatter.Size, scatter.Variety) = (count, life, new(size * 1.3f, size * 0.7f), 0.3f);
            (scatter.Drag, scatter.Speed, scatter.Elevation) = (7, reach * 7, new(-15, 70));
            (scatter.SortOrder, scatter.FadeShare) = (1, 0.3f);
        });

    /// <summary>
    /// A Scatter whose pieces stretch along their flight. Scatter launches at reach × 7 against a
    /// drag of 7, so with drag in proportion to speed the distance tends towards reach: a reach of
    /// 3.2 starts at 22.4. The short life of 0.32 ends the streaks a little before they get there.
    /// </summary>
    public static ParticleEmitter Streaks(Color color, int count, float reach, float size = 0.3f) =>
        Scatter("streak", color, count, reach, size, 0.32f).With(streaks => (streaks.Facing, streaks.Stretch) = (ParticleFacing.Flight, 3));

    /// <summary>Clouds that roll outwards along the floor.</summary>
    public static ParticleEmitter Clouds(Color color, int count, float reach, float size) =>
        Scatter("puff", color, count, reach, size, 0.6f)
        .With(clouds => (clouds.Elevation, clouds.Size, clouds.FadeShare, clouds.Rise) = (new(4, 16), new(size / 2, size), 0.6f, size / 2))
        .Tumbling(40);

    /// <summary>Things that keep rising from a circle.</summary>
    public static ParticleEmitter Fountain(string shape, Color color, float rate, float radius, float size, float rise) =>
        Emit(shape, color).With(fountain =>
        {
            (fountain.Rate, fountain.Life, fountain.Size, fountain.Variety, fountain.GrowShare) = (rate, 0.8f, new(size), 0.2f, 0.2f);
            (fountain.Radius, fountain.Rise, fountain.Elevation) = (radius, rise, new(0, 20));
        });

    /// <summary>Things that a moving object keeps shedding.</summary>
    public static ParticleEmitter Wake(string shape, Color color, float rate, float size, float radius = 0.3f) =>
        Emit(shape, color).With(wake =>
        {
            (wake.Rate, wake.Life, wake.Size, wake.Variety) = (rate, 0.4f, new(size, size * 0.5f), 0.3f);
            (wake.Radius, wake.LeavesBehind, wake.FadeShare) = (radius, true, 0.6f);
        });

    /// <summary>A picture that turns on the floor for as long as the effect lasts, renewing itself as it fades.</summary>
    public static ParticleEmitter Halo(string shape, Color color, float size, float spin) => Ripple(shape, color, size, 1.2f).With(halo =>
        (halo.Rate, halo.Size, halo.Spin, halo.FadeShare) = (1.4f, new(size * 0.7f, size), spin, 0.5f));

    /// <summary>A sign that keeps popping up in one place.</summary>
    public static ParticleEmitter Badge(string shape, Color color, float size) => Emit(shape, color).With(badge =>
    {
        (badge.Burst, badge.Rate, badge.Life) = (1, 1.25f, 0.85f);
        (badge.Size, badge.FadeShare, badge.SortOrder) = (new(size * 1.5f, size), 0.1f, 1);
    });

    /// <summary>
    /// Length comes from movement, not from a setting: at 10 units a second, the default of 0.3
    /// seconds leaves a ribbon about 3 long. A slow object therefore needs more seconds to show a
    /// trail.
    /// </summary>
    public static TrailView Trail(Color head, Color tail, float width, float seconds = 0.3f) =>
        new() { Sprite = Shape("trail"), HeadColor = head, TailColor = tail, Width = width, Seconds = seconds };

    /// <summary>
    /// A still picture and not an emitter, so it has no life or fading of its own and lasts as long
    /// as its holder. It also cannot be chained with With and the helpers below, which take
    /// emitters.
    /// </summary>
    public static SpriteView Glow(Color color, float size) =>
        new() { Sprite = Shape("glow"), Color = color, Size = new(size), FacesCamera = true, Glow = 0.4f };

    /// <summary>
    /// Changes the emitter it is given and returns that same object, not a copy, so calls can be
    /// chained. An emitter shared between two effects would change in both; the presets avoid this
    /// by making a new one on each call.
    /// </summary>
    public static ParticleEmitter With(this ParticleEmitter emitter, Action<ParticleEmitter> change)
    {
        change(emitter);
        return emitter;
    }

    /// <summary>
    /// With no argument the picture starts at a random angle and then holds still. Spin is
    /// replaced, not added to: Clouds already tumbles at 40, and a further Tumbling(90) would leave
    /// 90. The lambda ignores its parameter because emitter is the same object.
    /// </summary>
    public static ParticleEmitter Tumbling(this ParticleEmitter emitter, float spin = 0) =>
        emitter.With(_ => (emitter.StartsAtAnyAngle, emitter.Spin) = (true, spin));

    /// <summary>
    /// Only the end colour changes. Emit sets both ends alike, so an emitter without this call
    /// keeps one colour for life.
    /// </summary>
    public static ParticleEmitter Turning(this ParticleEmitter emitter, Color endColor) => emitter.With(_ => emitter.EndColor = endColor);

    public static ParticleEmitter After(this ParticleEmitter emitter, float seconds) => emitter.With(_ => emitter.Delay = seconds);

    /// <summary>
    /// Bounds emitters that have a Rate, where about rate × seconds pieces appear. A burst is not
    /// multiplied by it.
    /// </summary>
    public static ParticleEmitter For(this ParticleEmitter emitter, float seconds) => emitter.With(_ => emitter.Duration = seconds);

    /// <summary>Thrown up and falling back.</summary>
    public static ParticleEmitter Tossed(this ParticleEmitter emitter, float rise) =>
        emitter.With(_ => (emitter.Rise, emitter.Gravity) = (rise, 2 * rise / emitter.Life));

    /// <summary>
    /// Shorthand for a holder straight above the origin, with x and z at zero.
    /// </summary>
    public static SceneObject At(float height, params Component[] parts) => At(V(0, height, 0), parts);

    /// <summary>
    /// All parts in one call share a single holder and thus one position; layers at different
    /// heights need a call each. Inside Spinning, the position's distance from the axis becomes the
    /// radius of the orbit.
    /// </summary>
    public static SceneObject At(Vector3 position, params Component[] parts)
    {
        var holder = new SceneObject("Part");
        holder.Transform.LocalPosition = position;
        Array.ForEach(parts, part => holder.Add(part));
        return holder;
    }

    /// <summary>Holds <paramref name="parts"/> and turns them without end, through <paramref name="turn"/> in each period.</summary>
    public static SceneObject Spinning(Vector3 turn, float seconds, params SceneObject[] parts) => new("Spinner")
    {
        new TweenAnimation
        {
            // Linear easing keeps the speed equal across the seam between repeats, where another
            // ease would make each turn pulse. A turn of 360 also ends where it began, so the
            // repeat does not show.
            Kind = TweenKind.Rotate,
            To = turn,
            Seconds = seconds,
            Ease = Ease.Linear,
            Repeats = Tween.Forever,
            PlaysOnStart = true,
        },
        parts,
    };

    /// <summary>
    /// Every emitter preset starts here, directly or through another preset. Fields not set by the
    /// preset stay at ParticleEmitter's defaults.
    /// </summary>
    private static ParticleEmitter Emit(string shape, Color color) => new() { Sprite = Shape(shape), StartColor = color, EndColor = color };
}
