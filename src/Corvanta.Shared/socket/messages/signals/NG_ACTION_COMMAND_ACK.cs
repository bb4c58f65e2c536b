namespace KDMNetClient;

/// <summary>The suggestion was passed on.</summary>
public sealed class NG_ACTION_COMMAND_ACK() : ActionCommandAnswer(PROTOCOL.NG_ACTION_COMMAND_ACK);
