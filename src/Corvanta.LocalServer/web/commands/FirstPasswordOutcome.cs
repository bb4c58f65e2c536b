namespace Corvanta.LocalServer;

/// <summary>What came of setting a profile's first password.</summary>
public enum FirstPasswordOutcome
{
    Set,
    NoProfile,

    /// <summary>The profile has a password of its own, which only a sign-in by it can change.</summary>
    HasPassword,
    WeakPassword,
}
