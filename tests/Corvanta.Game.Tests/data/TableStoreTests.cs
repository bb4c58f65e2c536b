/*
 * Checks that tables load from bundles and that lookups give the right row, a fallback or null.
 * The first test reads the built bundles; the others replace single sheets with a few rows, so
 * each expected result can be read off the lines above it.
 */
namespace Corvanta.Game.Tests;

/// <summary>Loading the built tables and looking rows up.</summary>
public sealed class TableStoreTests : GameDataTest
{
    [Fact]
    public void TheBuiltTablesLoadFromTheirBundlesAndOnlyFourStayOpen()
    {
        Device.DataFolder = Path.Combine(AppContext.BaseDirectory, "content", "bundles");
        Assert.Null(Tables.GetSoundData(1));

        Resource_Manager.inst.ResourceManagerInit();
        Tables.LocalExcelLoad();
        Tables.PatchExcelload();

        Assert.NotNull(Tables.GetSoundData(1));
        Assert.NotEmpty(Tables.GetLocalTextData.Rows);
        Assert.Equal(Tables.GetMedalRewardData(1)!.RequireFullMedal, Tables.GetMedalRewardData(2)!.PreRequireFullMedal);
        // A count above 0 means that the table's bundle is still open after loading.
        Assert.Equal(
            ["EventSale", "FirstActionRate", "QuestList", "WrongID"],
            TableSet.TableTypes.Select(table => table.Name)
                .Where(name => AssetBundle_Manager.inst.Loader.ReferenceCount(TableAsset.PathOf(name)) > 0));
    }

    /// <summary>
    /// The step must lie strictly beyond the count: 10 medals already pass step 1 and find step 2,
    /// and 60 pass the last step and find none.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(59, 3)]
    [InlineData(60, null)]
    public void AMedalCountFindsTheFirstStepBeyondIt(int medals, int? step)
    {
        Sheet<MedalReward>("Index,RequireFullMedal", "1,10", "2,30", "3,60");

        Assert.Equal(step, Tables.GetMedalRewardByCount(medals)?.Index);
    }

    [Fact]
    public void StartPositionsNeedTheMapAndTheTeam()
    {
        Sheet<MapBase>("Index", "1");
        Sheet<MapTeamInfo>("Index,TeamCode,PositionListIndex", "1,1,7", "1,2,8", "2,1,7");
        Sheet<MapStartPosition>("PositionListIndex,PosX", "7,3", "9,4", "7,1");

        // Clearing the returned list must not empty the table, as the next lookup shows.
        Tables.GetMapPosition(1, 1)!.Clear();

        Assert.Equal([3f, 1f], Tables.GetMapPosition(1, 1)!.Select(position => position.PosX));
        // Team 2 exists but its list 8 has no positions, which gives an empty list. An unknown
        // team, or a map missing from MapBase, gives null.
        Assert.Empty(Tables.GetMapPosition(1, 2)!);
        Assert.Null(Tables.GetMapPosition(1, 3));
        Assert.Null(Tables.GetMapPosition(2, 1));
    }

    [Fact]
    public void UnknownKeysFindNothingOrTheirStandIn()
    {
        // Icon 1 comes second, so the fallback is shown to go by index and not by the first row.
        Sheet<UserIcon>("Index", "2", "1");
        Sheet<CharacterState>("index,PowerLevel", "1,1");

        Assert.Equal(1, Tables.GetUserIconData(99).Index);
        Assert.Null(Tables.GetCharacterStateData(1, 2));
        Assert.Null(Tables.GetCharacterStateData(2, 1));
        Assert.Null(Tables.GetEventSaleDataList());
        Assert.Equal("Unknown", Tables.GetPatchLanguageData("Unknown"));
    }
}
