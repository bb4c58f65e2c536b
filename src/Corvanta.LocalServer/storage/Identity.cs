namespace Corvanta.LocalServer;

/// <summary>
/// A stored sign-in: whose account it opens, the hash of its secret, and the key by which it is found. A profile's is
/// settled once it is known to be stored under the form in which names are compared today.
/// </summary>
internal sealed record Identity(ulong UserId, byte[] SecretHash, AuthType Platform, byte[] IdHash, bool IsSettled = true);
