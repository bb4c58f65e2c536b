/*
 * Feeds server data into the player and hero managers and checks the state they build from it. The
 * constructor fills the hero, level and reward sheets before each test, because rosters and
 * rewards are worked out from those rows. Tests then pass in server records, mostly made by the
 * Hero and Reward helpers, and read the result back through Heroes and Player.
 */
using KDM.Shared;

namespace Corvanta.Game.Tests;

/// <summary>The client's picture of the account: roster, balances and medals.</summary>
public sealed class PlayerStateTests : GameDataTest
{
    public PlayerStateTests()
    {
        // The rows are out of index order on purpose of the checks below: the roster keeps the
        // order 3, 1, 2, and hero 4 is inactive.
        Sheet<CharacterBase>("index,HeroActive,RareRank", "3,true,0", "1,true,2", "2,true,0", "4,false,0");
        Sheet<CharacterState>("index,PowerLevel,RequirePowerPoint,RequireCoin", "1,1,20,50", "2,0,0,0", "2,1,20,50", "3,5,80,0",
            "3,10,0,0");
        Sheet<RewardList>("RewardIndex,CharacterIndex", "9,", "102,2", "103,3");
    }

    [Fact]
    public void TheRosterIsTheTablesActiveHeroesOverlaidWithTheServers()
    {
        Player.GetMyUserData.SelectTeam = 2;

        // The server also sends hero 4, which the table marks inactive, so it does not reach the
        // roster. Hero 2 is missing from the server's list and stays as not owned.
        Heroes.CreateHeroList([Hero(1, 1), Hero(4, 1)], [new() { TeamNumber = 1 }, new() { TeamNumber = 2, Slot1 = 3, Slot3 = 1 }]);

        Assert.Equal([(3, false), (1, true), (2, false)], Heroes.GetAllHeroList().Select(hero => (hero.HeroIndex, hero.IsMine)));
        var team = Heroes.GetSelectedTeam()!;
        // TeamNumber 2 becomes index 1, and Slot3 becomes position 2. The empty Slot2 holds 0, yet
        // 0 does not count as a team member.
        Assert.Equal((1, 2, false), (team.TeamIndex, team.GetPosIndexInTeam(1), team.IsTeamMember(0)));
        Assert.Null(team.GetTeamMember(1));
        // The arguments are position, then hero. Position 3 lies beyond the three slots, so the
        // call gives -1 and changes nothing; position 0 gives back hero 3, whom hero 2 replaces.
        Assert.Equal((-1, 3), (team.ChangeTeamMember(3, 2), team.ChangeTeamMember(0, 2)));
        Assert.Equal([2, 0, 1], team.TeamMemberHeroIndexList);

        Heroes.ChangeTeam(7);
        Assert.Null(Heroes.GetSelectedTeam());
    }

    [Fact]
    public void RewardsSetBalancesAndGrantHeroesWithoutResettingOwnedOnes()
    {
        ContentNoti_Manager.inst.Initialize();
        Heroes.CreateHeroList([Hero(3, 5)], []);
        Player.SetCoin(7);

        // For coins the balance counts, not the amount: 7 becomes 1500, not 107. Index 404 has no
        // RewardList row, and the dia balance stays 0. Rewards 103 and 102 lead to heroes 3 and 2;
        // the first is owned and keeps level 5 and rank 4. The 20 points come from Count, as their
        // balance is 0, and just meet hero 2's requirement.
        Player.SetRewardItemListData(
        [
            Reward(eItemType.Coin, 9, 100, 1500), Reward(eItemType.DiaFree, 404, 5, 5), Reward(eItemType.Hero, 103),
            Reward(eItemType.Hero, 102), Reward(eItemType.PowerPoint, 102, 20),
        ]);

        Assert.Equal((1500ul, 0ul), (Player.GetCoin, Player.GetDia));
        Assert.Equal((5, 4), (Heroes.GetHeroData(3)!.PowerLevel, Heroes.GetHeroData(3)!.Rank));
        Assert.True(Heroes.GetHeroData(2) is { IsMine: true, IsNew: true, PowerLevel: 1, Rank: 1, IsPossibleLevelUp: true });
        Assert.True(ContentNoti_Manager.inst.GetNotiData(eNotiContentKey.Hero)!.NotiNew);
    }

    [Theory]
    [InlineData(20, 50, false, true)]
    [InlineData(19, 50, false, false)]
    [InlineData(20, 49, false, false)]
    [InlineData(20, 50, true, false)]
    public void TheFirstUpgradeIsHintedAtOnlyWhenItIsAffordableAndTheFirst(int points, ulong coins, bool hasVeteran, bool isHinted)
    {
        Heroes.CreateHeroList([Hero(1, 1, points), hasVeteran ? Hero(3, 10) : Hero(2, 1)], []);
        Player.SetCoin(coins);

        Assert.Equal(isHinted, Heroes.IsPossibleFirstLevelUp());
        // Coins play no part here: with 20 points and 49 coins a hero can still be levelled up,
        // although the first-upgrade hint is off.
        Assert.Equal(points >= 20, Heroes.IsExistPossibleLevelUpHero());
    }

