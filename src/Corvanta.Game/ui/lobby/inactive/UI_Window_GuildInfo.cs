namespace Corvanta;

/// <summary>The player's guild.</summary>
public sealed class UI_Window_GuildInfo : InactiveWindow;
