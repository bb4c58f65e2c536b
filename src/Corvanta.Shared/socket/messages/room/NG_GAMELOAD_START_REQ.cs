namespace KDMNetClient;

/// <summary>The client starts to load the battle.</summary>
public sealed class NG_GAMELOAD_START_REQ() : BaseREQ(PROTOCOL.NG_GAMELOAD_START_REQ);
