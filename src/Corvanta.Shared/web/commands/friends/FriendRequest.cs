namespace KDM.CSPacket;

/// <summary>Sends a friend request by nickname.</summary>
public static class FriendRequest
{
    public sealed class Request : AuthorizedRequest
    {
        public string? UserName;
    }

    public sealed class Response : BaseResponse
    {
        public string UserName = null!;
    }
}
