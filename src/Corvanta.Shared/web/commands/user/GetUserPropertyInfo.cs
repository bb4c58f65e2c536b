/*
 * Returns the balances alone, with the same names and types as in PlayerInfo, so refreshing them
 * needs no full GetUserInfo.
 */
namespace KDM.CSPacket;

/// <summary>Loads the player's balances.</summary>
public static class GetUserPropertyInfo
{
    public sealed class Request : AuthorizedRequest;

    public sealed class Response : BaseResponse
    {
        public ulong DiaCash;
        public ulong DiaFree;
        public ulong Coin;
        public int SilverToken;
        public int GoldToken;
        public int TokenDoubler;
    }
}
