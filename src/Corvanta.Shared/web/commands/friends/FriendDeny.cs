/*
 * Declares the same fields as FriendAccept, so a body of one also decodes as the other.
 */
namespace KDM.CSPacket;

/// <summary>Turns a friend request down.</summary>
public static class FriendDeny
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
