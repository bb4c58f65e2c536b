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

        /// <summary>The player asked had asked first: this request answered theirs, and the two are friends now.</summary>
        public bool BecameFriends;
    }
}
