/*
 * Pins the output of the bundle ciphers to fixed bytes and checks how they and the RSA helpers
 * answer bad input. One key, vector and plain text serve all the symmetric cases, so the cipher
 * type alone changes the result.
 */
using System.Security.Cryptography;
using System.Text;

namespace Corvanta.Game.Tests;

/// <summary>The bundle ciphers against known bytes.</summary>
public sealed class CipherTests
{
    private const string Key = "TwentyLettersMakeKey";
    private const string Vector = "ElevenChars";

    private static readonly byte[] Plain = Encoding.ASCII.GetBytes("sixteen bytes ok");

    // Stored bundles depend on these bytes. They were made with openssl from the folded or digested key and vector.
    [Theory]
    [InlineData(EnryptType.AES, "dba1c90b8f5e8eaafd01154a4d20100fc7ac5fb705f7f825dc67163df4be3de4")]
    [InlineData(EnryptType.AES_MD5, "5020f8d6b4d81d0afb388a195e2aef1adfc37be839ee0c2633a5e4dc3a794b1c")]
    [InlineData(EnryptType.DES, "daa8a89a4132ac3b3e49972952705474f9f5ade01bfc60b7")]
    [InlineData(EnryptType.TripleDES, "e0eec49ad1d16e68462e417469dfb810ea6ee0cf281eb6f4")]
    public void EachCipherGivesItsKnownBytesAndReadsThemBack(EnryptType type, string expected)
    {
        // The plain text fills whole blocks, yet the padding adds one more: 16 bytes become 32
        // with the AES kinds and 24 with the DES kinds.
        Assert.Equal(expected, Convert.ToHexStringLower(CipherManager.Encrypt(Plain, Key, Vector, type)!));
        Assert.Equal(Plain, CipherManager.Decrypt(Convert.FromHexString(expected), Key, Vector, type));
    }

    [Fact]
    public void NoDataOrNoSuchCipherGivesNothingButAnEmptySecretIsAnError()
    {
        Assert.Null(CipherManager.Decrypt([], Key, Vector, EnryptType.AES));
        Assert.Null(CipherManager.Encrypt(Plain, Key, Vector, (EnryptType)4));
        // The message is read from ParamName because the one-string constructor of
        // ArgumentNullException takes its string as the parameter name.
        Assert.Equal(
            "A given key is an empty or a length error",
            Assert.Throws<ArgumentNullException>(() => CipherManager.Decrypt(Plain, "", Vector, EnryptType.AES_MD5)).ParamName);
    }

    [Fact]
    public void RsaReadsBackOnlyWithTheMatchingKey()
    {
        using RSA own = RSA.Create(1024), other = RSA.Create(1024);

        // Encrypting needs the public half alone, while the decrypting calls below export the
        // private half too; a wrong private key gives null, not an exception.
        byte[] secret = CipherManager.RSAEncrypt(Plain, own.ExportParameters(false), true)!;

        Assert.Equal(Plain, CipherManager.RSADecrypt(secret, own.ExportParameters(true), true));
        Assert.Null(CipherManager.RSADecrypt(secret, other.ExportParameters(true), true));
    }
}
