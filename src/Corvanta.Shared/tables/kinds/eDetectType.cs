namespace Corvanta;

/// <summary>Whose heroes a computer player's hero looks for.</summary>
public enum eDetectType
{
    None = -1,
    Enemy = 0,
    Alliance = 1,
}
