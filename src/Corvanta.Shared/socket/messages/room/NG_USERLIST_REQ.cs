namespace KDMNetClient;

/// <summary>Asks who plays in the room.</summary>
public sealed class NG_USERLIST_REQ() : BaseREQ(PROTOCOL.NG_USERLIST_REQ);
