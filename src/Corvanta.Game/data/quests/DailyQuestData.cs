/*
 * Joins a quest's progress from the server with its static row, reading type, target and counts
 * from the first and title and reward from the second. The properties compute on each read and
 * store nothing.
 */
namespace Corvanta;

/// <summary>A daily quest: the server's progress together with the quest's row.</summary>
public sealed class DailyQuestData(QuestInfo serverQuest, QuestList.Param row)
{
    public readonly QuestInfo serverQuestData = serverQuest;
    public readonly QuestList.Param QuestData = row;

    public int QuestIndex => QuestData.Index;

    public eQuestType QuestType => (eQuestType)serverQuestData.Type;

    /// <summary>The hero, class or mode that the quest's type asks for.</summary>
    public int TargetIndex => serverQuestData.Value;

    public int ServerCount => serverQuestData.CurrentCnt;

    public int CurrentCount => serverQuestData.CurrentCnt;

    public int CompleteCount => serverQuestData.AchieveCnt;

    public int RewardItemIndex => QuestData.RewardIndex;

    public string QuestTitle => Texts.Get(QuestData.TxtQuestTitle);

    /// <summary>
    /// Reaching the target is enough, and passing it counts too: 3 of 3 and 4 of 3 are both
    /// complete.
    /// </summary>
    public bool IsComplete => CurrentCount >= CompleteCount;

    public bool IsGetReward => serverQuestData.isReward == 1;

    /// <summary>
    /// Eggs and advertisements are picked out first; any other defined type advances by battles. A
    /// type number that this client's enum lacks becomes Normal, which none of Quest_Manager's
    /// event handlers ask about.
    /// </summary>
    public eQuestUpdateType UpdateType => QuestType switch
    {
        eQuestType.Lobby_EggOpen => eQuestUpdateType.EggOpen,
        eQuestType.WatchAdvertising1 or eQuestType.WatchAdvertising2 => eQuestUpdateType.ViewAd,
        _ => Enum.IsDefined(QuestType) ? eQuestUpdateType.BattleEnd : eQuestUpdateType.Normal,
    };
}
