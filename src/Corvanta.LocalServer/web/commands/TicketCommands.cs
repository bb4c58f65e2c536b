using KDM.CSPacket.Auth;

namespace Corvanta.LocalServer;

/// <summary>The tickets with which a logged-in player opens its lobby and game connections.</summary>
internal static class TicketCommands
{
    public static void AddTo(CommandRouter router) => router.Add<SocketTicket.Request, SocketTicket.Response>(Issue);

    // The router has checked that the access token is the player's current one, so the ticket can stand for it.
    private static void Issue(Call call, SocketTicket.Request request, SocketTicket.Response response) =>
        response.Ticket = call.Players.Tickets.Issue(call.Account.Id, Secrets.Hash(request.AccessToken!));
}
