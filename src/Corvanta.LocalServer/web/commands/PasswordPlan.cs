namespace Corvanta.LocalServer;

/// <summary>A password to check against a stored hash, or, without one, to hash for a new profile.</summary>
internal sealed record PasswordPlan(string Password, byte[]? Stored)
{
    /// <summary>The slow part, which runs outside the command queue and the database's lock.</summary>
    public PasswordKeys Derive() => Stored is { } stored
        ? new PasswordKeys(stored, Secrets.MatchesPassword(Password, stored), null)
        : new PasswordKeys([], false, Secrets.HashPassword(Password));
}
