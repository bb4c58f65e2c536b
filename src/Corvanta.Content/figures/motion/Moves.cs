/*
 * Holds the ready-made fighting styles, each a set of three poses. Choreography plays WindUp into
 * Strike for attacks and passives, loops Travel for movement, and reads Floats, Leaps and Whirl to
 * adjust its clips. Each WindUp starts from Crouch, and Travel starts from Run except in the two
 * leaping styles, Slam and Dive.
 */
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>The poses that make one way of fighting, from which a figure's own clips are put together.</summary>
/// <param name="Travel">Held while sliding or flying.</param>
internal sealed record Moves(Pose WindUp, Pose Strike, Pose Travel)
{
    /// <summary>
    /// Must stay above the styles, as must Crouch: static members are initialized from top to
    /// bottom, and a style that came first would be built on an empty pose. A style that overrides
    /// only Right keeps the left arm of the run.
    /// </summary>
    private static readonly Pose Run = new() { Lean = 16, Arms = V(35, 20, 10), Head = V(-14, 0, 0) };
    private static readonly Pose Crouch = new() { Lean = -14, Squash = 0.16f, Lunge = -0.2f };

    /// <summary>The figure hovers instead of standing.</summary>
    public bool Floats { get; init; }

    /// <summary>The figure travels through the air, without footsteps.</summary>
    public bool Leaps { get; init; }

    /// <summary>Degrees that the figure whirls through as it strikes.</summary>
    public float Whirl { get; init; }

    /// <summary>
    /// Body and head twist against each other, 40 with -32 and then -42 with 34, so the face stays
    /// nearly forward while the shoulders swing. The right arm is thrust 0.7 in all, from -0.2 to
    /// 0.5.
    /// </summary>
    public static Moves Punch { get; } = new(
        Crouch with { Body = V(0, 40, 0), Head = V(8, -32, 0), Right = V(10, 20, 20), Left = V(-25, 0, 0), Reach = -0.2f },
        new Pose
        {
            Lean = 14,
            Lunge = 0.4f,
            Body = V(0, -42, 0),
            Head = V(-8, 34, 0),
            Right = V(-22, 8, 0),
            Left = V(10, 20, 0),
            Reach = 0.5f,
        },
        Run with { Body = V(0, -30, 0), Head = V(-14, 26, 0), Right = V(-32, 0, 0), Reach = 0.45f });

    /// <summary>
    /// The body stays at 42 degrees through the shot; the right arm does the work, going from -50
    /// to 60 degrees sideways.
    /// </summary>
    public static Moves Archery { get; } = new(
        Crouch with { Body = V(0, 42, 0), Head = V(6, -38, 0), Left = V(-20, 2, 0), Right = V(-20, -50, 0), Reach = -0.15f },
        new Pose { Lunge = 0.1f, Squash = -0.08f, Body = V(0, 42, 0), Head = V(0, -38, 0), Left = V(-26, 2, 0), Right = V(-10, 60, 35) },
        Run);

    /// <summary>
    /// The right arm swings through 114 degrees, from 62 forward to 52 back.
    /// </summary>
    public static Moves Smash { get; } = new(
        Crouch with { Body = V(-6, 22, 0), Right = V(-62, 25, 10), Left = V(0, 0, 30) },
        new Pose
        {
            Lean = 20,
            Lunge = 0.35f,
            Squash = 0.1f,
            Body = V(6, -28, 0),
            Right = V(52, -10, 0),
            Left = V(20, 20, 30),
            Reach = 0.3f,
        },
        Run with { Right = V(-50, 20, 10) });

    /// <summary>
    /// The body twists on the same way, from 25 to 34 degrees, instead of swinging through. The
    /// force comes from the lunge, which goes from -0.2 to 0.55.
    /// </summary>
    public static Moves Barge { get; } = new(
        Crouch with { Body = V(8, 25, 0), Head = V(8, -22, 0), Left = V(0, -8, 0) },
        new Pose { Lean = 16, Lunge = 0.55f, Body = V(0, 34, 0), Head = V(0, -28, 0), Left = V(-14, 4, 0), Right = V(30, 20, 20) },
        Run with { Body = V(0, 30, 0), Head = V(-8, -26, 0), Left = V(-14, 0, 0) });

