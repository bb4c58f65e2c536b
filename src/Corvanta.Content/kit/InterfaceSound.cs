namespace Corvanta.Content;

/// <summary>The rows of the sound table that controls play.</summary>
public static class InterfaceSound
{
    public const int None = 0;
    public const int Click = 1001;
    public const int Back = 1002;
    public const int Tab = 1003;
    public const int Confirm = 1007;
}
