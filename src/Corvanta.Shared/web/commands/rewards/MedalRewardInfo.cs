namespace KDM.CSPacket;

/// <summary>Asks how far the medal road is reached and claimed.</summary>
public static class MedalRewardInfo
{
    public sealed class Request : AuthorizedRequest;

    public sealed class Response : BaseResponse
    {
        public int CurrentRewardID;
        public int AchieveRewardID;
    }
}
