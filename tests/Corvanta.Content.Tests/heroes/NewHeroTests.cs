/*
 * Copies the game's content into a temporary folder, appends a hero made from Kiri's rows, texts
 * and videos, and runs the real build over the result. xUnit constructs the class anew for each
 * test, so the constructor prepares the content before either one runs. One test compares the
 * models built with those the tables name and checks the new hero's strikes. The other deletes the
 * two videos and expects the build to refuse, then to pass once it is told that it comes before
 * the videos.
 */
using Corvanta.Engine.Tests;

namespace Corvanta.Content.Tests;

/// <summary>
/// Adds a hero to a copy of the content as docs/content.md tells a designer to, by copying Kiri's rows, texts and videos. Its
/// figure, voice and skills stay Kiri's, since those are code and rows that a new hero may share.
/// </summary>
public sealed class NewHeroTests : EngineTest
{
    private const string Kiri = "6";
    private const string Name = "Nova";

    private readonly string content;
    private readonly int index;

    public NewHeroTests()
    {
        content = Path.Combine(TempFolder.FullName, "content");
        foreach (string file in Directory.GetFiles(Catalogue.Game.ContentFolder, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(content, Path.GetRelativePath(Catalogue.Game.ContentFolder, file));
            // File.Copy doesn't create folders, and creating one that exists does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        // One over the highest index in use is free: a highest of 12 gives 13. AddHero writes this
        // number into the rows, so it must be set first.
        index = Catalogue.Game.Tables.Get<CharacterBase>().Rows.Max(hero => hero.index) + 1;
        AddHero();
    }

    [Fact]
    public void AHeroCopiedFromAnotherIsBuiltAndPlaysAsEveryHeroMust()
    {
        Catalogue catalogue = Catalogue.Over(content);

        new ContentBuild(catalogue, new ConfigurationScriptableObject()).Run();

        // Both sides are sorted, so only the sets of paths count, and a model too many fails as
        // surely as one missing.
        Assert.Equal(
            HeroModelTests.ModelsNamedBy(catalogue.Tables).Order(),
            catalogue.Paths.Where(path => path.StartsWith(TemplatePaths.HeroFolder)).Order());
        string model = catalogue.Tables.Get<CharacterSkin>().Find(index, 0)!.ModelName;
        HeroModelTests.StrikesOnceForEachAction(catalogue, TemplatePaths.HeroFolder + model);
    }

    [Fact]
    public void AHeroWithoutItsVideosIsRefusedByTheBuildWithTheCommandThatRecordsThemButNotByTheRecordersOwn()
    {
        File.Delete(ReferenceRules.VideoFile(content, $"{Name}_Active"));
        File.Delete(ReferenceRules.VideoFile(content, $"{Name}_Passive"));

        var refusal = Assert.Throws<ContentException>(
            () => new ContentBuild(Catalogue.Over(content), new ConfigurationScriptableObject()).Run());

        // The copy is the last line of the table, so the number of lines is its row, counted from
        // 1 with the header. ReadAllLines adds no empty line for the closing line break.
        int row = File.ReadAllLines(Path.Combine(content, "tables", "CharacterBase.csv")).Length;
        Assert.Equal(
            [
                $"tables/CharacterBase.csv, row {row}, column VideoActiveSkill: there is no content/videos/{Name}_Active.mp4; "
                    + $"scripts/record-skill-videos {Name}_Active records it",
                $"tables/CharacterBase.csv, row {row}, column VideoPassiveSkill: there is no content/videos/{Name}_Passive.mp4; "
                    + $"scripts/record-skill-videos {Name}_Passive records it",
            ],
            refusal.Problems);

        // The videos are still missing here. This run passes by not throwing, which the recorder
        // needs, as it has to build before there is anything to record.
        new ContentBuild(Catalogue.Over(content, isBeforeVideos: true), new ConfigurationScriptableObject()).Run();
    }

    /// <summary>Every row and file that the guide lists, each copied from Kiri's.</summary>
    private void AddHero()
    {
        // Only these patterns are replaced, so other mentions of Kiri in a row stay.
        // "Reward_Hero_Kiri" needs its own step because the first pattern ends in an underscore,
        // which that key lacks.
        string Renamed(string line) => line.Replace("Hero_Kiri_", $"Hero_{Name}_").Replace("Kiri_Active", $"{Name}_Active")
            .Replace("Kiri_Passive", $"{Name}_Passive").Replace("Reward_Hero_Kiri", $"Reward_Hero_{Name}");

        // Kiri is the medal road's, so her copy hatches from eggs instead.
        CopyRows(
            "tables/CharacterBase.csv", "index", cells => cells["index"] == Kiri,
            cells => cells.With("index", index).With("RareRank", (int)eHeroRareRank.Rare));
        CopyRows(
            "tables/CharacterSkin.csv", "Characterindex", cells => cells["Characterindex"] == Kiri,
            cells => cells.With("Characterindex", index));
        CopyRows("tables/CharacterState.csv", "index", cells => cells["index"] == Kiri, cells => cells.With("index", index));
        CopyRows("tables/LoadingImageData.csv", "Index", cells => cells["Index"] == Kiri, cells => cells.With("Index", index));
        // The reward keeps its distance from the hero's index: 1006 for hero 6 becomes 1006 - 6 +
        // 13 = 1013 for hero 13.
        CopyRows(
            "tables/RewardList.csv", "RewardIndex", cells => cells["CharacterIndex"] == Kiri,
            cells => cells.With("RewardIndex", int.Parse(cells["RewardIndex"]) - int.Parse(Kiri) + index).With("CharacterIndex", index));
        // Every row that the filter picks would get this one number, so it must pick a single
        // icon.
        int icon = Catalogue.Game.Tables.Get<UserIcon>().Rows.Max(row => row.Index) + 1;
        CopyRows(
            "tables/UserIcon.csv", "Index", cells => cells["AcquisitionType"] == "1" && cells["AcquisitionValue"] == Kiri,
            cells => cells.With("Index", icon).With("AcquisitionValue", index));
        // The tier keeps a hero's bots apart: tier 3 of hero 13 becomes 313.
        CopyRows(
            "tables/BotList.csv", "index", cells => cells["CharIndex"] == Kiri,
            cells => cells.With("index", 100 * int.Parse(cells["Tier"]) + index).With("CharIndex", index));
        CopyLines("texts/heroes.csv", line => line.StartsWith("Hero_Kiri_", StringComparison.Ordinal), Renamed);
        // The comma closes the key, so a longer key with the same beginning isn't copied.
        CopyLines("texts/economy.csv", line => line.StartsWith("Reward_Hero_Kiri,", StringComparison.Ordinal), Renamed);
        foreach (string skill in (string[])["Active", "Passive"])
        {
            File.Copy(ReferenceRules.VideoFile(content, $"Kiri_{skill}"), ReferenceRules.VideoFile(content, $"{Name}_{skill}"));
        }

        void CopyRows(string file, string key, Func<Cells, bool> isKiris, Func<Cells, Cells> change)
        {
            string[] header = File.ReadLines(Path.Combine(content, file)).First().Split(',');
            // A column that was renamed fails here by name, before Cells looks it up and gets -1
            // as its position.
            Assert.Contains(key, header);
            // Comments and the header are ruled out before the line is read as cells, since a
            // comment may have fewer values than the header has columns.
            CopyLines(
                file, line => !line.StartsWith('#') && line != string.Join(',', header) && isKiris(new Cells(header, line.Split(','))),
                line => Renamed(change(new Cells(header, line.Split(','))).ToString()));
        }
    }

    private void CopyLines(string file, Func<string, bool> isKiris, Func<string, string> copy)
    {
        string path = Path.Combine(content, file);
        // Trimming the end keeps a blank line from coming between the old lines and the copies.
        string text = File.ReadAllText(path).TrimEnd();
        string[] copies = [.. text.Split('\n').Where(isKiris).Select(copy)];
        // A filter that matches nothing would otherwise leave the hero half made without a word.
        Assert.NotEmpty(copies);
        File.WriteAllText(path, $"{text}\n{string.Join('\n', copies)}\n");
    }

    /// <summary>The cells of a table's row, by column. Kiri's rows hold no quoted commas.</summary>
    private sealed record Cells(string[] Header, string[] Values)
    {
        public string this[string column] => Values[Array.IndexOf(Header, column)];

        public Cells With(string column, int value)
        {
            // A record's "with" copies only the reference to the array, so changing Values in
            // place would change the source row too.
            string[] values = [.. Values];
            values[Array.IndexOf(Header, column)] = $"{value}";
            return this with { Values = values };
        }

        /// <summary>
        /// CopyRows writes this text back to the table, so it must undo the split at commas; a
        /// record's own ToString would print member names.
        /// </summary>
        public override string ToString() => string.Join(',', Values);
    }
}