    public static Moves Spell { get; } = new(
        Crouch with { Body = V(0, 20, 0), Right = V(-40, 15, 15), Left = V(0, 0, 45) },
        new Pose { Lift = 0.3f, Lean = 10, Squash = -0.12f, Body = V(0, -22, 0), Right = V(32, -5, 5), Left = V(10, 20, 60), Reach = 0.3f },
        Run with { Arms = V(0, 25, 30) });

    /// <summary>
    /// The whirl has to be a whole number of turns, because the strike ends at that angle and Idle
    /// stands at 0.
    /// </summary>
    public static Moves Blades { get; } = new(
        Crouch with { Lean = 12, Squash = 0.22f, Arms = V(-15, -45, 0) },
        new Pose { Lift = 0.25f, Lunge = 0.3f, Arms = V(20, 45, 30) },
        Run with { Lean = 32, Head = V(-26, 0, 0), Arms = V(30, 85, 10) })
    { Whirl = 360 };

    /// <summary>
    /// As a leaper it gets a stride of 12 instead of 42 and no footsteps, so Travel is a flying
    /// pose of its own with the arms raised to 95 degrees.
    /// </summary>
    public static Moves Slam { get; } = new(
        Crouch with { Squash = 0.26f, Arms = V(25, 10, 15) },
        new Pose { Lean = 22, Squash = 0.28f, Lunge = 0.2f, Arms = V(-35, -15, 0), Head = V(-18, 0, 0) },
        new Pose { Lean = -6, Squash = -0.14f, Arms = V(-40, 0, 95) })
    { Leaps = true };

    public static Moves Bite { get; } = new(
        Crouch with { Head = V(-16, 0, 0), Arms = V(0, 15, 50) },
        new Pose { Lean = 24, Lunge = 0.6f, Lift = 0.15f, Squash = -0.16f, Head = V(6, 0, 0), Arms = V(0, -35, 15) },
        Run with { Lean = 24, Head = V(-20, 0, 0), Arms = V(0, 25, 35) });

    /// <summary>
    /// The strike is the recoil: the figure slides further back, from -0.2 to -0.4, and tips from 2
    /// to -20 degrees.
    /// </summary>
    public static Moves Gun { get; } = new(
        Crouch with { Lean = 2, Body = V(0, -16, 0), Head = V(0, 14, 0), Right = V(-4, 16, 0), Left = V(0, -35, 0) },
        new Pose
        {
            Lean = -20,
            Lunge = -0.4f,
            Lift = 0.12f,
            Body = V(0, -10, 0),
            Right = V(-22, 10, 0),
            Left = V(0, 20, 50),
            Reach = -0.12f,
        },
        Run with { Right = V(-30, 10, 0) });

    public static Moves Throw { get; } = new(
        Crouch with { Body = V(0, 48, 0), Head = V(6, -40, 0), Right = V(-25, 55, 35), Left = V(-20, 0, 10) },
        new Pose
        {
            Lean = 16,
            Lunge = 0.3f,
            Body = V(0, -48, 0),
            Head = V(-8, 38, 0),
            Right = V(35, -25, 10),
            Left = V(20, 40, 30),
            Reach = 0.3f,
        },
        Run with { Lean = 24 });

    /// <summary>
    /// Both arms turn alike, but Reach moves only the right one, from -0.25 to 0.3.
    /// </summary>
    public static Moves Thrust { get; } = new(
        Crouch with { Arms = V(0, 18, 0), Reach = -0.25f },
        new Pose { Lean = 16, Lunge = 0.5f, Arms = V(-16, -14, 0), Head = V(-12, 0, 0), Reach = 0.3f },
        Run with { Arms = V(-16, -12, 0), Reach = 0.25f });

    /// <summary>
    /// The figure tips over by 44 degrees, from -14 to 30. Strike has no lunge, so it only moves
    /// from -0.2 back to its place.
    /// </summary>
    public static Moves Dive { get; } = new(
        Crouch with { Squash = 0.26f, Arms = V(0, 0, 50) },
        new Pose { Lean = 30, Squash = 0.2f, Arms = V(0, -20, -20) },
        new Pose { Lean = 35, Squash = -0.12f, Head = V(-18, 0, 0), Arms = V(0, 20, 30) })
    { Leaps = true };
}
