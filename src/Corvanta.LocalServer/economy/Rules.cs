namespace Corvanta.LocalServer;

/// <summary>What the server needs to know of the game's tables, which are the same as the client's.</summary>
internal sealed class Rules(TableSet tables)
{
    public const int TeamSize = 3;
    public const int TopLevel = 10;

    public IEnumerable<CharacterBase.Param> Roster => Table<CharacterBase>().Rows.Where(hero => hero.HeroActive);

    /// <summary>The heroes that a new account owns, in the order in which they fill its teams.</summary>
    public IReadOnlyList<int> StarterHeroes => [.. Table<StarterHero>().Rows.Select(hero => hero.Index)];

    public IEnumerable<MapBase.Param> BattleMaps => Table<MapBase>().Rows.Where(map => map.MatchType != (int)eGameVsMode.Tutorial);

    public IEnumerable<SaleRow> Sales => [.. Table<RegularSale>().Rows, .. Table<JewelSale>().Rows, .. Table<EventSale>().Rows];

    public static int SeatsOf(MapBase.Param map) => (eGameVsMode)map.MatchType switch
    {
        eGameVsMode.TwoVsTwo => 4,
        eGameVsMode.OneVsOneVsOne => 3,
        _ => 2,
    };

    public T Table<T>()
        where T : Table => tables.Get<T>();

    public int Limit(eMaxCount key) => Table<MaxCount>()[(int)key].MaxCount;

    public MapBase.Param? FindMap(int index) => BattleMaps.FirstOrDefault(map => map.Index == index);

    public List<int> TeamCodesOf(MapBase.Param map) =>
        [.. Table<MapTeamInfo>().Rows.Where(team => team.Index == map.Index).Select(team => team.TeamCode).Order()];

    public RewardList.Param Reward(int index) => Table<RewardList>()[index];

    /// <summary>The row by which the client shows an item that no table granted, such as the contents of an egg.</summary>
    public RewardList.Param RewardShowing(eItemType kind, int hero = 0) =>
        Table<RewardList>().Rows.FirstOrDefault(row => row.Type == (int)kind && row.CharacterIndex == hero)
        ?? throw new KeyNotFoundException($"RewardList has no {kind} row for hero {hero}.");

    public int ClassOf(OwnedHero hero) => Table<CharacterBase>()[hero.Index].Class;

    /// <summary>The row that prices the hero's next level; none at the top.</summary>
    public CharacterState.Param? NextUpgrade(OwnedHero hero) =>
        hero.Level < TopLevel ? Table<CharacterState>()[hero.Index, hero.Level] : null;

    /// <summary>The power points that the hero can still use on its way to the top level.</summary>
    public int PointsWanted(OwnedHero hero) =>
        Enumerable.Range(hero.Level, TopLevel - hero.Level).Sum(level => Table<CharacterState>()[hero.Index, level].RequirePowerPoint)
        - hero.Points;

    public int RoadStepReached(Account account) =>
        Table<MedalReward>().Rows.LastOrDefault(step => step.RequireFullMedal <= account.BestMedals)?.Index ?? 0;
}
