using Corvanta.Engine;

namespace Corvanta.Content.Tests;

public sealed class SoundBookTests : IDisposable
{
    public void Dispose() => GameLoop.Reset();

    [Fact]
    public void Every_sound_of_the_table_is_audible_and_neither_clips_nor_clicks_at_its_ends()
    {
        Assert.All(Catalogue.Game.Tables.Get<SoundData>().Rows, row =>
        {
            float[] heard = Listen(Catalogue.Game.Get<SoundSource>($"Prefab/Sound/{row.FileName}").Clip!);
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
