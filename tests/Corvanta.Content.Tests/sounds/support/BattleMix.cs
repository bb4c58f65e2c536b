namespace Corvanta.Content.Tests;

/// <summary>
/// A scripted minute of battle and of lobby, played frame by frame through the mixer with the table's sounds at the
/// table's volumes: what a player hears, and how deep the mixer cuts its gain where many sounds meet.
/// </summary>
public static class BattleMix
{
    public const int FrameSamples = SoundClip.SampleRate / 60;

    private const int Frames = 60 * 60;

    /// <summary>The frames at which the script starts many distinct sounds at once, and how many.</summary>
    private static readonly (int Frame, int Count)[] Piles = [(600, 5), (1320, 6), (1900, 5), (2500, 6), (3100, 5)];

    /// <summary>The starts of every frame of the scripted battle, by file name.</summary>
    public static IReadOnlyList<string>[] BattleScript()
    {
        var script = Enumerable.Range(0, Frames).Select(_ => new List<string>()).ToArray();
        string[] heroes = SoundSurvey.Heroes;
        string[] battle = [.. BattleSounds()];
        var random = new Random(34);
        string Hero() => heroes[random.Next(heroes.Length)];
        void At(int frame, string name)
        {
            if (frame < Frames && battle.Contains(name) && !script[frame].Contains(name))
            {
                script[frame].Add(name);
            }
        }

        // A turn: the hero walks, strikes, and its shot lands on the island and on one or two others.
        for (int turn = 30; turn < Frames - 200; turn += 150 + random.Next(90))
        {
            string hero = Hero();
            for (int step = 0; step < 4; step++)
            {
                At(turn + 15 * step, hero + "_Step");
            }

            int strike = turn + 70;
            At(strike, hero + "_Attack");
            int land = strike + 20 + random.Next(20);
            At(land, random.Next(2) == 0 ? hero + "_BulletHit" : hero + "_PassiveBulletHit");
            At(land, random.Next(2) == 0 ? "Stage_Tree" : "Stage_Stone");
            for (int hit = random.Next(1, 3); hit > 0; hit--)
            {
                At(land, Hero() + "_Hurt");
            }

            if (random.Next(3) == 0)
            {
                At(land + 30, Hero() + "_Fall");
            }

            if (random.Next(3) == 0)
            {
                At(land + 50, Hero() + "_Passive");
            }
        }

        // The worst frames that the issue of many heroes at once brings: a strike with its hurts, a tree and a stone.
        foreach ((int frame, int count) in Piles)
        {
            string[] pile = [.. battle.OrderBy(_ => random.Next()).Take(count)];
            script[frame].Clear();
            script[frame].AddRange(pile);
        }

        script[Piles[0].Frame] = ["Kiri_Attack", "Rocco_Hurt", "Pip_Hurt", "Stage_Tree", "Stage_Stone"];
        return script;
    }

    /// <summary>Every battle sound that plays once, by file name.</summary>
    public static IEnumerable<string> BattleSounds() =>
        Rows().Where(row => row.Type == SoundData.BattleType && !row.Loop).Select(row => row.FileName);

    /// <summary>The families of battle sounds, each of which a player expects at one loudness.</summary>
    public static readonly SoundFamily[] BattleFamilies =
        [SoundFamily.Attacks, SoundFamily.Hits, SoundFamily.Hurts, SoundFamily.Falls, SoundFamily.Passives, SoundFamily.Steps];

    /// <summary>The momentary maximum of every battle sound heard alone at its table volume, by family.</summary>
    public static ILookup<SoundFamily, (string Name, float Momentary)> BattleFamilyMomentary(Dictionary<string, float[]> heard) =>
        BattleSounds()
            .Select(name => (Name: name, Momentary: Meter.MomentaryMax(heard[name])))
            .ToLookup(sound => SoundSurvey.FamilyOf(sound.Name));

