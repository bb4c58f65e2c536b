namespace Corvanta;

/// <summary>One step as the medal road shows it.</summary>
public sealed class MedalRewardData
{
    public int PreRewardMedalCount;
    public int MedalCount;
    public int Index;
    public int RewardType;
    public int RewardItemIndex;
    public int RewardCount;
    public int HeroIndex;
    public string RewardIcon = "";
    public string RewardItemText = "";
    public bool IsReceived;
    public bool IsPossibleReceive;

    /// <summary>The player's medals lie within this step.</summary>
    public bool IsCurrentMedalPosItem;

    /// <summary>Where the model of a hero reward stands.</summary>
    public Transform? TransModelPos;

    public SceneObject? MedalProgressObj;
}
