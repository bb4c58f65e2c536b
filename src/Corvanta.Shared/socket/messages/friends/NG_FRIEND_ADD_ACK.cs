namespace KDMNetClient;

/// <summary>The new friendship is known.</summary>
public sealed class NG_FRIEND_ADD_ACK() : BaseACK(PROTOCOL.NG_FRIEND_ADD_ACK);
