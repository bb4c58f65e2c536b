/*
 * Checks web commands from path to body: the path derived from a request type, the JSON written
 * and read by WebJson, the AES layer of Crypto, and WebPayload.TryDecode, which joins decryption
 * and parsing. Bodies meant to decode are encrypted under DefineValue.CryptoKey, while the key
 * declared here serves the cipher samples and one body that must be refused.
 */
using System.Text.Json.Nodes;
using KDM;
using KDM.CSPacket;
using KDM.CSPacket.Auth;
using KDM.Shared;

namespace Corvanta.Shared.Tests;

/// <summary>The paths, JSON and cipher of web commands.</summary>
public sealed class WebPayloadTests
{
    /// <summary>
    /// AES-256 needs 32 bytes, which these 32 ASCII characters give.
    /// </summary>
    private const string Key = "0123456789abcdef0123456789abcdef";

    // Made with the openssl command: enc -aes-256-cbc, under a zero vector.
    [Theory]
    [InlineData("abc", "nXq4Kb6LKP0NHxVo2IQuAA==")]
    [InlineData("{\"Result\":0,\"Name\":\"영웅\"}", "gTYRe68Hb7Qd6x1QMoHCbva0r0q3jEmYWo8iT5SQclw=")]
    public void TheCipherAgreesWithAnotherImplementation(string plain, string cipher) =>
        Assert.Equal((cipher, plain), (Crypto.AES_encrypt(plain, Key), Crypto.AES_decrypt(cipher, Key)));

    /// <summary>
    /// The name is that of the type around Request, in lower case; VersionCheck also gets its group
    /// in front.
    /// </summary>
    [Theory]
    [InlineData(typeof(VersionCheck.Request), "auth/versioncheck")]
    [InlineData(typeof(FriendRequest.Request), "friendrequest")]
    public void APathComesFromTheCommandsName(Type request, string path) => Assert.Equal(path, CommandHelper.GetApiPath(request));

    [Fact]
    public void RequestsAreWrittenWithDeclaredNamesNumbersForEnumerationsAndNullForUnsetTexts()
    {
        (BaseRequest Request, string Json)[] samples =
        [
            (new Login.Request { AuthType = AuthType.Google, UserName = "a" },
                """{"AuthType":2,"UserID":0,"UserName":"a","LoginToken":null,"Version":null,"ServerType":0,"AuthCode":null}"""),
            (new ShopItemBuy.Request { AccessToken = "t", ShopCategory = eShopCategory.None, ShopItemIndex = 7 },
                """{"SeqId":0,"AccessToken":"t","ShopCategory":-1,"ShopItemIndex":7}"""),
        ];

        // Comparing parsed trees ignores the order of members, but a missing, extra or differently
        // spelt one still fails.
        Assert.All(samples, sample =>
            Assert.True(JsonNode.DeepEquals(JsonNode.Parse(sample.Json), JsonNode.Parse(WebJson.Write(sample.Request)))));
    }

    [Fact]
    public void AResponseKeepsItsDefaultsForAbsentMembersAndSkipsUnknownOnes()
    {
        // The UserID is the largest ulong, which would lose digits if it passed through a double.
        const string Json = """
            {"Surprise":[1],"Result":1102,"Player":{"UserID":18446744073709551615,"LeaderTeam":2,"Win_1vs1vs1":4},"TeamList":[{"Slot2":5}]}
            """;

        Assert.True(WebPayload.TryDecode<GetUserInfo.Response>(Crypto.AES_encrypt(Json, DefineValue.CryptoKey), out var response));

        var player = response.Player;
        Assert.Equal((ulong.MaxValue, 2, 4, 0), (player.UserID, player.LeaderTeam, player.Win_1vs1vs1, player.TutorialStep));
        Assert.Equal((ApiResultCode.DuplicatedLogin, 5ul), (response.Result, response.TeamList[0].Slot2));
        Assert.Null(response.CharacterList);
    }

    [Fact]
    public void ABodyThatIsNoRecordUnderOurKeyDoesNotDecode()
    {
        // In turn: no record, an array, a cut-off object, a number and a word where a date
        // belongs, and a port above 65535. All are encrypted under the right key, so it is the
        // parsing that must refuse them.
        string[] plain = ["null", "[]", "{", """{"ServerTime":5}""", """{"ServerTime":"soon"}""", """{"Port":70000}"""];
        // These fail earlier: four base64 characters make 3 bytes, less than one 16-byte AES
        // block, and the last body is encrypted under another key.
        string[] bodies = ["", "<html>", "YWJj", Crypto.AES_encrypt("{}", Key),
            .. plain.Select(json => Crypto.AES_encrypt(json, DefineValue.CryptoKey))];

        Assert.All(bodies, body => Assert.False(WebPayload.TryDecode<Login.Response>(body, out _)));
    }

    // By default a date with an offset is read as local time, which is caught here by its kind even where local time is UTC.
    [Theory]
    [InlineData("2030-05-06T09:00:00.5Z")]
    [InlineData("2030-05-06T18:00:00.5+09:00")]
    [InlineData("2030-05-06T01:30:00.5-07:30")]
    public void ADateKeepsItsUtcMeaning(string text)
    {
        DateTime time = WebJson.Read<Login.Response>($$"""{"ServerTime":"{{text}}"}""")!.ServerTime;

        // DateTime equality ignores the kind, so it is compared separately. All three texts mean
        // the same instant: 18:00 less 9 hours and 01:30 plus 7:30 are both 09:00.
        Assert.Equal((new DateTime(2030, 5, 6, 9, 0, 0, 500), DateTimeKind.Utc), (time, time.Kind));
        Assert.Equal("\"2030-05-06T09:00:00.5Z\"", WebJson.Write(time.ToLocalTime()));
    }
}
