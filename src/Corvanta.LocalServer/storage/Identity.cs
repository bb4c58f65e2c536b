namespace Corvanta.LocalServer;

/// <summary>A stored sign-in: whose account it opens, the hash of its secret, and the key by which it is found.</summary>
internal sealed record Identity(ulong UserId, byte[] SecretHash, AuthType Platform, byte[] IdHash);
