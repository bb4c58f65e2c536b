/*
 * Turns objects into JSON and JSON into LZF-packed Base64 text and back, and XORs text with a
 * configured key. ToCompressedJson runs ToJson, then Compress; ToDecompressedObject runs
 * Decompress, then ToObject. Encryption and Decryption share Scramble, which undoes itself when
 * the key is the same both times.
 */
using System.Text;
using Corvanta;

namespace KDM.Shared;

/// <summary>Text encodings and conversions of the older web calls.</summary>
public static class NetFunction
{
    /// <summary>The size of the work buffer of <see cref="Compress"/> and <see cref="Decompress"/>.</summary>
    public const int MAX_PACKET_SIZE = 463840;

    private const int ScramblerKeyLength = 16;

    /// <summary>
    /// Only the bytes that Lzf reports as written are encoded; a result larger than the work buffer
    /// throws InvalidDataException.
    /// </summary>
    public static string Compress(string text)
    {
        var work = new byte[MAX_PACKET_SIZE];
        return Convert.ToBase64String(work, 0, Lzf.Compress(Encoding.UTF8.GetBytes(text), work));
    }

    public static string Decompress(string text)
    {
        var work = new byte[MAX_PACKET_SIZE];
        return Encoding.UTF8.GetString(work, 0, Lzf.Decompress(Convert.FromBase64String(text), work));
    }

    /// <summary>
    /// The length is counted in UTF-8 bytes, not characters, and checked on each call.
    /// </summary>
    public static byte[] GetXORKey()
    {
        byte[] key = Encoding.UTF8.GetBytes(ProgramSettings.Current.ScramblerKey);
        return key.Length == ScramblerKeyLength
            ? key
            : throw new InvalidOperationException($"The scrambler key must be {ScramblerKeyLength} bytes long.");
    }

    /// <summary>Scrambles a text against a casual glance. This is no cipher.</summary>
    public static string Encryption(string text) => Convert.ToBase64String(Scramble(Encoding.UTF8.GetBytes(text)));

    public static string Decryption(string text) => Encoding.UTF8.GetString(Scramble(Convert.FromBase64String(text)));

    public static object? ToObject(string json, Type type) => WebJson.Read(json, type);

    public static T? ToObject<T>(string json) => WebJson.Read<T>(json);

    public static T? ToDecompressedObject<T>(string text) => ToObject<T>(Decompress(text));

    /// <summary>
    /// Null gives an empty text, not the JSON word null.
    /// </summary>
    public static string ToJson(object? obj) => obj == null ? "" : WebJson.Write(obj);

    public static string ToCompressedJson(object? obj) => obj == null ? "" : Compress(ToJson(obj));

    /// <summary>The object as UTF-8 JSON.</summary>
    public static byte[] ToByteArray(object? obj) => Encoding.UTF8.GetBytes(ToJson(obj));

    public static DateTime UnixTimeStampToDateTime(uint seconds) => DateTime.UnixEpoch.AddSeconds(seconds).ToLocalTime();

    /// <summary>
    /// Rounds to the nearest second; a time well before 1970 or beyond the uint range throws
    /// OverflowException.
    /// </summary>
    public static uint DateTimeToUnixTimestamp(DateTime time) =>
        Convert.ToUInt32((time.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds);

    public static int BitCount(uint value) => BitOperations.PopCount(value);

    /// <summary>
    /// Works in place and returns the same array.
    /// </summary>
    private static byte[] Scramble(byte[] bytes)
    {
        byte[] key = GetXORKey();
        for (int i = 0; i < bytes.Length; i++)
        {
            bytes[i] ^= key[i % key.Length];
        }

        return bytes;
    }
}
