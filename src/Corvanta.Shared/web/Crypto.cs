using System.Security.Cryptography;
using System.Text;

namespace KDM;

/// <summary>The payload cipher: AES-256 in CBC mode with PKCS#7 padding, as Base64.</summary>
public static class Crypto
{
    // The protocol fixes the initialisation vector at zero; every peer expects that.
    private static readonly byte[] ZeroVector = new byte[16];

    public static string AES_encrypt(string plainText, string key)
    {
        using var aes = WithKey(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), ZeroVector));
    }

    public static string AES_decrypt(string base64, string key)
    {
        using var aes = WithKey(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(base64), ZeroVector));
    }

    private static Aes WithKey(string key)
    {
        const int KeyLength = 32;
        byte[] bytes = Encoding.UTF8.GetBytes(key);
        if (bytes.Length != KeyLength)
        {
            throw new ArgumentException($"The payload key must be {KeyLength} ASCII characters.", nameof(key));
        }

        var aes = Aes.Create();
        aes.Key = bytes;
        return aes;
    }
}
