/*
 * Turns poses into keyframed clips. A public method lists times and poses, taking the fighting
 * poses from the given moves and the rest from the shared ones here, and passes them to Once, or
 * to Loop, which calls Once and marks the clip as looping. Once splits the poses into tracks by
 * bone and channel and leaves out bones that stay at rest. Sounds and blows are added afterwards
 * as Events on the finished clip, under the names of CHero_Animator's methods.
 */
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>Makes the clips of a figure out of its moves and the poses that all figures share.</summary>
internal sealed class Choreography(Moves moves)
{
    private const float Hover = 0.22f;
    private const float StepSeconds = 0.25f;

    private static readonly Pose Dip = new() { Squash = 0.16f, Arms = V(10, 0, -8), Ears = new(0, 14), Face = Expression.Happy };
    private static readonly Pose Leap = new()
    {
        Lift = 0.55f,
        Squash = -0.1f,
        Arms = V(-8, 34, 26),
        Head = V(-10, 0, 0),
        Stride = 25,
        Face = Expression.Happy,
    };
    private static readonly Pose Waving = new() { Roll = -5, Head = V(-4, 0, -8), Face = Expression.Happy };
    private static readonly Pose Reel = new()
    {
        Lean = -22,
        Head = V(-12, 0, 0),
        Arms = V(-12, 36, 26),
        Ears = new(25, 20),
        Face = Expression.Hurt,
    };
    private static readonly Pose Slump = new()
    {
        Squash = 0.07f,
        Body = V(7, 0, 0),
        Head = V(12, 0, 0),
        Arms = V(22, 10, -14),
        Ears = new(-15, 50),
        Tail = new(-20, 0),
        Face = Expression.Sad,
    };

    private static Pose Rest => default;

    public AnimationClip Idle()
    {
        // Side is 1 or -1 and mirrors the head's tilt and the tail's wag. A floating figure also
        // bobs, from 0.22 at the up key to 0.36 here, because Once adds Hover to the lift.
        Pose Breath(float side) => new()
        {
            Squash = 0.035f,
            Head = V(-3, 0, 2 * side),
            Arms = V(3, 0, -4),
            Ears = new(0, 5),
            Tail = new(0, 12 * side),
            Lift = moves.Floats ? 0.14f : 0,
        };
        Pose up = Rest with { Squash = -0.015f, Head = V(-6, 0, 0), Arms = V(-3, 0, 4) };
        // The first and last keys are the same pose, so the loop closes without a jump. Faces
        // switch at keys, so the blink lasts from 2.68 to 2.8, or 0.12 seconds.
        return Loop((0, up), (0.7f, Breath(1)), (1.4f, up), (2.1f, Breath(-1)), (2.68f, up with { Face = Expression.Blink }), (2.8f, up));
    }

    /// <summary>Bouncing on its toes, eager for its turn.</summary>
    public AnimationClip Ready()
    {
        Pose down = new() { Squash = 0.08f, Head = V(-5, 0, 0), Arms = V(-4, -6, 0), Ears = new(0, 9) };
        static Pose Up(float side) => new()
        {
            Lift = 0.12f,
            Squash = -0.04f,
            Roll = 3 * side,
            Head = V(-10, 0, 0),
            Arms = V(-12, -6, 8),
            Tail = new(8, 16 * side),
        };
        return Loop((0, down), (0.25f, Up(1)), (0.5f, down), (0.75f, Up(-1)), (1, down));
    }

    /// <summary>A hop, then a wave.</summary>
    public AnimationClip Greet()
    {
        static Pose Wave(float height) => Waving with { Left = V(-15, 20, height), Tail = new(10, height - 35) };
        return Once(
            (0, Rest),
            (0.14f, Dip),
            (0.38f, Leap with { Lift = 0.4f }),
            (0.62f, Dip),
            (0.82f, Wave(50)),
            (0.98f, Wave(15)),
            (1.14f, Wave(50)),
            (1.4f, Rest));
    }

    /// <summary>
    /// Ends in the pose in which Strike begins, so that an attack can follow without a jolt.
    /// </summary>
    public AnimationClip Charge() => Once((0, Tense(Rest)), (0.2f, Tense(moves.WindUp)));

