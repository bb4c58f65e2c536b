namespace Corvanta.Piloting;

/// <summary>A journey could not go on as a player would expect it to.</summary>
public sealed class PilotException(string message) : Exception(message);
