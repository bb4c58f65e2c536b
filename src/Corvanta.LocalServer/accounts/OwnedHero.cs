namespace Corvanta.LocalServer;

/// <summary>One hero of an account.</summary>
internal sealed class OwnedHero
{
    public int Index { get; init; }

    public int Level { get; set; } = 1;

    /// <summary>Power points not yet spent on a level.</summary>
    public int Points { get; set; }

    public int Medals { get; set; }

    public int Rank { get; set; } = 1;
}
