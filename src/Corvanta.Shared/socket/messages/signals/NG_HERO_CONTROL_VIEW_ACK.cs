namespace KDMNetClient;

/// <summary>The handled hero was passed on.</summary>
public sealed class NG_HERO_CONTROL_VIEW_ACK() : BaseACK(PROTOCOL.NG_HERO_CONTROL_VIEW_ACK);
