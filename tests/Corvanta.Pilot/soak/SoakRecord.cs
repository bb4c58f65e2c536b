namespace Corvanta.Piloting;

/// <summary>How one battle of a soak went.</summary>
/// <param name="Teams">The hero indexes of each side.</param>
/// <param name="Winner">The winning side's place in <paramref name="Teams"/>, or -1 when nobody was left.</param>
/// <param name="Falls">The heroes that fell off the map alive.</param>
/// <param name="PassedOver">The floor's turn that was passed over for a player knocked out before it, or 0.</param>
public sealed record SoakRecord(int Map, int[][] Teams, int Winner, int Turns, int Falls, int PassedOver);
