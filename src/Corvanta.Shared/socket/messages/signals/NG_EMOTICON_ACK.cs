namespace KDMNetClient;

/// <summary>The emoticon was passed on.</summary>
public sealed class NG_EMOTICON_ACK() : BaseACK(PROTOCOL.NG_EMOTICON_ACK);
