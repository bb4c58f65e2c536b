namespace KDMNetClient;

/// <summary>The client has loaded the battle.</summary>
public sealed class NG_GAMELOAD_COMPLETE_REQ() : BaseREQ(PROTOCOL.NG_GAMELOAD_COMPLETE_REQ);
