/*
 * Names each record's fields once, and the Wire passed in decides whether they are written or
 * read. Nothing on the wire marks a field, so order and type are the whole format: a field moved,
 * added or removed shifts all that follows, and both ends must change together. A field's declared
 * type picks the Wire.Field overload, so changing it in the record changes the format without an
 * edit here. Messages hand these methods to Wire.List, which calls them once per record.
 */
namespace KDMNetClient;

/// <summary>The order of each shared record's fields on the socket, which is not always their declared order.</summary>
internal static class RecordLayouts
{
    public static void Transfer(Wire wire, CharacterInfo hero)
    {
        wire.Field(ref hero.DBID);
        wire.Field(ref hero.UserID);
        wire.Field(ref hero.CharacterID);
        wire.Field(ref hero.Medal);
        wire.Field(ref hero.Rank);
        wire.Field(ref hero.PowerLevel);
        wire.Field(ref hero.PowerPoint);
    }

    /// <summary>The room's player list alone sends a hero's last three fields in reverse.</summary>
    public static void ListedHero(Wire wire, CharacterInfo hero)
    {
        wire.Field(ref hero.DBID);
        wire.Field(ref hero.UserID);
        wire.Field(ref hero.CharacterID);
        wire.Field(ref hero.Medal);
        wire.Field(ref hero.PowerPoint);
        wire.Field(ref hero.PowerLevel);
        wire.Field(ref hero.Rank);
    }

    public static void Transfer(Wire wire, UserBaseMedium member)
    {
        wire.Field(ref member.NetPlayerID);
        wire.Field(ref member.UserID);
        wire.Field(ref member.Name);
        wire.Field(ref member.Level);
        wire.Field(ref member.GuildName);
        wire.Field(ref member.CurrentMedal);
        wire.Field(ref member.UserIcon);
        wire.Field(ref member.TeamID);
        wire.Field(ref member.isReady);
        // The list's element type picks the Transfer overload. Three heroes travel as the count 03
        // 00 and then three hero records.
        wire.List(member.HeroList, CountWidth.Int16, Transfer);
    }

    /// <summary>
    /// Not interchangeable with ListedPlayer: here a medal follows the seat, and the hero count
    /// takes one byte.
    /// </summary>
    public static void EnteringPlayer(Wire wire, NetPlayerInfo player)
    {
        Seat(wire, player);
        wire.Field(ref player.CurrentMedal);
        wire.List(player.CharacterInfoList, CountWidth.Byte, Transfer);
    }

    /// <summary>
    /// The hero count takes two bytes here, and the heroes go through ListedHero, so bytes written
    /// by this method must also be read by it.
    /// </summary>
    public static void ListedPlayer(Wire wire, NetPlayerInfo player)
    {
        Seat(wire, player);
        wire.List(player.CharacterInfoList, CountWidth.UInt16, ListedHero);
    }

    public static void Transfer(Wire wire, NetPlayerState state)
    {
        wire.Field(ref state.ID);
        wire.Field(ref state.HP);
        wire.Field(ref state.Angle);
        wire.Field(ref state.State);
        // No length travels with these bytes. The size of Data on each side decides how many are
        // carried, so it must be the same on both before reading.
        wire.Bytes(state.Data);
    }

    public static void Transfer(Wire wire, HeroMovePos hero)
    {
        wire.Field(ref hero.NetPlayerID);
        wire.Field(ref hero.HeroID);
        wire.Field(ref hero.PosX);
        wire.Field(ref hero.PosY);
        wire.Field(ref hero.PosZ);
        wire.Field(ref hero.Angle);
        wire.Field(ref hero.State);
        wire.Field(ref hero.HP);
    }

    public static void Transfer(Wire wire, HeroPosData hero)
    {
        wire.Field(ref hero.NetPlayerID);
        wire.Field(ref hero.HeroID);
        wire.Field(ref hero.HeroXPos);
        wire.Field(ref hero.HeroYPos);
        wire.Field(ref hero.Angle);
    }

    public static void Transfer(Wire wire, MapDropData drop)
    {
        wire.Field(ref drop.DropTurn);
        wire.Field(ref drop.DropID);
    }

    public static void Transfer(Wire wire, BattleRecord record)
    {
        wire.Field(ref record.UserID);
        wire.Field(ref record.WinCount);
        wire.Field(ref record.DrawCount);
        wire.Field(ref record.LoseCount);
    }

    /// <summary>
    /// One of these follows the count for each entry in NG_GAMEEND_NOTICE. A field added at the end
    /// on one side only would make the other misread from the second entry on.
    /// </summary>
    public static void Transfer(Wire wire, BattleInfo info)
    {
        wire.Field(ref info.NetPlayerID);
        wire.Field(ref info.KillCount);
    }

    public static void Transfer(Wire wire, HeroBattleReward reward)
    {
        wire.Field(ref reward.HeroID);
        wire.Field(ref reward.CurrentMedal);
        wire.Field(ref reward.BattleMedal);
        wire.Field(ref reward.Rank);
        wire.Field(ref reward.RankUpToken);
    }

    public static void Transfer(Wire wire, AnnouncementInfo info)
    {
        wire.Field(ref info.ID);
        wire.Field(ref info.Kind);
        wire.Field(ref info.StartTime);
        wire.Field(ref info.EndTime);
        wire.Field(ref info.ShowStartTime);
        wire.Field(ref info.ShowEndTime);
        wire.Field(ref info.Interval);
    }

    public static void Transfer(Wire wire, AnnouncementMessage message)
    {
        wire.Field(ref message.ID);
        wire.Field(ref message.Language);
        wire.Field(ref message.Message);
    }

    /// <summary>
    /// The common opening of EnteringPlayer and ListedPlayer; a change here alters both formats.
    /// </summary>
    private static void Seat(Wire wire, NetPlayerInfo player)
    {
        wire.Field(ref player.IsAI);
        wire.Field(ref player.ID);
        wire.Field(ref player.Name);
        wire.Field(ref player.TeamID);
        wire.Field(ref player.RoomSlot);
        wire.Field(ref player.Profile);
    }
}
