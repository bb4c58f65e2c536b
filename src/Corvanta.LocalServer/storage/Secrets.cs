using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Corvanta.LocalServer;

/// <summary>Makes tokens and passwords, and the hashes that are all the server keeps of them.</summary>
internal static class Secrets
{
    private const int TokenLength = 48;

    // A stored password is its iteration count, its salt and the derived key, in that order.
    private const int PasswordIterations = 210_000;
    private const int SaltLength = 16;
    private const int DerivedLength = 32;
    private const int PasswordHashLength = sizeof(int) + SaltLength + DerivedLength;

    public static string NewToken() => RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);

    public static uint NewRoomPassword() => BitConverter.ToUInt32(RandomNumberGenerator.GetBytes(sizeof(uint)));

    // Tokens are random, not chosen by people, so a plain hash is as good as a slow one.
    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    public static bool Matches(string secret, byte[] hash) => CryptographicOperations.FixedTimeEquals(Hash(secret), hash);

    /// <summary>A salted, slow hash: what people choose is guessable, so each guess has to cost.</summary>
    public static byte[] HashPassword(string password)
    {
        var stored = new byte[PasswordHashLength];
        BinaryPrimitives.WriteInt32LittleEndian(stored, PasswordIterations);
        RandomNumberGenerator.Fill(stored.AsSpan(sizeof(int), SaltLength));
        Derive(password, stored.AsSpan(sizeof(int), SaltLength), PasswordIterations, stored.AsSpan(sizeof(int) + SaltLength));
        return stored;
    }

    /// <summary>Whether the password is the one hashed; false for anything that is not such a hash.</summary>
    public static bool MatchesPassword(string password, byte[] stored)
    {
        int iterations = stored.Length == PasswordHashLength ? BinaryPrimitives.ReadInt32LittleEndian(stored) : 0;
        if (iterations <= 0)
        {
            return false;
        }

        Span<byte> derived = stackalloc byte[DerivedLength];
        Derive(password, stored.AsSpan(sizeof(int), SaltLength), iterations, derived);
        return CryptographicOperations.FixedTimeEquals(derived, stored.AsSpan(sizeof(int) + SaltLength));
    }

    private static void Derive(string password, ReadOnlySpan<byte> salt, int iterations, Span<byte> destination) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, destination, iterations, HashAlgorithmName.SHA256);
}
