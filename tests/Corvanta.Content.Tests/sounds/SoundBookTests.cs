using Corvanta.Engine.Tests;

namespace Corvanta.Content.Tests;

/// <summary>The synthesised sounds, measured sample by sample.</summary>
public sealed class SoundBookTests : EngineTest
{
    [Fact]
    public void EverySoundOfTheTableIsAudibleAndNeitherClipsNorClicksAtItsEnds()
    {
        Assert.All(Catalogue.Game.Tables.Get<SoundData>().Rows, row =>
        {
            float[] heard = Listen(Catalogue.Game.Get<SoundSource>(TemplatePaths.SoundFolder + row.FileName).Clip!);
            Assert.InRange(heard.Max(MathF.Abs), 0.7f, 0.94f);

            // A loop's end meets its start; any other sound's meets silence.
            Assert.InRange(MathF.Abs(heard[^1] - (row.Loop ? heard[0] : 0)), 0, 0.08f);
        });
    }

    private static float[] Listen(SoundClip clip)
    {
        GameLoop.Reset();
        new SceneObject("Speaker").Add<SoundSource>().PlayOnce(clip);
        var heard = new float[clip.SampleCount];
        SoundMixer.Fill(heard);
        return heard;
    }
}
