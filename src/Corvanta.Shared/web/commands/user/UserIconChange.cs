/*
 * Carries the number of the wanted icon out and an icon number back.
 */
namespace KDM.CSPacket;

/// <summary>Changes the player's icon.</summary>
public static class UserIconChange
{
    public sealed class Request : AuthorizedRequest
    {
        public int UserIcon;
    }

    public sealed class Response : BaseResponse
    {
        public int UserIcon;
    }
}
