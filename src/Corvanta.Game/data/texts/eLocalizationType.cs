namespace Corvanta;

/// <summary>The languages of the game.</summary>
public enum eLocalizationType
{
    Kor = 0,
    Eng = 1,
}
