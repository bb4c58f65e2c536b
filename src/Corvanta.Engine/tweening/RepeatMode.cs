namespace Corvanta.Engine;

/// <summary>How a repeating tween gets from one pass to the next.</summary>
public enum RepeatMode
{
    FromStart,
    BackAndForth,
}
