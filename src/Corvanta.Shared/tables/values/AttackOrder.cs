namespace Corvanta;

/// <summary>The values of an active skill's <c>AniType</c>.</summary>
public static class AttackOrder
{
    public const int MoveThenStrike = 0;
    public const int StrikeWhileMoving = 1;
    public const int StrikeThenMove = 2;
}
