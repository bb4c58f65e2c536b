/*
 * Checks the web helpers against byte sequences worked out by hand and by round trips: LZF
 * compression in base64, the repeating-key scrambler, time and JSON conversions, and the
 * collection of request types. The two private request classes at the end exist for the last test,
 * which finds them by scanning this assembly.
 */
using System.Text;
using CsCheck;
using KDM.Shared;

namespace Corvanta.Shared.Tests;

/// <summary>The compression, scrambling and conversions of the web utilities.</summary>
public sealed class NetFunctionTests
{
    /// <summary>
    /// A control byte below 0x20 announces that many literals plus one. Above it, the top three
    /// bits give the match length less 2 and the rest the distance less 1: 80 02 copies 6 bytes
    /// from 3 back. Top bits of 7 add a further length byte, so E0 01 00 copies 7 + 1 + 2 = 10.
    /// </summary>
    [Theory]
    [InlineData("02 616263", "abc")]
    [InlineData("02 616263 8002", "abcabcabc")]
    [InlineData("00 61 E00100", "aaaaaaaaaaa")]
    public void CompactTextIsLzfInBase64(string hex, string text)
    {
        string compact = Convert.ToBase64String(Frames.Hex(hex));

        Assert.Equal((compact, text), (NetFunction.Compress(text), NetFunction.Decompress(compact)));
    }

    /// <summary>
    /// The run of 300 is longer than the 264 bytes that one match can cover, so it has to be split.
    /// </summary>
    [Fact]
    public void AnyTextComesBackFromCompression() =>
        Gen.Int[0, 4].Select(i => new[] { "a", "ab", "영웅", "0123456789", new('z', 300) }[i])
        .Array[0, 400].Select(pieces => string.Concat(pieces)).Sample(text => NetFunction.Decompress(NetFunction.Compress(text)) == text);

    [Theory]
    [InlineData("05 61")] // literals that aren't there
    [InlineData("00 61 2005")] // a match before the start
    [InlineData("00 61 E0")] // a match cut short
    [InlineData("00 61 E0FF00")] // more than the output holds
    public void DecompressionChecksItsBounds(string hex) =>
        Assert.Throws<InvalidDataException>(() => Lzf.Decompress(Frames.Hex(hex), new byte[100]));

    [Fact]
    public void TheScramblerRepeatsItsKey()
    {
        string zeros = new('\0', 20);
        byte[] key = NetFunction.GetXORKey();

        // A zero byte XORed with the key gives the key itself, so 20 of them show its 16 bytes and
        // then its first 4 again.
        Assert.Equal([.. key, .. key[..4]], Convert.FromBase64String(NetFunction.Encryption(zeros)));
        Assert.Equal("영웅 heroes of the island", NetFunction.Decryption(NetFunction.Encryption("영웅 heroes of the island")));
    }

    [Fact]
    public void Conversions()
    {
        Assert.Equal(2u, NetFunction.DateTimeToUnixTimestamp(DateTime.UnixEpoch.AddSeconds(1.6)));
        Assert.Equal(uint.MaxValue, NetFunction.DateTimeToUnixTimestamp(NetFunction.UnixTimeStampToDateTime(uint.MaxValue)));
        Assert.Equal("""{"Result":0}""", Encoding.UTF8.GetString(NetFunction.ToByteArray(new BaseResponse())));
        Assert.Equal("", NetFunction.ToCompressedJson(null));
    }

    [Fact]
    public void AKindInALaterModuleReplacesThoseItDerivesFrom()
    {
        var kinds = TypeCollector.CollectDependencyTypes<BaseRequest>(typeof(BaseRequest).Assembly, GetType().Assembly);

        // The later assembly's type takes over its base's key and gets none of its own, whereas a
        // type derived straight from BaseRequest is its own key.
        Assert.Equal((typeof(Replacement), typeof(Newcomer)), (kinds[typeof(AuthorizedRequest)], kinds[typeof(Newcomer)]));
        Assert.False(kinds.ContainsKey(typeof(Replacement)));
    }

    private sealed class Replacement : AuthorizedRequest;

    private sealed class Newcomer : BaseRequest;
}
