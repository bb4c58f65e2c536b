/*
 * Both directions carry a single player id; a body that omits it decodes as 0.
 */
namespace KDM.CSPacket;

/// <summary>Ends a friendship.</summary>
public static class FriendDelete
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
