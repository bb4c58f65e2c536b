/*
 * Turns byte arrays into cipher text and back, with a choice of symmetric ciphers in CBC mode or
 * with RSA. Encrypt and Decrypt pick a function by cipher type, Apply converts the two texts to
 * UTF-8 bytes, and Encipher or Decipher fits those to the cipher's sizes through SetKey before
 * running it. No state is kept between calls, as each one creates and disposes its own cipher
 * object. Both directions must derive key and vector alike, so a change to the folding or digests
 * makes stored data unreadable.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Corvanta;

/// <summary>Enciphers and deciphers whole byte arrays under a key text and an initialisation-vector text.</summary>
[SuppressMessage("Security", "CA5350", Justification = "TripleDES stays on offer: a stored configuration may name it for the bundles.")]
[SuppressMessage("Security", "CA5351", Justification = "DES and the MD5-keyed AES stay on offer: a stored configuration may name them for the bundles.")]
public static class CipherManager
{
    private const int LongestFold = 1024;
    private const string NoPlainData = "The raw bitstream input is an empty or a length error";
    private const string NoCipherData = "The encrypted bitstream is entered as an empty or a length error";
    private const string NoKey = "A given key is an empty or a length error";
    private const string NoVector = "A given initial vector is an empty or a length error";

    private delegate byte[] CipherFunction(byte[] data, byte[] key, byte[] lv);

    /// <summary>Null for empty data or an unknown cipher.</summary>
    public static byte[]? Encrypt(byte[]? bytes, string key, string lv, EnryptType enryptType) => Apply(bytes, key, lv, enryptType switch
    {
        EnryptType.AES => AES_Encrypt,
        EnryptType.AES_MD5 => AES_MD5_Encrypt,
        EnryptType.DES => DES_Encrypt,
        EnryptType.TripleDES => TripleDES_Encrypt,
        _ => null,
    });

    /// <summary>Null for empty data or an unknown cipher; a wrong key usually throws <see cref="CryptographicException"/>.</summary>
    public static byte[]? Decrypt(byte[]? bytes, string key, string lv, EnryptType enryptType) => Apply(bytes, key, lv, enryptType switch
    {
        EnryptType.AES => AES_Decrypt,
        EnryptType.AES_MD5 => AES_MD5_Decrypt,
        EnryptType.DES => DES_Decrypt,
        EnryptType.TripleDES => TripleDES_Decrypt,
        _ => null,
    });

    /// <summary>
    /// Null when RSA refuses, for example for data too long for the key: with a 2048-bit key the
    /// limit is 245 bytes under PKCS#1 and 214 under OAEP with SHA-1.
    /// </summary>
    public static byte[]? RSAEncrypt(byte[] dataToEncrypt, RSAParameters rasKeyInfo, bool doOAEP_Padding) =>
        WithRsa(rasKeyInfo, rsa => rsa.Encrypt(dataToEncrypt, RsaPadding(doOAEP_Padding)));

    public static byte[]? RSADecrypt(byte[] dataToDecrypt, RSAParameters rsaKeyInfo, bool doOAEP_Padding) =>
        WithRsa(rsaKeyInfo, rsa => rsa.Decrypt(dataToDecrypt, RsaPadding(doOAEP_Padding)));

    /// <summary>Folds bytes to an exact length: short input is padded with zeros, long input wraps round and adds up.</summary>
    internal static byte[]? ConvertBytesLength(byte[]? data, int length)
    {
        // Callers get null for a length outside 1 to 1024; SetKey asks for 32 bytes at most, so it
        // can rule null out.
        if (length is < 1 or > LongestFold)
        {
            return null;
        }

        var folded = new byte[length];
        for (int i = 0; i < data?.Length; i++)
        {
            // Folding 1, 2, 3, 4, 5 to length 4 gives 6, 2, 3, 4, since the fifth byte lands on
            // index 0. In the default unchecked context a sum keeps its low eight bits, so 200 +
            // 100 becomes 44.
            folded[i % length] += data[i];
        }

        return folded;
    }

    private static byte[] AES_Encrypt(byte[] originalBytes, byte[] key, byte[] lv) => Encipher(Aes.Create(), originalBytes, key, lv);

    private static byte[] AES_Decrypt(byte[] encryptBytes, byte[] key, byte[] lv) => Decipher(Aes.Create(), encryptBytes, key, lv);

    /// <summary>
    /// Both digests are 16 bytes, exactly the key and block size of AES-128, so the folding in
    /// SetKey leaves them unchanged.
    /// </summary>
    private static byte[] AES_MD5_Encrypt(byte[] originalBytes, byte[] key, byte[] lv) =>
        Encipher(Aes128(), originalBytes, Digest(key), Digest(lv));

    private static byte[] AES_MD5_Decrypt(byte[] encryptBytes, byte[] key, byte[] lv) =>
        Decipher(Aes128(), encryptBytes, Digest(key), Digest(lv));

    private static byte[] DES_Encrypt(byte[] originalBytes, byte[] key, byte[] lv) => Encipher(DES.Create(), originalBytes, key, lv);

    private static byte[] DES_Decrypt(byte[] encryptBytes, byte[] key, byte[] lv) => Decipher(DES.Create(), encryptBytes, key, lv);

    private static byte[] TripleDES_Encrypt(byte[] originalBytes, byte[] key, byte[] lv) =>
        Encipher(TripleDES.Create(), originalBytes, key, lv);

    private static byte[] TripleDES_Decrypt(byte[] encryptBytes, byte[] key, byte[] lv) =>
        Decipher(TripleDES.Create(), encryptBytes, key, lv);

    /// <summary>
    /// Empty data gives null before any key is looked at; an empty key or vector text, by contrast,
    /// throws once a known cipher runs.
    /// </summary>
    private static byte[]? Apply(byte[]? bytes, string key, string lv, CipherFunction? function) =>
        bytes is not { Length: > 0 } ? null : function?.Invoke(bytes, Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(lv));

    private static byte[] Encipher(SymmetricAlgorithm cipher, byte[] data, byte[] key, byte[] lv)
    {
        using (cipher)
        {
            Require(data, NoPlainData);
            SetKey(cipher, key, lv);
            // The vector is passed explicitly because the one-shot call does not read the
            // property. Default PKCS#7 padding adds at least one byte, so 16 bytes under AES
            // become 32.
            return cipher.EncryptCbc(data, cipher.IV);
        }
    }

    private static byte[] Decipher(SymmetricAlgorithm cipher, byte[] data, byte[] key, byte[] lv)
    {
        using (cipher)
        {
            Require(data, NoCipherData);
            SetKey(cipher, key, lv);
            return cipher.DecryptCbc(data, cipher.IV);
        }
    }

    private static void SetKey(SymmetricAlgorithm cipher, byte[] key, byte[] lv)
    {
        Require(key, NoKey);
        Require(lv, NoVector);
        // The sizes are in bits, hence the division: by default 256 / 8 = 32 key bytes for AES, 8
        // for DES and 24 for TripleDES. The vector takes one block, 16 bytes for AES and 8 for the
        // other two. DES and TripleDES throw CryptographicException here for a known weak key.
        cipher.Key = ConvertBytesLength(key, cipher.KeySize / 8)!;
        cipher.IV = ConvertBytesLength(lv, cipher.BlockSize / 8)!;
    }

    private static void Require(byte[] bytes, string complaint)
    {
        if (bytes.Length == 0)
        {
            throw new ArgumentNullException(complaint);
        }
    }

    private static Aes Aes128()
    {
        var aes = Aes.Create();
        // Set before SetKey reads it, as AES would otherwise ask for a 32-byte key.
        aes.KeySize = MD5.HashSizeInBits;
        return aes;
    }

    // An empty text stays empty, so that it is refused like any other instead of becoming a well-known digest.
    private static byte[] Digest(byte[] text) => text.Length == 0 ? text : MD5.HashData(text);

    /// <summary>
    /// Decryption needs the same choice as encryption.
    /// </summary>
    private static RSAEncryptionPadding RsaPadding(bool oaep) => oaep ? RSAEncryptionPadding.OaepSHA1 : RSAEncryptionPadding.Pkcs1;

    private static byte[]? WithRsa(RSAParameters key, Func<RSA, byte[]> operation)
    {
        try
        {
            // Created inside the try, so key parameters that RSA rejects also end in null.
            using var rsa = RSA.Create(key);
            return operation(rsa);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }
}
