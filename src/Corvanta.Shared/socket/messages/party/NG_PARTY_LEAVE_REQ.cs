namespace KDMNetClient;

/// <summary>Leaves the party.</summary>
public sealed class NG_PARTY_LEAVE_REQ() : BaseREQ(PROTOCOL.NG_PARTY_LEAVE_REQ);
