/*
 * Changes one thing at a time in the text of the game's real tables and checks that the parser or
 * the rules complain of it in the right place. Files holds the unchanged text; WithLastCell and
 * WithCell give back one file's text with a cell replaced and the row it is in, and FaultsWith
 * parses the whole set with that text swapped in and runs the rules over it. A value that cannot
 * be read comes out as a TableException, a broken rule as a TableFault. The rows and numbers
 * quoted in the cases are those of the real content, so a change of content may call for a change
 * here.
 */
using System.Text.RegularExpressions;
using KDM.Shared;

namespace Corvanta.Content.Tests;

/// <summary>Breaks one cell of the game's real tables at a time.</summary>
public sealed class TableRulesTests
{
    /// <summary>
    /// Read once and shared by the tests, so a test copies the dictionary before it changes an
    /// entry. The keys are paths such as "tables/MedalReward.csv", as faults name them.
    /// </summary>
    private static readonly Dictionary<string, string> Files = TableSet.ReadFiles(Catalogue.Game.ContentFolder);

    /// <summary>
    /// Each case overwrites a cell of the last row, so its value must be wrong for that row of the
    /// real content: 99999, for one, must stay unused in RewardList. The last argument is only a
    /// fragment of the problem's text.
    /// </summary>
    [Theory]
    [InlineData("tables/MedalReward.csv", "RewardItem", "99999", "RewardList has no row 99999")]
    [InlineData("tables/MedalReward.csv", "RequireFullMedal", "5", "greater")]
    [InlineData("tables/MedalReward.csv", "Index", "999", "one more")]
    [InlineData("tables/MedalRank.csv", "RequireAccMedal", "5", "greater")]
    [InlineData("tables/JewelSale.csv", "Index", "101", "another sale table")]
    [InlineData("tables/EventSale.csv", "PriceType", "Cash", "only JewelSale")]
    [InlineData("tables/RewardList.csv", "ItemCountMax", "40000", "between")]
    [InlineData("tables/RewardList.csv", "TxtRewardItem", "Reward_PowerPoints", "more values")]
    [InlineData("tables/QuestList.csv", "TxtQuestTitle", "Quest_Nothing", "no text")]
    [InlineData("tables/CharacterBase.csv", "index", "0", "empty slot")]
    [InlineData("tables/CharacterBase.csv", "index", "99", "no skin 0")]
    [InlineData("tables/CharacterBase.csv", "TombModelName", "Tomb_Nobody", "no recipe")]
    [InlineData("tables/CharacterBase.csv", "CharIcon", "Nobody", "sprite")]
    [InlineData("tables/CharacterBase.csv", "CharIcon", "None", "a hero needs an icon")]
    [InlineData("tables/CharacterBase.csv", "SoundFall", "0", "a hero needs this sound")]
    [InlineData("tables/CharacterState.csv", "Weight", "999", "HeroMaxWeight")]
    [InlineData("tables/ActiveSkill.csv", "Index", "10005", "range")]
    [InlineData("tables/ActiveSkill.csv", "SelfAbilityIndex", "0|19998", "ActiveSkillAbility has no row 19998")]
    [InlineData("tables/ActiveSkill.csv", "SelfAbilityIndex", "50001", "only works in a passive")]
    [InlineData("tables/ActiveSkillAbility.csv", "Type", "4", "4 is not one of Damage (0), KnockBack (1), Heal (2), Vampire (3)")]
    [InlineData("tables/PassiveSkillAbility.csv", "Type", "3", "3 is not one of")]
    [InlineData("tables/MapStartPosition.csv", "PosX", "1.5", "whole number")]
    [InlineData("texts/kinds.csv", "KOR", "", "Korean text is missing")]
    [InlineData("texts/kinds.csv", "USA", "Level {0}", "placeholders differ")]
    [InlineData("texts/kinds.csv", "USA", "Level {", "brace")]
    public void ABrokenCellIsReportedByFileRowAndColumn(string file, string column, string cell, string problem)
    {
        var (text, row) = WithLastCell(file, column, cell);

        var faults = FaultsWith(file, text);

        // One bad cell may break several rules, so the expected fault need only be among those
        // found.
        Assert.Contains(faults, fault => (fault.File, fault.Row, fault.Column) == (file, row, column) && fault.Problem.Contains(problem));
    }

