/*
 * Feeds small CSV texts through the Read helper, which parses them under the name sheet.csv and
 * builds a typed table, then checks either the rows or the faults that a TableException carries.
 * Cells are matched to fields by header name, so most texts start with a header line.
 */
namespace Corvanta.Shared.Tests;

/// <summary>Reading tables into rows, and the reports of broken ones.</summary>
public sealed class TableLoadingTests
{
    private const string QuestHeader = "Index,QuestType,Value,TxtQuestTitle,SelectValueRate,MinCount,MaxCount,RewardIndex";

    [Fact]
    public void CellsFillTheFieldsOfTheirColumnsInAnyOrder()
    {
        // The doubled backslash puts a backslash and an n into the cell, which the loader turns
        // into a line break.
        var sounds = Read<SoundData>("Volume,FileName,Loop,Type,Index\r\n0.5,\"Bang, \"\"loud\"\"\\nlong\",true,2,7\r\n,,,,3\r\n");

        Assert.Equal([7, 3], sounds.sheets.DicList.Keys);
        Assert.Equal((0.5f, "Bang, \"loud\"\nlong", true, 2), (sounds[7].Volume, sounds[7].FileName, sounds[7].Loop, sounds[7].Type));
        Assert.Equal((0f, "", false), (sounds[3].Volume, sounds[3].FileName, sounds[3].Loop));
    }

    [Fact]
    public void KindsAreWrittenByNameOrNumber()
    {
        var quests = Read<QuestList>($"{QuestHeader}\n1,Lobby_EggOpen,,,,,,\n2,9,,,,,,");

        Assert.Equal([5, 9], quests.Rows.Select(quest => quest.QuestType));
    }

    /// <summary>
    /// Rows are counted as lines of the text with the header as 1, so comments, blank lines and
    /// breaks inside quotes count too: in the last case the first record covers 2 and 3, and the
    /// second is at 4. A short record is reported once, at its first absent column.
    /// </summary>
    [Theory]
    [InlineData("# a \"comment\n\n1,0,x,,,,,", 4, "Value")]
    [InlineData("1,0,1.5,,,,,", 2, "Value")]
    [InlineData("1,77,,,,,,", 2, "QuestType")]
    [InlineData("1,0,,,,,,\n1,0,,,,,,", 3, "Index")]
    [InlineData("1,0,,", 2, "SelectValueRate")]
    [InlineData("1,0,,\"two\nlines\",,,,\n2,0,,,,,,x", 4, "RewardIndex")]
    public void ABrokenCellIsReportedByFileRowAndColumn(string rows, int row, string column)
    {
        var error = Assert.Throws<TableException>(() => Read<QuestList>($"{QuestHeader}\n{rows}"));

        Assert.StartsWith($"sheet.csv, row {row}, column {column}: ", Assert.Single(error.Faults).ToString());
    }

    [Fact]
    public void AMisspeltColumnIsBothUnknownAndMissing()
    {
        var error = Assert.Throws<TableException>(() => Read<XPLevel>("Level,RequireXp,RewardSilverToken\n1,2,3"));

        Assert.Equal(["RequireXp", "RequireXP"], error.Faults.Select(fault => fault.Column));
    }

    [Fact]
    public void MedalStepsKnowTheStepBefore()
    {
        var road = Read<MedalReward>("Index,RequireFullMedal,RewardItem\n1,10,\n2,30,\n3,60,");

        // Each count is the step's requirement less the one before: 10 - 0, 30 - 10, 60 - 30.
        Assert.Equal([(0, 10), (10, 20), (30, 30)], road.Rows.Select(step => (step.PreRequireFullMedal, step.GetableMedalCount)));
    }

    private static T Read<T>(string csv)
        where T : Table, new() => Table.From<T>(CsvSheet.Parse("sheet.csv", csv));
}
