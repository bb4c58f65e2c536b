namespace Corvanta;

/// <summary>The values of a buff's <c>DownTrigger</c>: the event that wears it down, and by how much.</summary>
public static class BuffCountdown
{
    public const int TurnEnd = 0;
    public const int AttackTakesAll = 1;
    public const int AttackTakesOne = 2;
    public const int PassiveTakesAll = 3;
    public const int PassiveTakesOne = 4;
    public const int AttackTakesAllWhenFull = 5;
    public const int TurnStart = 7;

    /// <summary>Nothing wears it down.</summary>
    public const int Never = 9;
}
