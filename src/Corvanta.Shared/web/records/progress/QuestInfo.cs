namespace KDM.Shared;

/// <summary>One daily quest and its progress.</summary>
public sealed class QuestInfo
{
    public int QuestID;
    public sbyte Type;
    public int Value;
    public short AchieveCnt;
    public short CurrentCnt;
    public sbyte isReward;
}
