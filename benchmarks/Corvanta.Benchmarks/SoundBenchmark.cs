using Corvanta.Content.Tests;

namespace Corvanta.Benchmarks;

/// <summary>
/// Every sound of the table through the mixer: how evenly loud each family is, how faithfully the clips keep it, how deep
/// the worst pile-up of one frame cuts the battle music, whether a step is heard after its attack, and how bright the tunes are.
/// </summary>
internal sealed class SoundBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        IReadOnlyList<SoundSurvey> surveys = SoundSurvey.TakeAll();
        yield return new Figure("sound_loudness_spread_db", SoundSurvey.LargestSpread(surveys), "dB");
        yield return new Figure("sound_short_window_spread_db", SoundSurvey.LargestHeardSpread(surveys), "dB");
        yield return new Figure("sound_worst_snr_db", surveys.Min(survey => survey.SignalToNoise), "dB");

        PileUp worst = PileUp.Worst();
        Console.Error.WriteLine($"The worst pile-up: {worst.Name}");
        yield return new Figure("sound_pileup_reduction_db", worst.ReductionDecibels, "dB");
        yield return new Figure("sound_pileup_steepest_gain_step_db", worst.SteepestStepDecibels, "dB");

        Dictionary<string, float[]> heard = SoundSurvey.HeardAll();
        yield return new Figure("sound_step_over_attack_db", SoundSurvey.Heroes.Min(hero => SoundSurvey.StepOverAttack(heard, hero)), "dB");
        yield return new Figure(
            "sound_music_darkest_centroid_hz",
            heard.Where(sound => sound.Key.StartsWith("Music_")).Min(sound => Timbre.Centroid(sound.Value)),
            "Hz");

        yield return new Figure("sound_battle_pileup_cut_db", BattleMix.BattleCutDecibels(), "dB");
        (SoundFamily family, float spread) = BattleMix.WidestFamilySpread(heard);
        Console.Error.WriteLine($"The widest family by momentary maximum: {family}, " + string.Join(
            ", ",
            BattleMix.BattleFamilyMomentary(heard)[family].OrderBy(sound => sound.Momentary).Select(sound => $"{sound.Name} {sound.Momentary:0.0}")));
        yield return new Figure("sound_family_momentary_spread_db", spread, "dB");
        float[] battle = BattleMix.Battle();
        yield return new Figure("sound_true_peak_dbtp", MathF.Max(Meter.TruePeak(battle), Meter.TruePeak(BattleMix.Flood())), "dBTP");
        float lobby = Meter.Integrated(BattleMix.Lobby());
        Console.Error.WriteLine(
            $"The battle mix reads {Meter.Integrated(battle):0.0} LUFS, its tune {BattleMix.MusicUnderEffects():0.0} LU under its effects, and the lobby {lobby:0.0} LUFS");
        yield return new Figure("sound_lobby_battle_gap_lu", Meter.Integrated(battle) - lobby, "LU");
    }
}