    /// <summary>
    /// Giving a hatched hero the RareRank MedalReward takes away its eggs, and the rule speaks up
    /// only if nothing else gives that hero.
    /// </summary>
    [Fact]
    public void AHeroThatNoEggHatchesAndNothingElseGivesIsRefused()
    {
        // One that only eggs give: the last hero may well be one that the medal road gives, as the guide's new hero is.
        TableSet game = Catalogue.Game.Tables;
        // The heroes that the medal road gives: each step's RewardItem is looked up in RewardList,
        // and the pattern drops both a missing row and a reward of another type.
        int[] onTheRoad =
        [
            .. game.Get<MedalReward>().Rows
                .Select(step => game.Get<RewardList>().Find(step.RewardItem))
                .Where(reward => reward is { Type: (int)eItemType.Hero })
                .Select(reward => reward!.CharacterIndex),
        ];
        // Last throws when no hero fits, so the content must keep at least one that hatches, is
        // not on the road and is no starter.
        CharacterBase.Param hatched = game.Get<CharacterBase>().Rows.Last(hero =>
            HatchWeight.Of(hero) > 0 && !onTheRoad.Contains(hero.index) && game.Get<StarterHero>().Find(hero.index) is null);
        const string file = "tables/CharacterBase.csv";
        // The comma after the index keeps hero 1 from matching the line of hero 10. The index must
        // be the first column for this to find the line.
        var (text, row) = WithCell(
            file, lines => Array.FindIndex(lines, line => line.StartsWith($"{hatched.index},", StringComparison.Ordinal)), "RareRank", "MedalReward");

        Assert.Contains(
            FaultsWith(file, text),
            fault => (fault.File, fault.Row, fault.Column) == (file, row, "RareRank") && fault.Problem.Contains("no egg hatches a hero of this rank"));
    }

    /// <summary>
    /// These columns take only a fixed set of kinds, so a wrong value ends in an exception, and no
    /// list of faults comes back.
    /// </summary>
    [Theory]
    [InlineData("tables/ActiveSkill.csv", "UnitPierce", "3")]
    [InlineData("tables/ActiveSkill.csv", "TriggerType", "4")]
    [InlineData("tables/PassiveSkill.csv", "TargetPoint", "2")]
    [InlineData("tables/ActiveBullet.csv", "ShotType", "0")]
    [InlineData("tables/BuffSkillAbility.csv", "DownTrigger", "6")]
    [InlineData("tables/BuffSkillAbility.csv", "AbilityType", "16")]
    [InlineData("tables/BuffSkillAbility.csv", "EffectPos", "Chest")]
    [InlineData("tables/SkillObject.csv", "ObjectType", "1")]
    [InlineData("tables/UserIcon.csv", "AcquisitionType", "4")]
    [InlineData("tables/SoundData.csv", "Type", "3")]
    [InlineData("tables/CharacterBase.csv", "Class", "0")]
    [InlineData("tables/MapStartPosition.csv", "PositionType", "2")]
    public void AValueOutsideItsColumnsKindsIsRefusedWhenRead(string file, string column, string cell)
    {
        var (text, row) = WithLastCell(file, column, cell);

        var error = Assert.Throws<TableException>(() => FaultsWith(file, text));

        // The text stops before the list of kinds, so adding a kind doesn't break the test unless
        // it takes up one of the values used above.
        Assert.Contains($"{file}, row {row}, column {column}: \"{cell}\" is not one of ", error.Message);
    }

    /// <summary>
    /// A name in the cell must give the same number as the constant of that name, here compared as
    /// an int.
    /// </summary>
    [Theory]
    [InlineData("tables/BuffSkillAbility.csv", "DeleteType", "Never", BuffExpiry.Never)]
    [InlineData("tables/ActiveSkill.csv", "TriggerType", "AnyHero", ActiveTrigger.AnyHero)]
    public void AKindMayBeWrittenByName(string file, string column, string cell, int value)
    {
        // Only parsing is done here: the changed row need not obey the rules, as it is the stored
        // value that counts.
        TableSet tables = TableSet.Parse(new Dictionary<string, string>(Files) { [file] = WithLastCell(file, column, cell).Text });

        // The slash makes the whole file name match, so a table whose name is only the tail of
        // another's is not taken for it. The last row is the one that WithLastCell changed.
        object row = tables.All.Single(table => file.EndsWith($"/{table.Name}.csv", StringComparison.Ordinal)).UntypedRows[^1];
        // Reflection looks for a public field with exactly the column's name; a property would not
        // be found.
        Assert.Equal(value, row.GetType().GetField(column)!.GetValue(row));
    }

