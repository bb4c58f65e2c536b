namespace Corvanta;

/// <summary>Why a name is not taken for a new profile.</summary>
public enum NameProblem
{
    None,

    /// <summary>Nothing but spaces, or nothing at all.</summary>
    Blank,

    /// <summary>Holds a character that can't be seen or typed again: a control, a zero-width or direction mark, and the like.</summary>
    Unseen,
    TooLong,
}
