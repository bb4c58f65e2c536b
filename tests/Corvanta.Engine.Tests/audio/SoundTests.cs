namespace Corvanta.Engine.Tests;

/// <summary>Playing and mixing sounds without an audio device.</summary>
public sealed class SoundTests : EngineTest
{
    private const int HalfSecond = SoundClip.SampleRate / 2;

    private static readonly float[] Sine =
        [.. Enumerable.Range(0, HalfSecond).Select(i => 0.4f * MathF.Sin(MathF.Tau * 440 * i / SoundClip.SampleRate))];

    private static readonly SoundClip Beep = SoundClip.From("Beep", Sine);

    private readonly SoundSource source;

    public SoundTests() => source = new SceneObject("Speaker").Add(new SoundSource { Clip = Beep });

    [Fact]
    public void OneShotsOverlapAndCountAsPlayingWithoutADevice()
    {
        source.PlayOnce(Beep);
        GameLoop.Step(0.3f);
        source.PlayOnce(Beep, 0.5f);
        GameLoop.Step(0.3f);
        Assert.True(source.IsPlaying);
        GameLoop.Step(0.3f);
        Assert.False(source.IsPlaying);

        float[] heard = Listen(HalfSecond);
        Assert.InRange(Enumerable.Range(100, HalfSecond - 100).Max(i => MathF.Abs(heard[i] - 1.5f * Sine[i])), 0, 0.005f);
        Assert.Equal(0, Listen(100).Max());
    }

    [Fact]
    public void ALoopOutlastsAFloodOfEffectsAndFallsSilentWithItsObject()
    {
        source.Loops = true;
        source.Play();
        for (int i = 0; i < 100; i++)
        {
            source.PlayOnce(Beep);
        }

        Assert.InRange(Listen(HalfSecond * 5).Max(MathF.Abs), 0.9f, 0.99f);
        Assert.InRange(Listen(HalfSecond).Max(), 0.39f, 0.41f);

        source.SceneObject.SetActive(false);
        Assert.Equal((false, 0), (source.IsPlaying, Listen(HalfSecond)[1000..].Max()));
    }

    private static float[] Listen(int count)
    {
        var samples = new float[count];
        SoundMixer.Fill(samples);
        return samples;
    }
}
