namespace Corvanta;

/// <summary>The values of a push's <c>Value1</c>.</summary>
public static class PushDirection
{
    /// <summary>The way the target already moves; away from the hit when it stands still.</summary>
    public const int Onward = 0;
    public const int OwnerFacing = 1;
    public const int OwnerBack = 2;
    public const int Backward = 3;
}
