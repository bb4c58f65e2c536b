namespace Corvanta.LocalServer;

/// <summary>The server could not start; the message says why in words for whoever started it.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
