using System.Security.Cryptography;
using System.Text;

namespace Corvanta.LocalServer;

/// <summary>Makes tokens and passwords, and the hashes that are all the server keeps of them.</summary>
internal static class Secrets
{
    private const int TokenLength = 48;

    public static string NewToken() => RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);

    public static uint NewRoomPassword() => BitConverter.ToUInt32(RandomNumberGenerator.GetBytes(sizeof(uint)));

    // The secrets are random, not chosen by people, so a plain hash is as good as a slow one.
    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    public static bool Matches(string secret, byte[] hash) => CryptographicOperations.FixedTimeEquals(Hash(secret), hash);
}
