namespace KDM.CSPacket;

/// <summary>Lists the daily quests and grants the rewards of finished ones.</summary>
public static class QuestSelect
{
    public sealed class Request : AuthorizedRequest;

    public sealed class Response : BaseResponse
    {
        public List<QuestInfo> QuestList = null!;
        public List<RewardItem> QuestRewardList = null!;
    }
}
