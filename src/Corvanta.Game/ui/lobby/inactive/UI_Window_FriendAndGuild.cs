namespace Corvanta;

/// <summary>Friends and guild in one window. It is not registered with the interface.</summary>
public sealed class UI_Window_FriendAndGuild : InactiveWindow;