    /// <summary>
    /// Rank 2 runs from 10 to 30 medals, so 15 gives (15 - 10) / 20 = 0.25 and 5 gives -0.25, which
    /// is not raised to 0. 99 is capped at 1, and the last rank has no next step and gives 0.
    /// </summary>
    [Theory]
    [InlineData(2, 15, 0.25f)]
    [InlineData(2, 5, -0.25f)]
    [InlineData(2, 99, 1)]
    [InlineData(3, 99, 0)]
    public void MedalProgressRunsFromOneRankToTheNext(int rank, int medals, float progress)
    {
        Sheet<MedalRank>("Rank,RequireAccMedal", "1,0", "2,10", "3,30");

        Assert.Equal(progress, HeroData.GetMedalProgressValue(rank, medals));
    }

    [Theory]
    [InlineData(HeroCompare.SortType.RareGrade_Ascending, "231")]
    [InlineData(HeroCompare.SortType.RareGrade_Descending, "123")]
    [InlineData(HeroCompare.SortType.Medal_Descending, "312")]
    [InlineData(HeroCompare.SortType.Medal_Ascending, "213")]
    [InlineData(HeroCompare.SortType.NearToNextRank, "132")]
    [InlineData(HeroCompare.SortType.PowerLevel_Ascending, "231")]
    public void HeroesSortByTheChosenKeyAndThenByIndex(HeroCompare.SortType type, string order)
    {
        // Hero 2 is left out and so is not owned. Heroes 2 and 3 share a RareRank, and index order
        // settles the tie in both directions. The order expected for PowerLevel_Ascending, 231,
        // follows the points 0, 2 and 9, not the levels, which are 5 for hero 3 and 1 for hero 1.
        Heroes.CreateHeroList([Hero(1, 1, points: 9, medals: 5), Hero(3, 5, points: 2, medals: 8)], []);

        Assert.Equal(order, string.Concat(Heroes.GetAllHeroList().Order(new HeroCompare(type)).Select(hero => hero.HeroIndex)));
    }

    [Fact]
    public void AFriendReportedOnlineTwiceGoesOfflineWithOneNotice()
    {
        Player.AddOnlineFriendList(Packets.Of(new NG_FRIEND_ONLINE_ACK { FriendList = [5, 6] }));
        Player.AddOnlineFriendList(Packets.Of(new NG_FRIEND_ONLINE_ACK { FriendList = [5] }));
        // A failed online reply is ignored, so 7 is not added, whereas the offline notice below
        // takes effect although its Result is 1 too.
        Player.AddOnlineFriendList(Packets.Of(new NG_FRIEND_ONLINE_ACK { Result = 1, FriendList = [7] }));
        Player.UpdateOfflineFriend(Packets.Of(new NG_FRIEND_OFFLINE_ACK { Result = 1, UserID = 5 }));

        Assert.Equal([6ul], Player.OnlineFriendList);
    }

    [Fact]
    public void TheBootySumsEverySourceOfSilverTokens()
    {
        // Each source fills its own digits, so a missing one shows in the sum: 5000 + 400 + 30 + 1
        // + 2 = 5433. Medals may be negative: -2 + 8 = 6.
        Player.SetBootyDataAfterBattle(new NG_GAME_END_ACK
        {
            RewardSilverToken = 30,
            RewardTokenDoubler = 400,
            RewardUserLevelUpToken = 5000,
            HeroRewardList =
                [new() { HeroID = 1, RankUpToken = 1, BattleMedal = -2 }, new() { HeroID = 2, RankUpToken = 2, BattleMedal = 8 }],
        });

        var booty = Player.GetBootyData()!;
        Assert.Equal((5433, 6), (booty.GetAcquireSilverToken(), booty.GetTotalAcquireMedal()));
        Assert.Equal((-2, 0), (booty.GetAcquireMedal(1), booty.GetAcquireMedal(3)));
    }

    /// <summary>
    /// Rank is fixed at 4 so that an owned hero can be told from a newly granted one, which starts
    /// at rank 1.
    /// </summary>
    private static CharacterInfo Hero(int index, int level, int points = 0, int medals = 0) =>
        new() { CharacterID = index, PowerLevel = level, PowerPoint = points, Medal = medals, Rank = 4 };

    private static RewardItem Reward(eItemType type, int index, short count = 1, long balance = 0) =>
        new() { Type = (int)type, RewardIndex = index, Count = count, RemainCount = balance };
}
