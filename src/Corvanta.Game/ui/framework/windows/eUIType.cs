namespace Corvanta;

/// <summary>The kind of a screen, by which the back key knows how to close it.</summary>
public enum eUIType
{
    BackGround = 0,
    Window = 1,
    Popup = 2,
    Max = 3,
}
