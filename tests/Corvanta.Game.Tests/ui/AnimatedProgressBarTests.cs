/*
 * Drives a progress bar frame by frame through the game loop and checks what it draws, by way of a
 * view that records the values it is given. The constructor puts the bar and its recorder on one
 * scene object, so stepping the loop moves the bar and fills the record. The tests then compare
 * the record, the bar's state and the count of finish callbacks with what the change should give.
 */
using Corvanta.Engine.Tests;

namespace Corvanta.Game.Tests;

/// <summary>How a progress bar eases and wraps.</summary>
public sealed class AnimatedProgressBarTests : EngineTest
{
    private readonly Recorder view = new();
    private readonly AnimatedProgressBar bar;

    public AnimatedProgressBarTests()
    {
        bar = new AnimatedProgressBar { views = [view] };
        _ = new SceneObject("Bar") { view, bar };
    }

    /// <summary>
    /// The bar goes from 1 to 0.5. With a fixed time of 0.4 s that takes 40 frames, and at a speed
    /// of 2 a second it takes 0.5 / 2 = 0.25 s, or 25 frames. Halfway the bar shows about 0.75, and
    /// the two extra frames absorb the halving of 25 to 12 and rounding.
    /// </summary>
    [Theory]
    [InlineData(AnimatedProgressBar.AnimationType.FixedTimeForChange, 0.4f, 40)]
    [InlineData(AnimatedProgressBar.AnimationType.ChangeSpeed, 2, 25)]
    public void AChangeEasesToItsTargetInItsTime(AnimatedProgressBar.AnimationType type, float animTime, int hundredths)
    {
        (bar.animationType, bar.AnimTime) = (type, animTime);
        Play(1);
        bar.Value = 0.5f;

        Play(hundredths / 2);
        Assert.InRange(bar.GetDisplayValue(), 0.7f, 0.76f);
        Play(hundredths / 2 + 2);
        Assert.Equal((0.5f, false), (view.Drawn[^1], bar.IsAnimating()));
    }

    /// <summary>
    /// Start and increment add up, and passing 1 wraps: 0.8 + 1.5 = 2.3 passes 1 twice and ends at
    /// 0.3. Landing on 1 exactly, as 0.5 + 0.5 does, leaves a full bar without a wrap, while 0 + 2
    /// ends empty after two.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 1.5f, 2, 0.3f)]
    [InlineData(0, 2, 2, 0)]
    [InlineData(0.5f, 0.5f, 0, 1)]
    [InlineData(1, 0.25f, 1, 0.25f)]
    [InlineData(0.4f, 0, 0, 0.4f)]
    public void AnOverValueRunWrapsAndFinishesOnceShownOrNot(float start, float increment, int wraps, float end)
    {
        foreach (string when in (string[])["shown", "hidden", "hidden midway"])
        {
            int finishes = 0;
            bar.SetActive(true);
            bar.Draw(start, animates: false);
            bar.animateBar = true;
            bar.SetActive(when != "hidden");
            // Keeps just the last drawn value, the start, so that a drop from it counts as a wrap
            // and draws from the setup don't.
            view.Drawn.RemoveRange(0, view.Drawn.Count - 1);

            bar.SetOverValue(increment, () => finishes++);
            Play(3);
            bar.SetActive(when == "shown");
            Play(200);

            // The case's name is part of the tuple so that a failure says which of the three runs
            // broke.
            Assert.Equal((when, 1, null), (when, finishes, bar.onCompleteBarAnim));
            Assert.Equal(end, view.Drawn[^1], 4);
            if (when == "shown")
            {
                // Pairs each drawn value with the next one; a value lower than the one before it
                // is a wrap, since the bar otherwise rises.
                Assert.Equal(wraps, view.Drawn.Zip(view.Drawn.Skip(1)).Count(step => step.Second < step.First));
            }
        }
    }

    [Fact]
    public void NothingOutOfNothingIsAnEmptyBar()
    {
        // Three out of a maximum of zero, which a plain float division would turn into infinity.
        bar.SetValue(3, 0);

        Assert.Equal(0, bar.Value);
    }

    private static void Play(int hundredths)
    {
        for (int i = 0; i < hundredths; i++)
        {
            // Frames of a hundredth of a second make the argument both a frame count and a time.
            GameLoop.Step(0.01f);
        }
    }

    private sealed class Recorder : BarView
    {
        public List<float> Drawn { get; } = [];

        public override void UpdateView(float currentValue, float targetValue) => Drawn.Add(currentValue);
    }
}
