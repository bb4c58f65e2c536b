namespace KDM.CSPacket;

/// <summary>Sends a friend request by user id.</summary>
public static class FriendRequestByUserID
{
    public sealed class Request : AuthorizedRequest
    {
        public ulong FriendUserID;
    }

    public sealed class Response : BaseResponse
    {
        public ulong FriendUserID;
    }
}
