/*
 * Sends scope, country, ranking type and hero id; the reply has the same four fields beside the
 * player's own place and the ranked list.
 */
namespace KDM.CSPacket;

/// <summary>Loads a ranking of players or of one hero.</summary>
public static class RankingSelect
{
    public sealed class Request : AuthorizedRequest
    {
        public bool IsGlobal;
        public string? Country;
        public byte RankingType;
        /// <summary>
        /// Not nullable, so a request that names no hero still carries 0.
        /// </summary>
        public uint RankingHeroID;
    }

    public sealed class Response : BaseResponse
    {
        public bool IsGlobal;
        public string Country = null!;
        public byte RankingType;
        public uint RankingHeroID;
        public int MyRanking;
        public int MyMedal;
        public List<UserBaseSmall> RankingList = null!;
    }
}
