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
    private const int KeyLength = 32;

    public static string NewToken() => RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);

    /// <summary>Whether the text has the shape of a token that <see cref="NewToken"/> makes.</summary>
    public static bool LooksLikeToken(string text) => text.Length == TokenLength && text.All(char.IsAsciiHexDigitLower);

    public static uint NewRoomPassword() => BitConverter.ToUInt32(RandomNumberGenerator.GetBytes(sizeof(uint)));

    // Tokens are random, not chosen by people, so a plain hash is as good as a slow one.
    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    public static bool Matches(string secret, byte[] hash) => CryptographicOperations.FixedTimeEquals(Hash(secret), hash);

    /// <summary>
    /// A password hash that belongs to no profile. Checking a password against it costs what checking a real one does, so
    /// that neither the answer nor its time tells a wrong name from a wrong password.
    /// </summary>
    public static byte[] StandIn { get; } = HashPassword(NewToken());

    /// <summary>Whether the stored secret is what a profile made before passwords holds: nothing that anyone can type.</summary>
    public static bool IsOldProfileSecret(byte[] stored) => CryptographicOperations.FixedTimeEquals(stored, Hash(""));

    /// <summary>A hash that only the holder of the key can make, so that a copied database confirms no guess of what it hides.</summary>
    public static byte[] Keyed(byte[] key, byte[] hash) => HMACSHA256.HashData(key, hash);

    /// <summary>The server's own key from the file; null when there is none, or what is there is not a key.</summary>
    public static byte[]? KeyIn(string path)
    {
        byte[] kept = File.Exists(path) ? File.ReadAllBytes(path) : [];
        return kept.Length == KeyLength ? kept : null;
    }

    /// <summary>Makes a new key in the file, in place of whatever is there, readable by its owner alone.</summary>
    public static byte[] NewKeyIn(string path)
    {
        byte[] key = RandomNumberGenerator.GetBytes(KeyLength);
        DataFolder.WriteWhole(path, key);
        return key;
    }

    /// <summary>A salted, slow hash: what people choose is guessable, so each guess has to cost.</summary>
    public static byte[] HashPassword(string password)
    {
        var stored = new byte[PasswordHashLength];
        BinaryPrimitives.WriteInt32LittleEndian(stored, PasswordIterations);
        RandomNumberGenerator.Fill(stored.AsSpan(sizeof(int), SaltLength));
        Derive(password, stored.AsSpan(sizeof(int), SaltLength), PasswordIterations, stored.AsSpan(sizeof(int) + SaltLength));
        return stored;
    }

    /// <summary>
    /// Whether the password is the one hashed; false for anything that is not such a hash, after as long a wait as for one.
    /// </summary>
    public static bool MatchesPassword(string password, byte[] stored)
    {
        bool isHash = stored.Length == PasswordHashLength && BinaryPrimitives.ReadInt32LittleEndian(stored) > 0;
        var checkedHash = isHash ? stored : StandIn;
        Span<byte> derived = stackalloc byte[DerivedLength];
        int iterations = BinaryPrimitives.ReadInt32LittleEndian(checkedHash);
        Derive(password, checkedHash.AsSpan(sizeof(int), SaltLength), iterations, derived);
        return CryptographicOperations.FixedTimeEquals(derived, checkedHash.AsSpan(sizeof(int) + SaltLength)) && isHash && stored != StandIn;
    }

    private static void Derive(string password, ReadOnlySpan<byte> salt, int iterations, Span<byte> destination) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, destination, iterations, HashAlgorithmName.SHA256);
}
