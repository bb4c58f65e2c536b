namespace Corvanta.Piloting;

/// <summary>How one battle of a soak went.</summary>
/// <param name="Teams">The hero indexes of each side.</param>
/// <param name="Winner">The winning side's place in <paramref name="Teams"/>, or -1 when nobody was left.</param>
/// <param name="Seconds">Game time from the first turn to the end.</param>
public sealed record SoakRecord(int Map, int[][] Teams, int Winner, int Turns, float Seconds, int Falls);
