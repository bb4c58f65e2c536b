namespace Corvanta;

/// <summary>The values of a hero's and a start position's <c>PositionType</c>: a hero starts on a place of its own row.</summary>
public static class StartRow
{
    public const int Front = 0;
    public const int Back = 1;
}
