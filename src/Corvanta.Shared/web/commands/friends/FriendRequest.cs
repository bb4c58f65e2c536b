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

        /// <summary>The player asked, so that the lobby server can tell them.</summary>
        public ulong FriendUserID;

        /// <summary>The player asked had asked first: this request answered theirs, and the two are friends now.</summary>
        public bool BecameFriends;
    }
}
