namespace Corvanta.LocalServer;

/// <summary>What a ranking counts, numbered as the client asks for it.</summary>
internal enum RankingKind
{
    Medals = 0,
    HeroMedals = 1,
    Wins = 2,
}
