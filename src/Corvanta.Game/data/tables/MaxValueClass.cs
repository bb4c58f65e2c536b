/*
 * Reads the game's limits out of the max-count table, one row for each name. Each property asks
 * the data manager again on every access, so no value is held here and the table has to be loaded
 * before the first read.
 */
namespace Corvanta;

/// <summary>The game-wide limits by name.</summary>
public static class MaxValueClass
{
    public static float HP => GetValue(eMaxCount.HeroMaxHP);

    public static float Weight => GetValue(eMaxCount.HeroMaxWeight);

    public static float Power => GetValue(eMaxCount.HeroMaxAttackGauge);

    public static float Move => GetValue(eMaxCount.HeroMaxMoveGauge);

    public static float Shoot => GetValue(eMaxCount.HeroMaxShootingGauge);

    public static int NickName => GetValue(eMaxCount.MaxNicName);

    public static int BoxOpenSilverToken => GetValue(eMaxCount.BoxOpenSilverToken);

    public static int BoxOpenGoldToken => GetValue(eMaxCount.BoxOpenGoldToken);

    public static int MaxFriendList => GetValue(eMaxCount.MaxFriendList);

    public static int MaxRecommandFriend => GetValue(eMaxCount.MaxRecommandFriend);

    public static int MaxInvitedFriend => GetValue(eMaxCount.MaxInvitedFriend);

    public static float FreeItemCooltime => GetValue(eMaxCount.FreeItemCooltime);

    /// <summary>
    /// A missing row throws instead of passing as a limit of 0. The float properties widen this
    /// int.
    /// </summary>
    public static int GetValue(eMaxCount type) =>
        ExcelData_Manager.inst.GetMaxCountData(type)?.MaxCount ?? throw new KeyNotFoundException($"MaxCount has no row {type}.");
}
