namespace KDMNetClient;

/// <summary>A player's suggestion to a team-mate.</summary>
public sealed class NG_ACTION_COMMAND_NOTICE() : ActionCommandAnswer(PROTOCOL.NG_ACTION_COMMAND_NOTICE);
