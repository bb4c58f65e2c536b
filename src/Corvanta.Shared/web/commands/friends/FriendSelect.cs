namespace KDM.CSPacket;

/// <summary>Lists friends (0), recommended players (1) or received requests (2).</summary>
public static class FriendSelect
{
    public sealed class Request : AuthorizedRequest
    {
        public sbyte RequestType;
    }

    public sealed class Response : BaseResponse
    {
        public sbyte RequestType;
        public List<UserBase> FriendList = null!;
        public List<BattleRecord> FriendBattleRecord = null!;

        /// <summary>For recommendations: the battles that each listed player has played with the asker, in the list's order.</summary>
        public List<int> PlayedTogether = [];
    }
}
