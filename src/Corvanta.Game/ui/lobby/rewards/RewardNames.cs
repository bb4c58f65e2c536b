namespace Corvanta;

/// <summary>What a reward is called on screen.</summary>
public static class RewardNames
{
    /// <summary>The name of so many of a reward table's row. Power points name their hero before the count.</summary>
    public static string Of(RewardList.Param reward, int count) => (eItemType)reward.Type == eItemType.PowerPoint
        ? Texts.Format(reward.TxtRewardItem, Hero_Manager.inst.GetHeroData(reward.CharacterIndex)?.Name, count)
        : Texts.Format(reward.TxtRewardItem, count);
}
