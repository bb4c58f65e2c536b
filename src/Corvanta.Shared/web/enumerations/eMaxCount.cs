/*
 * Numbers the limits for heroes, boxes, friends, tokens and quests from 1, so a default of 0
 * matches no member.
 */
namespace KDM.Shared;

/// <summary>The keys of the limits table.</summary>
public enum eMaxCount
{
    HeroMaxHP = 1,
    HeroMaxWeight = 2,
    HeroMaxAttackGauge = 3,
    HeroMaxMoveGauge = 4,
    HeroMaxShootingGauge = 5,
    /// <summary>
    /// The number is the key to look up, not the limit: 6 here does not mean six letters.
    /// </summary>
    MaxNicName = 6,
    BoxOpenSilverToken = 7,
    BoxOpenGoldToken = 8,
    MaxFriendList = 9,
    MaxRecommandFriend = 10,
    MaxInvitedFriend = 11,
    FreeItemCooltime = 12,
    BattleTokenChargeMax = 13,
    BattleTokenChargeTime = 14,
    BattleTokenPerCharge = 15,
    DefaultCoin = 16,
    DefaultDia = 17,
    FreeItemBuyMax = 18,
    LuckyPoint_Default = 19,
    LuckyPoint_Rate = 20,
    LuckyPoint_Max = 21,
    Quest_Count_Day = 22,
}
