/*
 * Steps one animator through a small graph and checks the state it reports, the pose of the arm
 * and the events that the ear hears. The constructor builds the same Idle, Swing and Walk graph
 * for each test. A test then sets parameters or names a state, steps the game loop in tenths of a
 * second or one long frame, and looks at the result.
 */
namespace Corvanta.Engine.Tests;

/// <summary>Transitions, triggers and clip events.</summary>
public sealed class AnimatorTests : EngineTest
{
    private readonly Animator animator;
    private readonly Transform arm;
    private readonly Ear ear = new();

    public AnimatorTests()
    {
        var swing = new AnimationClip
        {
            Length = 0.5f,
            Tracks =
            [
                new() { Path = "arm", Keys = [new(0, Vector3.Zero), new(0.5f, new Vector3(0, 2, 0))] },
                new() { Path = "tail", Keys = [new(0, Vector3.One)] },
            ],
            Events = [new(0.2f, "hit")],
        };
        var graph = new AnimationGraph
        {
            States =
            [
                new() { Name = "Idle", Clip = new AnimationClip { Loops = true } },
                new() { Name = "Swing", Clip = swing },
                new() { Name = "Walk", Clip = new AnimationClip { Length = 0.1f, Loops = true, Events = [new(0.05f, "step")] } },
            ],
            Transitions =
            [
                new() { To = "Swing", FadeSeconds = 0.15f, Conditions = [AnimationCondition.Is("State", 1)] },
                new() { From = "Swing", To = "Idle", ExitTime = 1, FadeSeconds = 0, Conditions = [AnimationCondition.Is("State", 0)] },
                new() { From = "Idle", To = "Walk", FadeSeconds = 0, Conditions = [AnimationCondition.Trigger("Go")] },
            ],
        };
        // The arm rests at (1, 0, 0) and Swing's keys add to that, so its last pose is (1, 2, 0).
        // The model has no child named tail, so that track finds nothing to move.
        arm = new SceneObject("arm").Transform;
        arm.LocalPosition = Vector3.UnitX;
        animator = new SceneObject("model") { arm.SceneObject, ear, new Animator { Graph = graph } }.Get<Animator>();
    }

    [Fact]
    public void TheSourceStaysCurrentThroughAFadeAndAFinishedClipHoldsItsPose()
    {
        animator.SetInt("State", 1);
        // After 0.1 s the 0.15 s fade is still under way, so Idle is current. After 1 s Swing has
        // run for twice its 0.5 s length, hence the normalized time of 2.
        Play(1);
        Assert.Equal("Idle", animator.StateName);

        Play(9);

        Assert.Equal("Swing", animator.StateName);
        Assert.Equal(2, animator.NormalizedTime, 0.001f);
        Assert.Equal(new Vector3(1, 2, 0), arm.LocalPosition);
        Assert.Equal(["hit"], ear.Heard);

        animator.Restart();
        Play(5);
        Assert.Equal(["hit", "hit"], ear.Heard);
    }

    [Fact]
    public void ATriggerWaitsUntilATransitionCanUseIt()
    {
        animator.Play("Swing");
        animator.SetTrigger("Go");
        Play(4);
        Assert.Equal("Swing", animator.StateName);

        // Swing ends at 0.5 s with State at 0, so Idle follows, and from there Go leads to Walk
        // and is used up. Walk has no tracks, which puts the arm back at rest.
        Play(4);

        Assert.Equal(("Walk", 0), (animator.StateName, animator.GetInt("Go")));
        Assert.Equal(Vector3.UnitX, arm.LocalPosition);
    }

    [Fact]
    public void ALongFrameRaisesAnEventOncePerPass()
    {
        animator.Play("Walk");

        // The 0.3 s cover three passes of the 0.1 s clip, with the event due at 0.05, 0.15 and
        // 0.25 s.
        GameLoop.Step(0.3f);

        Assert.Equal(["step", "step", "step"], ear.Heard);
    }

    [Fact]
    public void ReactivationForgetsStateAndParameters()
    {
        animator.SetInt("State", 1);
        Play(4);

        // If State were still 1 after this, 0.4 s would be enough to reach Swing again.
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        Play(4);

        Assert.Equal("Idle", animator.StateName);
        Assert.Equal(Vector3.UnitX, arm.LocalPosition);
    }

    private static void Play(int tenths)
    {
        for (int frame = 0; frame < tenths; frame++)
        {
            GameLoop.Step(0.1f);
        }
    }

    private sealed class Ear : Component, IClipEventListener
    {
        public List<string> Heard { get; } = [];

        public void OnClipEvent(string name) => Heard.Add(name);
    }
}
