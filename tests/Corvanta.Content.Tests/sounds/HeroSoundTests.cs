using Corvanta.Engine.Tests;

namespace Corvanta.Content.Tests;

/// <summary>Each hero's sounds as the mixer plays them, against every other hero's of the same kind.</summary>
public sealed class HeroSoundTests : EngineTest
{
    /// <summary>
    /// The least <see cref="Timbre"/> distance between two heroes' sounds of one kind: the root mean square, over frames of
    /// 23 ms and thirds of an octave, of the difference of their levels under each sound's loudest cell (floored at -50 dB).
    /// Sounds that differ only in pitch by a few semitones and share one envelope come out at about 4 dB.
    /// </summary>
    private const float LeastDistance = 6;

    /// <summary>
    /// The least fine <see cref="Timbre"/> distance, in bands of a semitone, between two heroes' sounds that their voices
    /// make. Two voices a semitone or so apart, of one length and one recipe, come out under it: a player hears them as
    /// one hero.
    /// </summary>
    private const float LeastVoiceDistance = 7.8f;

    /// <summary>The sounds in which a hero's voice is heard: its hurt and fall are its voice, its attack holds its shout.</summary>
    private static readonly string[] VoicedKinds = ["Hurt", "Fall", "Attack"];

    [Fact]
    public void EveryHeroesFirstStepAfterItsAttackIsHeardOverWhatIsLeftOfIt()
    {
        Dictionary<string, float[]> heard = SoundSurvey.HeardAll();
        Assert.All(SoundSurvey.Heroes, hero => Assert.True(
            SoundSurvey.StepOverAttack(heard, hero) >= 0,
            $"{hero}_Step sits {-SoundSurvey.StepOverAttack(heard, hero):0.0} dB under what is left of {hero}_Attack 0.3 s in, " +
            "where it must be at least level with it; make the step louder or the attack end sooner in HeroSounds"));
    }

    [Fact]
    public void NoTwoHeroesVoicesSoundAlikeToAnEarThatTellsSemitonesApart()
    {
        Dictionary<string, float[]> heard = SoundSurvey.HeardAll();
        string[] heroes = SoundSurvey.Heroes;
        string[] alike =
        [
            .. from kind in VoicedKinds
               let timbres = heroes.Select(hero => (Name: $"{hero}_{kind}", Timbre: new Timbre(heard[$"{hero}_{kind}"], fine: true))).ToArray()
               from one in timbres
               from other in timbres
               where string.CompareOrdinal(one.Name, other.Name) < 0
               let distance = one.Timbre.DistanceTo(other.Timbre)
               where distance < LeastVoiceDistance
               select $"{one.Name} and {other.Name}: {distance:0.0} dB",
        ];
        Assert.True(
            alike.Length == 0,
            $"These heroes' voices lie nearer than {LeastVoiceDistance} dB (HeroSoundTests.LeastVoiceDistance, in semitone " +
            "bands) to each other: " + string.Join("; ", alike) + ". Set them apart in HeroSounds: move a HeroVoice's pitch " +
            "by a few semitones, change its vowels or its weight (a weight over 1 cries longer), or the attack's recipe");
    }

    /// <summary>
    /// Two heroes' hurts, falls or attacks are heard apart only when they differ clearly in pitch, in length or in colour
    /// (<see cref="Voicing"/>): a spectrum a semitone away from another lies far from it cell by cell, yet a player hears
    /// one hero.
    /// </summary>
    [Fact]
    public void EveryTwoHeroesVoicesDifferClearlyInPitchLengthOrColour()
    {
        Dictionary<string, float[]> heard = SoundSurvey.HeardAll();
        string[] alike =
        [
            .. from kind in VoicedKinds
               let voicings = SoundSurvey.Heroes.Select(hero => (Name: $"{hero}_{kind}", Voicing: Voicing.Of(heard[$"{hero}_{kind}"]))).ToArray()
               from one in voicings
               from other in voicings
               where string.CompareOrdinal(one.Name, other.Name) < 0 && one.Voicing.ApartFrom(other.Voicing) is null
               select $"{one.Name} ({one.Voicing}) and {other.Name} ({other.Voicing})",
        ];
        Assert.True(
            alike.Length == 0,
            $"These heroes' voices differ by less than {Voicing.PitchApart} semitones of pitch, {Voicing.LengthApart:P0} of " +
            $"length and {Voicing.BrightnessApart} semitones of brightness (Voicing): " + string.Join("; ", alike) +
            ". Set them apart in HeroSounds: move a HeroVoice's pitch by a few semitones, its weight (a weight over 1 cries " +
            "longer) or its vowels and throat, or the attack's recipe");
    }

    /// <summary>The measure itself, on voices whose pitch and build are known.</summary>
    [Theory]
    [InlineData(212, 1.0f, null)]
    [InlineData(245, 1.0f, "pitch")]
    [InlineData(200, 1.3f, "length")]
    public void AVoiceASemitoneAwayPassesForTheSameWhileAThirdOrALongerCryIsHeardApart(float hertz, float weight, string? apartBy)
    {
        var voice = Voicing.Of(new HeroVoice(200, Vowel.Ah, Vowel.Oo).Hurt());
        string? found = voice.ApartFrom(Voicing.Of(new HeroVoice(hertz, Vowel.Ah, Vowel.Oo, Weight: weight).Hurt()));
        Assert.True(apartBy is null ? found is null : found?.StartsWith(apartBy) == true, $"{hertz} Hz of weight {weight}: {found ?? "alike"}");
    }

    [Fact]
    public void AToneReadsAtItsOwnPitchAndLength()
    {
        var tone = Voicing.Of(Synth.Tone(220, 0.5f, Instruments.Buzzy));
        Assert.InRange(tone.Hertz, 218, 222);
        Assert.InRange(tone.Seconds, 0.48f, 0.52f);
    }

    [Fact]
    public void NoTwoHeroesSoundAlikeInAnyKindOfSound()
    {
        Dictionary<string, float[]> heard = SoundSurvey.HeardAll();
        string[] heroes = SoundSurvey.Heroes;
        var alike =
            from kind in heard.Keys.Where(name => heroes.Any(hero => name.StartsWith(hero + "_")))
                .GroupBy(name => name[(name.IndexOf('_') + 1)..])
            let timbres = kind.Select(name => (Name: name, Timbre: new Timbre(heard[name]))).ToArray()
            from one in timbres
            from other in timbres
            where string.CompareOrdinal(one.Name, other.Name) < 0
            let distance = one.Timbre.DistanceTo(other.Timbre)
            where distance < LeastDistance
            select $"{one.Name} and {other.Name}: {distance:0.0} dB";
        string[] found = [.. alike];
        Assert.True(
            found.Length == 0,
            $"These heroes' sounds lie nearer than {LeastDistance} dB (HeroSoundTests.LeastDistance) to each other: " +
            string.Join("; ", found) + ". Set them apart in HeroSounds: another pitch, vowel or weight of the HeroVoice for " +
            "a hurt, fall or shout, another recipe for a step, attack or passive");
    }
}
