namespace Corvanta.Piloting;

/// <summary>How one battle of a soak went.</summary>
/// <param name="Teams">The hero indexes of each side.</param>
/// <param name="Winner">The winning side's place in <paramref name="Teams"/>, or -1 when nobody was left.</param>
/// <param name="Falls">The heroes that fell off the map alive.</param>
public sealed record SoakRecord(int Map, int[][] Teams, int Winner, int Turns, int Falls);
