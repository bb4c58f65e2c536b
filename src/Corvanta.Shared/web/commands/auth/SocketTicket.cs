namespace KDM.CSPacket.Auth;

/// <summary>
/// Hands out a ticket for one login to the lobby or game server. The sockets carry no cipher, so what goes in their token
/// field is good only once and only for moments, and the access token itself never travels outside the web's TLS.
/// </summary>
public static class SocketTicket
{
    public sealed class Request : AuthorizedRequest;

    public sealed class Response : BaseResponse
    {
        public string Ticket = null!;
    }
}
