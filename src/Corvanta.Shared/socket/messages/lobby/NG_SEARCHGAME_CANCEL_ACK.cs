namespace KDMNetClient;

/// <summary>The search has ended.</summary>
public sealed class NG_SEARCHGAME_CANCEL_ACK() : BaseACK(PROTOCOL.NG_SEARCHGAME_CANCEL_ACK);