    public AnimationClip Travel()
    {
        // Ears and Tail replace the ones that Tense has just set, which leaves only its fierce
        // face.
        Pose Step(float side) => Tense(moves.Travel) with
        {
            Stride = (moves.Leaps ? 12 : 42) * side,
            Roll = 3 * side,
            Ears = new(32, 4 * side),
            Tail = new(24, 12 * side),
        };
        Pose between = Step(0) with { Lift = moves.Travel.Lift + 0.1f };
        AnimationClip clip = Loop(
            (0, Step(1)),
            (StepSeconds / 4, between),
            (StepSeconds / 2, Step(-1)),
            (StepSeconds * 0.75f, between),
            (StepSeconds, Step(1)));
        clip.Events = moves.Leaps ? [] : [new(StepSeconds / 2, nameof(CHero_Animator.WalkSound))];
        return clip;
    }

    public AnimationClip Attack() => Strike(0.4f, nameof(CHero_Animator.ActiveSkillAttack));

    public AnimationClip Passive() => Strike(0.5f, nameof(CHero_Animator.PassiveSkillAction), nameof(CHero_Animator.PassiveSkillSound));

    public AnimationClip PassiveLoop()
    {
        Pose Sway(float side) => Tense(moves.WindUp) with { Lean = 0, Lunge = 0, Roll = 4 * side, Squash = 0.08f + 0.04f * side };
        return Loop((0, Sway(1)), (0.35f, Sway(-1)), (0.7f, Sway(1)));
    }

    /// <summary>
    /// The last key still leans back 14 degrees; the fade to Idle in HeroGraph brings the figure
    /// upright.
    /// </summary>
    public AnimationClip Struck() => Once(
        (0, Reel with { Squash = 0.3f }),
        (0.1f, Reel with { Squash = -0.16f, Lift = 0.25f, Stride = 30 }),
        (0.24f, Reel with { Squash = 0.1f, Roll = 8 }),
        (0.45f, Reel with { Lean = -14, Stride = 20 }));

    public AnimationClip Flail()
    {
        static Pose Kick(float side) => Reel with
        {
            Squash = -0.1f,
            Roll = 10 * side,
            Stride = 55 * side,
            Right = V(0, 20, 35 + 35 * side),
            Left = V(0, 20, 35 - 35 * side),
        };
        return Loop((0, Kick(1)), (0.12f, Kick(-1)), (0.24f, Kick(1)));
    }

    /// <summary>
    /// Turn is how many degrees the figure spins on its way down. With 360 it has turned 180 at 0.2
    /// seconds and all of it at 0.38, and the later keys keep the full turn so that it does not
    /// spin back.
    /// </summary>
    public AnimationClip Collapse(float turn)
    {
        Pose flat = Reel with { Lean = -88, Lift = -0.42f, Turn = turn, Stride = 20, Arms = V(0, 40, 30) };
        AnimationClip clip = Once(
            (0, Reel),
            (0.2f, Reel with { Lift = 0.6f, Lean = -45, Turn = turn / 2 }),
            (0.38f, flat with { Squash = 0.2f }),
            (0.48f, flat with { Lift = -0.25f }),
            (0.6f, flat));
        // The time of the key at which the figure first lies flat, so the two must change
        // together. The lift at 0.48 is a small bounce after it.
        clip.Events = [new(0.38f, nameof(CHero_Animator.DownSound))];
        return clip;
    }

    public AnimationClip Cheer()
    {
        AnimationClip clip = Loop(
            (0, Dip),
            (0.26f, Leap with { Roll = 8 }),
            (0.52f, Dip),
            (0.78f, Leap with { Roll = -8, Stride = -25 }),
            (1.04f, Dip));
        clip.Events = [new(0.52f, nameof(CHero_Animator.LandingSound))];
        return clip;
    }

    public AnimationClip Sulk() => Loop(
        (0, Slump with { Head = V(12, -10, 0) }),
        (1.1f, Slump with { Squash = 0.12f, Head = V(15, 10, 0) }),
        (2.2f, Slump with { Head = V(12, -10, 0) }));

    /// <summary>
    /// Two equal keys make a still clip of 1 second; a single key at 0 would give it no length.
    /// </summary>
    public AnimationClip Hold(Pose pose) => Once((0, pose), (1, pose));

    /// <summary>
    /// Overwrites the pose's own face, ears and tail, so a caller that wants others must set them
    /// on the result.
    /// </summary>
    private static Pose Tense(Pose pose) => pose with { Face = Expression.Fierce, Ears = new(16, 0), Tail = new(14, 0) };

