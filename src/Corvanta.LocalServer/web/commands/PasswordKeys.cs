namespace Corvanta.LocalServer;

/// <summary>The outcome of a <see cref="PasswordPlan"/>: whether the password matched the hash checked, or its new hash.</summary>
internal sealed record PasswordKeys(byte[] Checked, bool Matches, byte[]? NewHash);
