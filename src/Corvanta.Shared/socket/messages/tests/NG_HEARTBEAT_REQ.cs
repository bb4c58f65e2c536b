namespace KDMNetClient;

/// <summary>Asks for the server's time.</summary>
public sealed class NG_HEARTBEAT_REQ() : BaseREQ(PROTOCOL.NG_HEARTBEAT_REQ);
