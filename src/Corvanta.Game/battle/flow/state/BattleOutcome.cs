namespace Corvanta;

/// <summary>A battle's result for one client, as the game server is told it.</summary>
public static class BattleOutcome
{
    public const int Draw = 0;
    public const int Lose = 1;
    public const int Win = 2;
}
