namespace Corvanta;

/// <summary>The values of a buff's <c>DeleteType</c>.</summary>
public static class BuffExpiry
{
    public const int NoTurnsLeft = 0;
    public const int NoStacksLeft = 1;
    public const int StacksFull = 2;

    /// <summary>It lasts as long as the hero.</summary>
    public const int Never = 9;
}
