namespace Corvanta.LocalServer;

/// <summary>What is fixed when a room opens.</summary>
/// <param name="LongestSilence">How long the room waits for a player's next step before it counts as having left.</param>
/// <param name="JoinPatience">How long from the room's start a player may take to enter.</param>
internal sealed record RoomTerms(MapBase.Param Map, bool IsFriendly, byte[] PasswordHash, TimeSpan LongestSilence, TimeSpan JoinPatience);