    /// <summary>The widest spread of momentary maximum within a family of battle sounds, and that family.</summary>
    public static (SoundFamily Family, float Spread) WidestFamilySpread(Dictionary<string, float[]> heard) => BattleFamilyMomentary(heard)
        .Where(family => BattleFamilies.Contains(family.Key))
        .Select(family => (family.Key, family.Max(sound => sound.Momentary) - family.Min(sound => sound.Momentary)))
        .MaxBy(family => family.Item2);

    /// <summary>The lobby: its tune, and a click, a tab or a back about every two seconds.</summary>
    public static IReadOnlyList<string>[] LobbyScript()
    {
        var script = Enumerable.Range(0, Frames).Select(_ => new List<string>()).ToArray();
        string[] clicks = ["UI_Click", "UI_Tab", "UI_Back", "UI_Confirm", "UI_Click", "UI_Token", "UI_Reward"];
        var random = new Random(35);
        for (int frame = 60; frame < Frames; frame += 90 + random.Next(60))
        {
            script[frame].Add(clicks[random.Next(clicks.Length)]);
        }

        return script;
    }

    /// <summary>The battle's tune and script as the mixer plays them.</summary>
    public static float[] Battle() => Play("Music_Battle", BattleScript(), 1);

    public static float[] Lobby() => Play("Music_Lobby", LobbyScript(), 1);

    /// <summary>How far the battle's tune lies under its effects, each played alone: its integrated loudness, in loudness units.</summary>
    public static float MusicUnderEffects()
    {
        IReadOnlyList<string>[] script = BattleScript();
        float[] tune = Play("Music_Battle", [.. script.Select(_ => new List<string>())], 1);
        return Meter.Integrated(Play(null, script, 1)) - Meter.Integrated(tune);
    }

    /// <summary>The deepest cut of either of the mixer's limiters over the battle, in decibels.</summary>
    public static float BattleCutDecibels()
    {
        SoundMixer.TakeGainMoves();
        Battle();
        return SoundMixer.TakeGainMoves().DeepestCut;
    }

    /// <summary>The tune and 40 distinct battle sounds over 4 frames, as the mixer plays them.</summary>
    public static float[] Flood()
    {
        var script = Enumerable.Range(0, 2 * 60).Select(_ => new List<string>()).ToArray();
        string[] battle = [.. BattleSounds()];
        var random = new Random(40);
        string[] flood = [.. battle.OrderBy(_ => random.Next()).Take(40)];
        for (int i = 0; i < flood.Length; i++)
        {
            script[30 + i / 10].Add(flood[i]);
        }

        return Play("Music_Battle", script, 1);
    }

    /// <summary>A tune looped under the starts of each frame, at the table's volumes times a share for the effects.</summary>
    public static float[] Play(string? music, IReadOnlyList<string>[] script, float share)
    {
        GameLoop.Reset();
        Dictionary<string, SoundData.Param> rows = Rows().ToDictionary(row => row.FileName);
        var effects = new SceneObject("Effects").Add<SoundSource>();
        if (music is not null)
        {
            new SceneObject("Music").Add(new SoundSource { Clip = Clip(music), Loops = true, Volume = rows[music].Volume, IsMusic = true }).Play();
        }

        var heard = new float[script.Length * FrameSamples];
        for (int frame = 0; frame < script.Length; frame++)
        {
            foreach (string name in script[frame])
            {
                effects.PlayOnce(Clip(name), rows[name].Volume * share);
            }

            SoundMixer.Fill(heard.AsSpan(frame * FrameSamples, FrameSamples));
            GameLoop.Step(1f / 60);
        }

        return heard;
    }

    private static IEnumerable<SoundData.Param> Rows() => Catalogue.Game.Tables.Get<SoundData>().Rows;

    private static SoundClip Clip(string name) => Catalogue.Game.Get<SoundSource>(TemplatePaths.SoundFolder + name).Clip!;
}
