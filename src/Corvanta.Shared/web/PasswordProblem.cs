namespace Corvanta;

/// <summary>Why a password is not taken for a new profile.</summary>
public enum PasswordProblem
{
    None,
    TooShort,
    SameAsName,

    /// <summary>Among the passwords that guessers try first.</summary>
    Common,
}
