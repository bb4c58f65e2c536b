namespace Corvanta.LocalServer;

/// <summary>What one kind of egg holds. Its power points come in shares, each for one hero; luck multiplies its chances.</summary>
internal sealed record EggSize(int LeastCoins, int MostCoins, int PointShares, int LeastPoints, int MostPoints, int Luck)
{
    private static readonly EggSize Silver = new(LeastCoins: 40, MostCoins: 70, PointShares: 2, LeastPoints: 8, MostPoints: 16, Luck: 1);
    private static readonly EggSize Gold = new(LeastCoins: 140, MostCoins: 220, PointShares: 3, LeastPoints: 18, MostPoints: 32, Luck: 3);
    private static readonly EggSize Platinum =
        new(LeastCoins: 450, MostCoins: 650, PointShares: 5, LeastPoints: 35, MostPoints: 60, Luck: 8);

    public int LeastGems => 2 * Luck;

    public int MostGems => 5 * Luck;

    public static EggSize Of(eBoxType kind) => kind switch
    {
        eBoxType.Platinum => Platinum,
        eBoxType.Gold => Gold,
        _ => Silver,
    };
}
