namespace Corvanta.Content;

/// <summary>The four sizes of text.</summary>
public static class TextSize
{
    public const float Small = 28;
    public const float Body = 36;
    public const float Large = 48;
    public const float Huge = 72;
}
