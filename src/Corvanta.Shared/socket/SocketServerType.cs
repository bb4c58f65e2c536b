namespace KDMNet;

/// <summary>The two connection slots of a client.</summary>
public enum SocketServerType
{
    Lobby = 0,
    Game = 1,
    Max = 2,
}
