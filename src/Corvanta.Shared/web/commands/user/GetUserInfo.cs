/*
 * Gathers profile, heroes, teams, maps, medal road progress and battle tokens in one reply.
 */
namespace KDM.CSPacket;

/// <summary>Loads everything that the lobby needs to know of the player.</summary>
public static class GetUserInfo
{
    public sealed class Request : AuthorizedRequest;

    public sealed class Response : BaseResponse
    {
        public PlayerInfo Player = null!;
        public List<CharacterInfo> CharacterList = null!;
        /// <summary>
        /// Slots hold hero indexes, so they match CharacterInfo.CharacterID and not its DBID.
        /// </summary>
        public List<TeamInfo> TeamList = null!;
        public List<MapOpenInfo> MapInfoList = null!;
        public int LastMapID;
        /// <summary>
        /// MedalRewardInfo calls this CurrentRewardID; JSON matches members by exact name, so the
        /// two replies are not interchangeable.
        /// </summary>
        public int CurrentMedalRewardID;
        public int AchieveMedalRewardID;
        public BattleToken BattleTokenInfo = null!;
        public AuthType AccountAuthType;
    }
}
