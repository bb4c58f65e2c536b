namespace KDMNetClient;

/// <summary>What happened to a connection, as the main thread hears of it.</summary>
public enum NETWORK_EVENT : byte
{
    connected = 0,
    disconnected = 1,
    connected_lobby = 2,
    disconnected_lobby = 3,
    connected_game = 4,
    disconnected_game = 5,
    disconnected_lobby_byClient = 6,
    disconnected_game_byClient = 7,
    end = 8,
}
