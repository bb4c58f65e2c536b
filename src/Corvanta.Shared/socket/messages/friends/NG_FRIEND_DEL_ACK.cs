namespace KDMNetClient;

/// <summary>The ended friendship is known.</summary>
public sealed class NG_FRIEND_DEL_ACK() : BaseACK(PROTOCOL.NG_FRIEND_DEL_ACK);
