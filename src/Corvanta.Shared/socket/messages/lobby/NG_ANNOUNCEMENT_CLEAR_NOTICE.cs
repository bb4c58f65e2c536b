namespace KDMNetClient;

/// <summary>Withdraws every announcement.</summary>
public sealed class NG_ANNOUNCEMENT_CLEAR_NOTICE() : BaseACK(PROTOCOL.NG_ANNOUNCEMENT_CLEAR_NOTICE);
