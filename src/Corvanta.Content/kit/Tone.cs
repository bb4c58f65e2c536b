namespace Corvanta.Content;

/// <summary>The colours that buttons come in.</summary>
public enum Tone
{
    /// <summary>The main action: one to a screen.</summary>
    Gold,

    /// <summary>Confirm, accept, buy.</summary>
    Green,

    /// <summary>Any secondary action.</summary>
    Blue,

    /// <summary>Close, refuse, delete.</summary>
    Red,

    Purple,

    /// <summary>Quiet buttons and tabs that aren't chosen.</summary>
    Navy,

    Grey,
}
