namespace Corvanta.LocalServer;

internal sealed partial class Economy
{
    /// <summary>Pays every finished quest that has not been paid, and lists the rewards.</summary>
    public List<RewardItem> PayQuests(Account account)
    {
        var items = new List<RewardItem>();

        // One at a time, because a reward can be the egg that finishes another quest.
        while (account.Today.Quests.Find(quest => quest.Progress >= quest.Goal && !quest.IsPaid) is { } finished)
        {
            finished.IsPaid = true;
            items.AddRange(rules.Table<QuestList>().Find(finished.Index) is { } row ? Grant(account, row.RewardIndex) : []);
        }

        return items;
    }

    /// <summary>Draws the day's quests, each of another type, among those that the player is able to finish.</summary>
    private List<DailyQuest> DealQuests(Account account, bool hasFriends)
    {
        var deck = rules.Table<QuestList>().Rows.Where(row => row.SelectValueRate > 0 && CanFinish(account, row, hasFriends)).ToList();
        var quests = new List<DailyQuest>();
        while (deck.Count > 0 && quests.Count < rules.Limit(eMaxCount.Quest_Count_Day))
        {
            var row = DrawWeighted(deck, row => row.SelectValueRate);
            deck.RemoveAll(other => other.QuestType == row.QuestType);
            quests.Add(new DailyQuest(row.Index, (eQuestType)row.QuestType, row.Value, Between(Math.Max(1, row.MinCount), row.MaxCount)));
        }

        return quests;
    }

    private bool CanFinish(Account account, QuestList.Param quest, bool hasFriends) => (eQuestType)quest.QuestType switch
    {
        eQuestType.BattleWin_UseCertainHero => account.FindHero(quest.Value) != null,
        eQuestType.BattleWin_UseCertainClass => account.Heroes.Any(hero => rules.ClassOf(hero) == quest.Value),
        eQuestType.BattleWin_UseOneClass => HasTeamOfOneClass(account.Heroes, quest.Value),
        eQuestType.Play_FriendlyGame => hasFriends,
        _ => true,
    };

    /// <summary>Whether a whole team of the class is among the heroes; class 0 stands for any.</summary>
    private bool HasTeamOfOneClass(IEnumerable<OwnedHero> heroes, int heroClass) =>
        heroes.CountBy(rules.ClassOf).Any(group => group.Value >= Rules.TeamSize && (heroClass == 0 || group.Key == heroClass));

    private void CountWin(Account account, List<OwnedHero> team, MapBase.Param map)
    {
        account.Today.Advance(eQuestType.BattleWin_UseCertainHero, fits: index => team.Exists(hero => hero.Index == index));
        account.Today.Advance(eQuestType.BattleWin_UseCertainClass, fits: wanted => team.Exists(hero => rules.ClassOf(hero) == wanted));
        account.Today.Advance(eQuestType.BattleWin_UseOneClass, fits: wanted => HasTeamOfOneClass(team, wanted));
        account.Today.Advance(eQuestType.BattleWin_CertainMapMode, fits: mode => mode == map.MatchType);
    }
}
