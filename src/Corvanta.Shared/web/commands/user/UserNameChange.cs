/*
 * Sends the wanted name, which may be null in a request, and returns a name under the same member.
 */
namespace KDM.CSPacket;

/// <summary>Changes the player's nickname.</summary>
public static class UserNameChange
{
    public sealed class Request : AuthorizedRequest
    {
        public string? NewUserName;
    }

    public sealed class Response : BaseResponse
    {
        public string NewUserName = null!;
    }
}
