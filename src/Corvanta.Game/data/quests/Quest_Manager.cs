/*
 * Mirrors the server's quest list and gathers the rewards that come with it. An egg, battle or
 * advertisement event leads to a request if an unfinished quest depends on it, and ApplyAnswer
 * then replaces the list, sets the lobby marker and stores the rewards. Progress is not counted
 * here; it comes from the server's answer. Rewards pile up over several answers until
 * ClearRewardList is called, whereas the quest list is replaced each time.
 */
using KDM.CSPacket;

namespace Corvanta;

/// <summary>The day's quests as the server last reported them, and their rewards until the lobby has shown them.</summary>
public sealed class Quest_Manager : MonoManager<Quest_Manager, DontDestroyable>
{
    public readonly List<DailyQuestData> QuestDataList = [];
    public readonly List<RewardItem> AquireRewardList = [];

    /// <summary>Raised with an answer's rewards, once the currencies have been read again.</summary>
    public event Action<RewardItem[]>? onEvent_ExistQuestReward;

    public int GetQuestCount => QuestDataList.Count;

    public bool IsExistIncompleteQuest => QuestDataList.Exists(quest => !quest.IsComplete);

    public bool IsExistReward => AquireRewardList.Count > 0;

    public override void Initialize()
    {
    }

    public override void Terminate()
    {
    }

    /// <summary>
    /// The argument is a position in the list, not a quest's Index. A position outside the list
    /// gives null.
    /// </summary>
    public DailyQuestData? GetQuestData(int dataIndex) => QuestDataList.ElementAtOrDefault(dataIndex);

    public bool IsExistQuestType(eQuestType questType) => QuestDataList.Exists(quest => quest.QuestType == questType);

    public bool IsInProgressQuest(eQuestUpdateType type) => QuestDataList.Exists(quest => quest.UpdateType == type && !quest.IsComplete);

    /// <summary>
    /// Adds up the counts of all stored rewards of this type: two coin rewards of 50 and 30 give
    /// 80, and none gives 0.
    /// </summary>
    public int GetRewardCount(eItemType itemType) =>
        AquireRewardList.Where(reward => reward.Type == (int)itemType).Sum(reward => reward.Count);

    public void ClearRewardList() => AquireRewardList.Clear();

    /// <summary>The server always answers with all quests, whatever the <paramref name="Type"/>.</summary>
    public void RequestQuestList(eQuestUpdateType Type, Action<QuestSelect.Response>? SuccessResponseAction) =>
        RequestQuestList(SuccessResponseAction, null);

    /// <summary>
    /// ApplyAnswer is passed along with the caller's own action, so each request updates this
    /// manager even when the caller passes null.
    /// </summary>
    public void RequestQuestList(Action<QuestSelect.Response>? SuccessResponseAction, Action<ApiResultCode>? ErrorAction) =>
        Network_Manager.inst.WebPacketSend(new QuestSelect.Request(), ApplyAnswer, ErrorAction, SuccessResponseAction);

    public void OnEvent_OpenEgg(int boxType) => RequestIfAdvancedBy(eQuestUpdateType.EggOpen);

    public void OnEvent_BattleEnd() => RequestIfAdvancedBy(eQuestUpdateType.BattleEnd);

    public void OnEvent_ViewAd() => RequestIfAdvancedBy(eQuestUpdateType.ViewAd);

    /// <summary>Adds a quest, unless this client's table lacks it.</summary>
    public void AddQuest(QuestInfo serverInfo)
    {
        if (ExcelData_Manager.inst.GetQuestData(serverInfo.QuestID) is { } row)
        {
            QuestDataList.Add(new DailyQuestData(serverInfo, row));
        }
    }

    public void SetQuestList(IEnumerable<QuestInfo?> questList)
    {
        QuestDataList.Clear();
        // OfType drops null entries, so gaps in the server's list are skipped.
        foreach (var quest in questList.OfType<QuestInfo>())
        {
            AddQuest(quest);
        }
    }

    /// <summary>
    /// A null list counts as empty.
    /// </summary>
    public void AddQuestReward(List<RewardItem>? questRewardList) => AquireRewardList.AddRange(questRewardList ?? []);

    /// <summary>
    /// Raises the caller's variable and touches no quest held here.
    /// </summary>
    public void IncreaseQuestCount(ref int currentCount) => currentCount++;

    private void RequestIfAdvancedBy(eQuestUpdateType type)
    {
        // Saves a request when nothing could have advanced. If the one unfinished quest needs
        // battles, for example, watching an advertisement sends nothing.
        if (IsInProgressQuest(type))
        {
            RequestQuestList(eQuestUpdateType.Normal, null);
        }
    }

    private void ApplyAnswer(QuestSelect.Response answer)
    {
        // Has to come first, because the marker below is chosen from the new list.
        SetQuestList(answer.QuestList);

        // The marker would otherwise wait, up, for the next lobby refresh, which asks nothing while it is up.
        if (IsExistIncompleteQuest)
        {
            ContentNoti_Manager.inst.NewMarkNotiUpdate(eNotiContentKey.DailyQuest);
        }
        else
        {
            ContentNoti_Manager.inst.EndNotiData(eNotiContentKey.DailyQuest);
        }

        AddQuestReward(answer.QuestRewardList);
        // Without rewards there is no balance to read again, and the event is not raised.
        if (answer.QuestRewardList is { Count: > 0 } rewards)
        {
            // The event waits for the balances, so listeners that show the rewards find the new
            // totals. They get a fresh array and can't alter the answer's list.
            Network_Manager.inst.RequestUserPropertyInfo(_ => onEvent_ExistQuestReward?.Invoke([.. rewards]));
        }
    }
}
