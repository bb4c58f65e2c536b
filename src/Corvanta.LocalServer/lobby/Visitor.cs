namespace Corvanta.LocalServer;

/// <summary>A player who is logged in to the lobby server.</summary>
internal sealed class Visitor(Connection connection, ulong userId, uint lobbyId, byte[] tokenHash)
{
    public Connection Connection => connection;

    public ulong UserId => userId;

    public uint LobbyId => lobbyId;

    public byte[] TokenHash => tokenHash;

    /// <summary>The friends that this client shows as online. It counts notices, so none may be sent twice.</summary>
    public HashSet<Visitor> FriendsInSight { get; } = [];

    public Party? Party { get; set; }

    public bool IsReady { get; set; }

    public void Send(SocketMessage message) => connection.Send(message);
}
