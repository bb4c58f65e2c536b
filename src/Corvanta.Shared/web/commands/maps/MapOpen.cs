namespace KDM.CSPacket;

/// <summary>Opens a map for the first time; <c>RewardSilverToken</c> is the new balance.</summary>
public static class MapOpen
{
    public sealed class Request : AuthorizedRequest
    {
        public int MapID;
    }

    public sealed class Response : BaseResponse
    {
        public int MapID;
        public int RewardSilverToken;
    }
}
