namespace KDMNetClient;

/// <summary>Leaves the room.</summary>
public sealed class NG_EXIT_REQ() : BaseREQ(PROTOCOL.NG_EXIT_REQ);
