namespace Corvanta;

/// <summary>The kinds of egg.</summary>
public enum eBoxType
{
    None = 0,
    Silver = 1,
    Gold = 2,
    Platinum = 3,
}
