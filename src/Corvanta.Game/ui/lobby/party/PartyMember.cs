/*
 * Turns the player's own data and teams into the records that party messages carry. Me combines
 * the account details with the selected team, and HeroRecords converts a team through Heroes,
 * which looks up each index.
 */
namespace Corvanta;

/// <summary>The player, as the lobby server shows a party's members to each other.</summary>
public static class PartyMember
{
    /// <summary>
    /// Party notices are compared with this id to tell the player from the other members.
    /// </summary>
    public static ulong MyUserId => UserData_Manager.inst.GetMyUserData.UserID;

    public static UserBaseMedium Me()
    {
        PlayerInfoData player = UserData_Manager.inst.GetMyUserData;
        return new UserBaseMedium
        {
            NetPlayerID = player.NetPlayerID,
            UserID = player.UserID,
            Name = player.NicName,
            Level = player.AccountLevel,
            GuildName = player.GuildName,
            CurrentMedal = player.CurrentMedal,
            UserIcon = player.UserIcon,
            HeroList = HeroRecords(Hero_Manager.inst.GetSelectedTeam()),
        };
    }

    /// <summary>A team's heroes in slot order, without its empty slots.</summary>
    public static IEnumerable<HeroData> Heroes(TeamInfo? team) =>
        (team?.TeamMemberHeroIndexList ?? []).Select(Hero_Manager.inst.GetHeroData).OfType<HeroData>();

    /// <summary>
    /// Empty slots leave no gap, so a position in the list is not a slot number: heroes in slots 0
    /// and 2 become records 0 and 1. A null team gives an empty list.
    /// </summary>
    public static List<CharacterInfo> HeroRecords(TeamInfo? team) =>
    [
        .. Heroes(team).Select(hero => new CharacterInfo
        {
            DBID = hero.ServerDBID,
            UserID = hero.ServerUserID,
            CharacterID = hero.HeroIndex,
            Medal = hero.MedalCount,
            PowerLevel = hero.PowerLevel,
            PowerPoint = hero.PowerPoint,
            Rank = (byte)hero.Rank,
        }),
    ];
}
