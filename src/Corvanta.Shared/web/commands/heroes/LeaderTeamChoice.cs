namespace KDM.CSPacket;

/// <summary>Chooses the team that goes into battle.</summary>
public static class LeaderTeamChoice
{
    public sealed class Request : AuthorizedRequest
    {
        public sbyte TeamNumber;
    }

    public sealed class Response : BaseResponse
    {
        public sbyte TeamNumber;
    }
}
