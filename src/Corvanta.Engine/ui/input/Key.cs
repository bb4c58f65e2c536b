namespace Corvanta.Engine;

/// <summary>The keys that mean something other than a character.</summary>
public enum Key
{
    Back,
    Backspace,
    Enter,
}