    private AnimationClip Strike(float seconds, params string[] events)
    {
        // A share of the clip's length, not seconds. Pose and events both use it, so Attack lands
        // its blow at 0.4 * 0.4 = 0.16 seconds.
        const float Impact = 0.4f;
        Pose strike = Tense(moves.Strike) with { Turn = moves.Whirl };
        // The wind-up is held for the first 15 percent. With a whirl of 360 the figure has turned
        // 180 at the impact and 360 at 0.72. The last key keeps the full turn, or the figure would
        // spin back while it straightens.
        AnimationClip clip = Once(
            (0, Tense(moves.WindUp)),
            (seconds * 0.15f, Tense(moves.WindUp)),
            (seconds * Impact, strike with { Turn = moves.Whirl / 2 }),
            (seconds * 0.72f, strike),
            (seconds, Tense(Rest) with { Turn = moves.Whirl }));
        clip.Events = [.. events.Select(name => new ClipEvent(seconds * Impact, name))];
        return clip;
    }

    /// <summary>
    /// The first and last poses should be the same, or the figure jumps at the start of a new
    /// round.
    /// </summary>
    private AnimationClip Loop(params (float Time, Pose Pose)[] keys)
    {
        AnimationClip clip = Once(keys);
        clip.Loops = true;
        return clip;
    }

    /// <summary>
    /// Needs at least one key, in rising order of time, because the last one gives the length.
    /// </summary>
    private AnimationClip Once(params (float Time, Pose Pose)[] keys)
    {
        var clip = new AnimationClip { Length = keys[^1].Time };
        void Track(string path, ClipChannel channel, Func<Pose, Vector3> value)
        {
            // The rest value goes through the same function, so a floating figure's hover counts
            // as rest. Without the exception for Stance, a clip that never lifts or lunges would
            // lose the track that holds the figure up.
            if (keys.Any(key => value(key.Pose) != value(Rest)) || path == Bone.Stance)
            {
                clip.Tracks.Add(
                    new ClipTrack
                    {
                        Path = path,
                        Channel = channel,
                        Keys = [.. keys.Select(key => new ClipKey(key.Time, value(key.Pose)))],
                    });
            }
        }

        Track(Bone.Stance, ClipChannel.Position, pose => V(0, pose.Lift + (moves.Floats ? Hover : 0), pose.Lunge));
        // Width and depth grow by 0.6 of what the height loses, so the figure seems to keep its
        // bulk: a squash of 0.3 gives 0.7 high and 1.18 wide.
        Track(Bone.Stance, ClipChannel.Scale, pose => V(1 + pose.Squash * 0.6f, 1 - pose.Squash, 1 + pose.Squash * 0.6f));
        Track(Bone.Middle, ClipChannel.Rotation, pose => V(pose.Lean, pose.Turn, pose.Roll));
        Track(Bone.Body, ClipChannel.Rotation, pose => pose.Body);
        Track(Bone.Head, ClipChannel.Rotation, pose => pose.Head);
        Track(Bone.RightArm, ClipChannel.Rotation, pose => pose.Right);
        Track(Bone.RightArm, ClipChannel.Position, pose => V(0, 0, pose.Reach));
        // Mirrors the arm by flipping its y and z angles: (-15, 20, 50) becomes (-15, -20, -50).
        Track(Bone.LeftArm, ClipChannel.Rotation, pose => pose.Left * V(1, -1, -1));
        Track(Bone.RightFoot, ClipChannel.Rotation, pose => V(-pose.Stride, 0, 0));
        Track(Bone.LeftFoot, ClipChannel.Rotation, pose => V(pose.Stride, 0, 0));
        Track(Bone.RightEar, ClipChannel.Rotation, pose => V(-pose.Ears.X, 0, -pose.Ears.Y));
        Track(Bone.LeftEar, ClipChannel.Rotation, pose => V(-pose.Ears.X, 0, pose.Ears.Y));
        Track(Bone.Tail, ClipChannel.Rotation, pose => new Vector3(pose.Tail, 0));

        // An expression holds until the next key instead of blending into it.
        IEnumerable<ClipKey> pages = keys.SelectMany((key, i) =>
            new[] { keys[Math.Max(0, i - 1)].Pose.Face, key.Pose.Face }.Select(face => new ClipKey(key.Time, V((int)face, 0, 0))));
        // The x position carries the number of the expression. Each key time gets two entries, the
        // previous face and then the new one, so linear playing stays level between keys and jumps
        // at them; the first key pairs with itself.
        clip.Tracks.Add(new ClipTrack { Path = Bone.FaceDial, Channel = ClipChannel.Position, Keys = [.. pages], IsLinear = true });
        return clip;
    }
}
