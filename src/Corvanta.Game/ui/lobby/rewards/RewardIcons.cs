namespace Corvanta;

/// <summary>The sprites that stand for rewards.</summary>
public static class RewardIcons
{
    public const string Medal = "Medal_01";
    public const string Gem = "gem_01";
    public const string Coin = "Money_01";
    public const string SilverToken = "UI01_Token_01";
    public const string GoldToken = "UI01_Token_02";
    public const string TokenDoubler = "UI01_TokenDouble_01";
    public const string PowerPoint = "UI01_Powerpoint_01";
    public const string SilverEgg = "UI01_EggBox_S_01";
    public const string GoldEgg = "UI01_EggBox_G_01";
    public const string PlatinumEgg = "UI01_EggBox_P_01";

    /// <summary>The picture of a row of the reward table.</summary>
    public static Sprite? Of(int rewardIndex) =>
        UI_Manager.inst.GetFindSpriteImage(ExcelData_Manager.inst.GetRewardData(rewardIndex)?.RewardIcon);

    /// <summary>The plain icon of a reward's kind, where the row's own picture may be that of a whole pack.</summary>
    public static string NameOfKind(RewardList.Param reward) => ((eItemType)reward.Type, (eBoxType)reward.BoxItemIndex) switch
    {
        (eItemType.DiaFree or eItemType.DiaCash, _) => Gem,
        (eItemType.Coin, _) => Coin,
        (eItemType.TokenDoubler, _) => TokenDoubler,
        (eItemType.PowerPoint, _) => PowerPoint,
        (eItemType.Box, eBoxType.Silver) => SilverEgg,
        (eItemType.Box, eBoxType.Gold) => GoldEgg,
        (eItemType.Box, eBoxType.Platinum) => PlatinumEgg,
        _ => reward.RewardIcon,
    };
}
