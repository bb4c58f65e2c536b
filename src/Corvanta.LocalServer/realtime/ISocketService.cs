namespace Corvanta.LocalServer;

/// <summary>A server behind a <see cref="Listener"/>. Both calls come from inside the <see cref="Gate"/>.</summary>
internal interface ISocketService
{
    /// <summary>Handles one message; false when it breaks the protocol, which costs its sender the connection.</summary>
    bool Receive(Connection connection, PROTOCOL protocol, CPacket packet);

    /// <summary>Hears once of each connection that has ended, whoever ended it.</summary>
    void Forget(Connection connection);
}
