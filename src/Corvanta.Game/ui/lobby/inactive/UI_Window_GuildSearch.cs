namespace Corvanta;

/// <summary>The search for a guild.</summary>
public sealed class UI_Window_GuildSearch : InactiveWindow;
