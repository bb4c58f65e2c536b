namespace Corvanta.Content.Tests;

/// <summary>
/// One sound of the table as the mixer plays it at the table's volume: its family, its loudness (over its own length, as
/// the ear sums it, and by its loudest 400 ms as a meter reads it), how faithfully its clip
/// keeps what was synthesised, and, for a loop, the largest step from one sample to the next across its wrap and elsewhere.
/// </summary>
public sealed record SoundSurvey(
    string Name,
    SoundFamily Family,
    float Loudness,
    float HeardLoudness,
    float Momentary,
    float SignalToNoise,
    float WrapStep,
    float LargestStep)
{
    /// <summary>Every sound of the table, each played alone through the mixer.</summary>
    public static IReadOnlyList<SoundSurvey> TakeAll()
    {
        Dictionary<string, Func<float[]>> recipes = SoundBook.Sounds().ToDictionary(sound => sound.Name, sound => sound.Make);
        return
        [
            .. Catalogue.Game.Tables.Get<SoundData>().Rows.Select(row =>
            {
                SoundClip clip = Catalogue.Game.Get<SoundSource>(TemplatePaths.SoundFolder + row.FileName).Clip!;
                float[] meant = SoundBook.Finish(recipes[row.FileName](), row.Loop);
                return Take(row.FileName, clip, meant, row.Volume, row.Loop);
            }),
        ];
    }

    /// <summary>Every sound of the table by file name, played once alone through the mixer at the table's volume.</summary>
    public static Dictionary<string, float[]> HeardAll() => Catalogue.Game.Tables.Get<SoundData>().Rows.ToDictionary(
        row => row.FileName,
        row =>
        {
            GameLoop.Reset();
            SoundClip clip = Catalogue.Game.Get<SoundSource>(TemplatePaths.SoundFolder + row.FileName).Clip!;
            new SceneObject("Speaker").Add<SoundSource>().PlayOnce(clip, row.Volume);
            var late = new float[clip.SampleCount + SoundMixer.Latency];
            SoundMixer.Fill(late);
            GameLoop.Reset();
            return late[SoundMixer.Latency..];
        });

    /// <summary>
    /// How much louder a hero's step is than the rest of its attack at the earliest moment that the step can follow it:
    /// the attack sounds at the strike, 0.16 s into its 0.4 s clip, and the first step falls half a step, 0.125 s, into
    /// the walk that comes after the clip; 0.3 s leaves room for the blend between the two.
    /// </summary>
    public static float StepOverAttack(Dictionary<string, float[]> heard, string hero)
    {
        int from = (int)(0.3f * SoundClip.SampleRate);
        float[] attack = heard[hero + "_Attack"];
        float[] rest = attack.Length > from ? attack[from..Math.Min(attack.Length, from + Ear)] : [];
        return Engine.Loudness.Heard(heard[hero + "_Step"], loops: false) - Engine.Loudness.Heard(rest, loops: false);
    }

    private static int Ear => (int)(Engine.Loudness.HeardSeconds * SoundClip.SampleRate);

    /// <summary>The heroes' names, with which their sounds' file names begin.</summary>
    public static string[] Heroes => [.. Catalogue.Game.Tables.Get<CharacterBase>().Rows.Select(row => row.ModelName)];

    /// <summary>The largest difference in loudness between two sounds of one family, in decibels.</summary>
    public static float LargestSpread(IEnumerable<SoundSurvey> surveys) => LargestSpread(surveys, survey => survey.Loudness);

    /// <summary>The same, with a short sound's loudness read as the ear sums it, over at least a fifth of a second.</summary>
    public static float LargestHeardSpread(IEnumerable<SoundSurvey> surveys) => LargestSpread(surveys, survey => survey.HeardLoudness);

    /// <summary>The family of a file name of the sound table.</summary>
    public static SoundFamily FamilyOf(string name) => name switch
    {
        _ when name.StartsWith("Music_") => SoundFamily.Music,
        "UI_Win" or "UI_Lose" => SoundFamily.Results,
        _ when name.StartsWith("UI_") => SoundFamily.Interface,
        _ when name.EndsWith("_Attack") => SoundFamily.Attacks,
        _ when name.EndsWith("_Hurt") => SoundFamily.Hurts,
        _ when name.EndsWith("_Passive") => SoundFamily.Passives,
        _ when name.EndsWith("_Fall") => SoundFamily.Falls,
        _ when name.EndsWith("_Step") || name == "Stage_Drag" => SoundFamily.Steps,
        _ => SoundFamily.Hits,
    };

    private static float LargestSpread(IEnumerable<SoundSurvey> surveys, Func<SoundSurvey, float> loudness) =>
        surveys.GroupBy(survey => survey.Family).Max(family => family.Max(loudness) - family.Min(loudness));

    private static SoundSurvey Take(string name, SoundClip clip, float[] meant, float volume, bool loops)
    {
        GameLoop.Reset();
        var source = new SceneObject("Speaker").Add(new SoundSource { Clip = clip, Loops = loops, Volume = volume });
        if (loops)
        {
            source.Play();
        }
        else
        {
            source.PlayOnce(clip, volume);
        }

        // A loop is heard twice, and measured from its second time round on, with its wrap in the middle.
        int length = clip.SampleCount;
        var late = new float[(loops ? 2 * length : length) + SoundMixer.Latency];
        SoundMixer.Fill(late);
        GameLoop.Reset();
        float[] heard = late[SoundMixer.Latency..];

        // The first time round a loop fades in, as the mixer means it to.
        double signal = 0;
        double noise = 0;
        for (int i = loops ? length : 0; i < heard.Length; i++)
        {
            float expected = meant[i % length] * volume;
            signal += expected * expected;
            noise += (heard[i] - expected) * (heard[i] - expected);
        }

        float largestStep = 0;
        for (int i = 1; i < length; i++)
        {
            largestStep = MathF.Max(largestStep, MathF.Abs(heard[i] - heard[i - 1]));
        }

        float wrapStep = loops ? MathF.Abs(heard[length] - heard[length - 1]) : 0;
        float[] once = loops ? heard[length..] : heard;
        return new SoundSurvey(
            name,
            FamilyOf(name),
            Engine.Loudness.ShortTerm(once, loops),
            Engine.Loudness.Heard(once, loops),
            loops ? Meter.MomentaryMax([.. once, .. once]) : Meter.MomentaryMax(once),
            (float)(10 * Math.Log10(signal / Math.Max(noise, double.Epsilon))),
            wrapStep,
            largestStep);
    }
}
