namespace Corvanta.Engine.Tests;

/// <summary>The timing and the ends of tweens and sequences.</summary>
public sealed class TweenTests : EngineTest
{
    private readonly SceneObject box;
    private readonly List<string> events = [];

    public TweenTests() => box = new SceneObject("Box");

    private float X => box.Transform.LocalPosition.X;

    [Theory]
    [InlineData(1, RepeatMode.FromStart, 0.5f, 0)]
    [InlineData(1, RepeatMode.FromStart, 0.75f, 2)]
    [InlineData(1, RepeatMode.FromStart, 9, 8)]
    [InlineData(3, RepeatMode.FromStart, 1.75f, 2)]
    [InlineData(3, RepeatMode.BackAndForth, 1.75f, 6)]
    [InlineData(6, RepeatMode.BackAndForth, 9, 0)]
    [InlineData(Tween.Forever, RepeatMode.BackAndForth, 9, 4)]
    public void DelayAndPassesDecideWhereATweenStands(int passes, RepeatMode mode, float seconds, float expected)
    {
        Slide(8).After(0.5f).Repeat(passes, mode);
        Run(seconds);
        Assert.Equal(expected, X, 3);
    }

    [Theory]
    [InlineData(false, 2, "started killed")]
    [InlineData(true, 8, "started done killed")]
    public void KillingCompletesOnlyWhenAsked(bool complete, float expected, string reports)
    {
        Reporting(Slide(8));
        box.SetActive(false);
        Run(0.25f);
        Tweens.Kill(box.Transform, complete);
        Run(1);
        Assert.Equal((expected, reports), (X, string.Join(' ', events)));
    }

    [Fact]
    public void TweensAndSequencesEndQuietlyWithTheirTarget()
    {
        Tween alone = Reporting(Slide(8).After(0.5f));
        Tween sequence = Tweens.Sequence().Then(Slide(4)).Call(() => events.Add("call")).WhenDone(() => events.Add("done"));
        box.Destroy();
        Run(2);
        Assert.Empty(events);
        Assert.False(alone.IsAlive || sequence.IsAlive);
    }

    [Fact]
    public void ASequenceStartsEachStepFromTheLastEvenInOneLeapAndRewindsToTheFirst()
    {
        Tween sequence = Tweens.Sequence()
            .Then(Slide(-10, 0))
            .Then(Slide(0))
            .With(box.Transform.ScaleTo(2, 0.5f))
            .Wait(1)
            .Call(() => events.Add($"at {X}"))
            .Then(Slide(20))
            .KeepWhenDone();
        sequence.Seek(2.5f);
        Assert.Equal((10, 2), (X, box.Transform.LocalScale.X));
        Run(1);
        Assert.Equal(20, X);
        Assert.Equal(["at 0"], events);

        sequence.Rewind();
        Assert.Equal((-10, 1), (X, box.Transform.LocalScale.X));
    }

    [Fact]
    public void ATweenThatRestartsItselfWhenDoneStaysAlive()
    {
        Tween pulse = box.Transform.PunchScale(new Vector3(0.1f), 1).Eased(Ease.Linear);
        pulse.WhenDone(pulse.Restart);
        Run(2.5f);
        Assert.Equal(1.1f, box.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void TheAnimationsOfALayoutWaitAtTheirStartAndPlayBothWaysTogether()
    {
        box.Transform.LocalPosition = new Vector3(100, 0, 0);
        TweenAnimation slide = box.Add(new TweenAnimation { Kind = TweenKind.Move, From = new Vector3(-40, 0, 0) });
        box.Add(TweenAnimation.PopIn());
        Run(1);
        Assert.Equal((60, 0), (X, box.Transform.LocalScale.X));

        slide.PlayForward();
        Run(1);
        Assert.Equal((100, 1), (MathF.Round(X), box.Transform.LocalScale.X));

        slide.PlayBackward();
        Run(1);
        Assert.Equal((60, 0, false), (MathF.Round(X), box.Transform.LocalScale.X, slide.IsPlaying));
    }

    private static void Run(float seconds)
    {
        for (float time = 0; time < seconds; time += 0.125f)
        {
            GameLoop.Step(0.125f);
        }
    }

    private Tween Slide(float x, float seconds = 1) => box.Transform.MoveLocalXTo(x, seconds).Eased(Ease.Linear);

    private Tween Reporting(Tween tween) =>
        tween.WhenStarted(() => events.Add("started")).WhenDone(() => events.Add("done")).WhenKilled(() => events.Add("killed"));
}
