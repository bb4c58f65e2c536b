using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text.Json;

namespace KDM.Shared;

/// <summary>The body of a web request or response: a record as JSON, encrypted under the payload key.</summary>
public static class WebPayload
{
    /// <summary>
    /// An HTTP header that is the same in every resend of a command, so that a server can tell a resend from a second purchase.
    /// Neither side needs the other to know of it.
    /// </summary>
    public const string CommandIdHeader = "Command-Id";

    public static string Encode(object record) => Crypto.AES_encrypt(WebJson.Write(record), DefineValue.CryptoKey);

    /// <summary>False when the body is not Base64, not encrypted under our key, or not such a record.</summary>
    public static bool TryDecode<T>(string body, [NotNullWhen(true)] out T? record)
        where T : class
    {
        try
        {
            record = WebJson.Read<T>(Crypto.AES_decrypt(body, DefineValue.CryptoKey));
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException)
        {
            record = null;
        }

        return record != null;
    }
}
