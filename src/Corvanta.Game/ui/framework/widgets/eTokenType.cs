namespace Corvanta;

/// <summary>The kinds of token.</summary>
public enum eTokenType
{
    None = 0,
    SilverToken = 1,
    GoldToken = 2,
    EventToken = 3,
}