    /// <summary>
    /// The second argument is the start of a regular expression, not plain text: "115," needs the
    /// comma so as not to match 1150, and "3$" takes the line that holds nothing but 3.
    /// </summary>
    [Theory]
    [InlineData("tables/MaxCount.csv", "Quest_Count_Day,", "the row for 22")]
    [InlineData("tables/UserIcon.csv", "1,", "the row for 1")]
    [InlineData("tables/RewardList.csv", "115,", "RewardList has no Hero row")]
    [InlineData("tables/RewardList.csv", "215,", "RewardList has no PowerPoint row")]
    [InlineData("tables/UserIcon.csv", "15,", "UserIcon has no row of AcquisitionType ByHero")]
    [InlineData("tables/LoadingImageData.csv", "15,", "LoadingImageData has no row")]
    [InlineData("tables/BotList.csv", "415,", "every tier from its first on")]
    [InlineData("tables/StarterHero.csv", "3$", "need 3 starters, not 2")]
    public void AMissingRowIsReported(string file, string rowStart, string problem)
    {
        // Multiline lets ^ and $ match at each line, and the newline goes with the row so that no
        // blank line stays behind. A row is removed only if a newline follows it.
        var faults = FaultsWith(file, Regex.Replace(Files[file], $"^{rowStart}.*\n", "", RegexOptions.Multiline));

        Assert.Contains(faults, fault => fault.Problem.Contains(problem));
    }

