namespace Corvanta;

/// <summary>The word that the lobby server passes on when a friend request is sent or answered.</summary>
public static class FriendNews
{
    /// <summary>
    /// Tells the lobby server of a request to the player or an answer to theirs. It shows the two to each other once they are
    /// friends, and tells the other player of a request still waiting, so that their lists follow.
    /// </summary>
    public static void Tell(ulong userId) => Socket_Manager.inst.SocketPacketSend(
        SocketServerType.Lobby,
        PROTOCOL.NG_FRIEND_ADD_REQ,
        new NG_FRIEND_ADD_REQ { UserID = userId });
}
