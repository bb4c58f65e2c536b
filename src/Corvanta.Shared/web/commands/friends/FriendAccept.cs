/*
 * Names the other player by id in the request and carries a player id back.
 */
namespace KDM.CSPacket;

/// <summary>Accepts a friend request.</summary>
public static class FriendAccept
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