    /// <summary>
    /// Copies hero 6 under a new index in the three tables that describe a hero, and expects a
    /// fault for each other place where a hero must be entered.
    /// </summary>
    [Fact]
    public void AHeroCopiedFromAnotherIsRefusedForAllThatItLacks()
    {
        Dictionary<string, string> files = new(Files);
        // One above the highest index in use, so no other table can be expected to know it yet.
        int free = Catalogue.Game.Tables.Get<CharacterBase>().Rows.Max(hero => hero.index) + 1;
        foreach (string table in (string[])["CharacterBase", "CharacterSkin", "CharacterState"])
        {
            string file = $"tables/{table}.csv";
            // A hero may have several lines in a table, and all that start with its index are
            // copied.
            IEnumerable<string> copies = files[file].Split('\n').Where(line => line.StartsWith("6,", StringComparison.Ordinal));
            // Cuts off the single digit 6 and puts the new index in its place: with 31 free,
            // "6,a,b" becomes "31,a,b". A hero with a two-digit index would need a longer cut.
            // TrimEnd keeps a blank line from coming between.
            files[file] = files[file].TrimEnd() + "\n" + string.Join('\n', copies.Select(line => $"{free}{line[1..]}"));
        }

        TableFault[] faults = [.. HeroNeedsRules.Check(TableSet.Parse(files))];

        // The copy is the last line, and rows count from 1 with the header, so the number of lines
        // is its row.
        int row = files["tables/CharacterBase.csv"].TrimEnd().Split('\n').Length;
        Assert.All(faults, fault => Assert.Equal(("tables/CharacterBase.csv", row), (fault.File, fault.Row)));
        // The whole list is compared, so a new need in HeroNeedsRules must be added here. Ordinal
        // order puts capitals first, which is why RareRank stands before index.
        Assert.Equal(
            [
                "RareRank: no egg hatches a hero of this rank, and neither the medal road nor StarterHero gives it",
                "index: BotList must field it in every tier from its first on",
                "index: LoadingImageData has no row for it",
                "index: RewardList has no Hero row with its CharacterIndex, by which the server would hatch or win it",
                "index: RewardList has no PowerPoint row with its CharacterIndex, by which the server would give it points",
                "index: UserIcon has no row of AcquisitionType ByHero for it",
            ],
            faults.Select(fault => $"{fault.Column}: {fault.Problem}").Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// FaultsWith adds texts/zoo.csv to the set, as there is no such file to replace. Its key is
    /// already among the game's texts, and the error must point at the added line, row 2 below the
    /// header.
    /// </summary>
    [Fact]
    public void ATextKeyMayStandInOnlyOneFile()
    {
        var error = Assert.Throws<TableException>(() => FaultsWith("texts/zoo.csv", "Index,KOR,USA\nCharClassFighter,a,b"));

        Assert.StartsWith("texts/zoo.csv, row 2, column Index", error.Message);
    }

    /// <summary>
    /// A null problem means that the line is accepted. In the third case the values are Name(a, "b,
    /// c") and count: commas inside a string or a nested call do not separate values, so there are
    /// two, as the text needs.
    /// </summary>
    [Theory]
    [InlineData("Texts.Get(\"CharClassFighter\")", null)]
    [InlineData("Texts.Get(\"Tip\" + number)", null)]
    [InlineData("Texts.Format(\"Reward_PowerPoints\", Name(a, \"b, c\"), count)", null)]
    [InlineData("Texts.Format(\"Reward_PowerPoints\", count)", "takes 2 values, not 1")]
    [InlineData("data.GetPatchLanguageData(\"Nothing\")", "no text")]
    [InlineData("const string Key = \"UI_Nothing_01\";", "no text")]
    [InlineData("GetLocalText(\"CharClassFighter\")", "no built-in text")]
    [InlineData("GetFindSpriteImage(\"Nothing\")", "no sprite")]
    public void NamesInCodeMustExist(string source, string? problem)
    {
        var problems = new CodeRules(Catalogue.Game.Tables, _ => false).Check("Some.cs", $"\n{source}").ToList();

        Assert.Equal(problem == null ? 0 : 1, problems.Count);
        // The problem is put into a pattern as it stands, so a case with characters special to
        // regular expressions would have to escape them. With no problems found this passes at
        // once; the count above decides.
        Assert.All(problems, found => Assert.Matches($"^Some.cs, line 2: .*{problem}", found));
    }

    [Fact]
    public void AMisspeltTextKeyIsOneFaultThatNamesTheKeyItWasMeantToBeWithItsPlace()
    {
        string heroes = Files["texts/heroes.csv"];
        // FindIndex counts from 0 and rows from 1, header included, hence the 1 added.
        int line = heroes.Split('\n').ToList().FindIndex(text => text.StartsWith("Hero_Kiri_Name,", StringComparison.Ordinal)) + 1;

        // The key is misspelt where it is defined, not where it is used, so every row that names
        // it loses its text at once.
        var faults = FaultsWith("texts/heroes.csv", heroes.Replace("Hero_Kiri_Name,", "Hero_Kiri_Nmae,", StringComparison.Ordinal));

        // Three rows name the key, yet one fault must come back: it stands at one of them and
        // counts the other two.
        var fault = Assert.Single(faults);
        Assert.Equal(("tables/CharacterBase.csv", 7, "TxtCharname"), (fault.File, fault.Row, fault.Column));
        Assert.Equal(
            $"there is no text \"Hero_Kiri_Name\"; the closest is \"Hero_Kiri_Nmae\", at texts/heroes.csv, row {line} (2 more rows name it too)",
            fault.Problem);
    }

    /// <summary>The file with one cell of its last row changed, and the number of that row.</summary>
    private static (string Text, int Row) WithLastCell(string file, string column, string cell) =>
        WithCell(file, lines => lines.Length - 1, column, cell);

    /// <summary>The file with one cell changed on the line that <paramref name="lineOf"/> picks, and the row of that line.</summary>
    private static (string Text, int Row) WithCell(string file, Func<string[], int> lineOf, string column, string cell)
    {
        // Without TrimEnd the newline at the end would give an empty last line, and WithLastCell
        // would pick that instead of a row.
        var lines = Files[file].TrimEnd().Split('\n');
        int index = lineOf(lines);
        // A plain split knows no quotes, so neither the header nor the changed line may have a
        // comma inside a cell.
        var cells = lines[index].Split(',');
        // The header line gives the cell's position. A column that it lacks gives -1, and the test
        // stops with an IndexOutOfRangeException.
        cells[Array.IndexOf(lines[0].Split(','), column)] = cell;
        lines[index] = string.Join(',', cells);
        // Turns the index into a row as the faults count them: the header is row 1 and the first
        // line of data row 2.
        return (string.Join('\n', lines), index + 1);
    }

    /// <summary>
    /// A new set of rules has to be added to this list before the tests here can see its faults.
    /// </summary>
    private static TableFault[] FaultsWith(string file, string text)
    {
        var tables = TableSet.Parse(new Dictionary<string, string>(Files) { [file] = text });
        Func<TableSet, IEnumerable<TableFault>>[] rules =
        [
            ReferenceRules.CheckRows, ReferenceRules.CheckTexts, TextRules.Check, PlayerRules.Check, ShopRules.Check, HeroRules.Check,
            HeroNeedsRules.Check, SkillRules.Check, MapRules.Check, PresentationRules.Check,
            set => ReferenceRules.CheckSprites(set, Catalogue.Game.Sprites.Has),
            set => ReferenceRules.CheckTemplates(set, Catalogue.Game.Has),
        ];
        // The spread runs the rules before the method returns, so an exception from a lazy rule is
        // thrown here, inside the caller's Assert.Throws.
        return [.. rules.SelectMany(rule => rule(tables))];
    }
}
