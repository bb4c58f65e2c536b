namespace Corvanta;

/// <summary>What makes a <see cref="PlaySound"/> play.</summary>
public enum ePlayMode
{
    /// <summary>A click on the button or toggle of the same object.</summary>
    Button = 0,

    /// <summary>A call of <see cref="PlaySound.playSound"/>.</summary>
    Code = 1,
}
