/*
 * Puts recording lines between a client and a shared TLS server, and changes the server's
 * certificate under clients that know the old one. The first journey plays up to a battle behind
 * three lines, searches the recorded bytes for each secret in the forms that FormsOf gives, and
 * sends every client recording again through Resend. The certificate journeys fly once to have the
 * fingerprint kept, replace the certificate while the server is stopped, and fly again to meet the
 * notice. The pilot scripts are static and capture nothing, so values pass in and out through the
 * journey's Notes, which scripts reach by Hear and Tell.
 */
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using KDM.CSPacket;
using KDM.Shared;

namespace Corvanta.Journeys;

/// <summary>What travels between a client and a shared server, as someone on the network between them sees and resends it.</summary>
public sealed partial class WireJourneys : IDisposable
{
    private const string Password = "sky island";

    /// <summary>The name under which the server keeps its certificate in its data folder.</summary>
    private const string CertificateFile = "web-certificate.pfx";

    private readonly Journey journey = new(options => options with { UsesTls = true });

    public void Dispose() => journey.Dispose();

    [Fact]
    public async Task NothingCaughtBetweenClientAndServerReadsAsASecretOrOpensASessionWhenSentAgain()
    {
        var server = journey.Server!;
        using var web = new RecordingLine(server.Port);
        using var lobby = new RecordingLine(server.LobbyPort);
        using var game = new RecordingLine(server.GamePort);
        journey.Notes["lines"] = $"{web.ListenPort} {lobby.ListenPort} {game.ListenPort}";

        await journey.Fly(new FlightPlan { Player = "Ann", Server = $"https://127.0.0.1:{web.ListenPort}" }, static pilot =>
        {
            // The ports come in the order in which the note was written: web, lobby, game.
            int[] lines = [.. pilot.Hear("lines").Split(' ').Select(int.Parse)];
            Scene_Login login = pilot.ToLogin();

            // The server names itself and its lobby and game servers as it was reached, behind the lines; the client stays in front.
            Network_Manager.inst.ServerAddress = $"https://127.0.0.1:{lines[0]}";
            // Both handlers must be in place before the login is tapped. The first puts the lobby
            // line's port back once the login has named the server's own, the second does the same
            // for the game line when the match answer comes.
            Network_Manager.inst.LoggedIn += () => Socket_Manager.inst.ConnectPortNumber = lines[1];
            Socket_Manager.inst.AddMsgListener(PROTOCOL.NG_SEARCHGAME_PVP_ACK, _ => Socket_Manager.inst.GameServerPort = lines[2]);
            pilot.Tap(login.GoogleLogIn);
            pilot.EnterProfile("ann", Password, isNew: true);
            pilot.Become(new Career());
            pilot.SettleInLobby();
            pilot.WaitUntil(() => UserData_Manager.inst.GetMyUserData.NetPlayerID != 0);
            pilot.ToBattle();
            // Read only now, after the battle has been reached, so that the tokens are the latest
            // ones the client holds.
            string[] secrets = [Password, Network_Manager.inst.GetUserLoginToken, Network_Manager.inst.UserAccessToken];
            // Joined by line breaks because the password contains a space: splitting at spaces
            // would cut it in two and move the access token away from index 2, where the last
            // check looks for it.
            pilot.Tell("secrets", string.Join('\n', secrets));
        });

        string[] secrets = journey.Notes["secrets"].Split('\n');
        // A line that carried nothing would pass all the searches below, so each must have
        // recorded something.
        Assert.All([web, lobby, game], line => Assert.NotEmpty(line.Recordings));
        byte[] heard = [.. web.Everything, .. lobby.Everything, .. game.Everything];
        // The deciphered payloads are searched along with the raw bytes, so a secret inside an
        // enciphered payload counts as carried too.
        heard = [.. heard, .. Encoding.UTF8.GetBytes(string.Concat(Deciphered(heard)))];
        foreach (string secret in secrets)
        {
            Assert.All(FormsOf(secret), form => Assert.True(heard.AsSpan().IndexOf(form) < 0, $"The line carried {secret} in some form."));
        }

        foreach (var recording in web.Recordings)
        {
            // The recording goes straight to the server's port, not through the line. Latin-1
            // turns each byte into one character, so TLS bytes can't upset the search, and an
            // empty answer counts as refused.
            Assert.DoesNotContain("HTTP/1.1 200", Encoding.Latin1.GetString(await Resend(recording.FromClient, server.Port, untilClosed: true)));
        }

        (RecordingLine Line, int Port, ePACKET_RESULT Refusal)[] sockets =
        [
            (lobby, server.LobbyPort, ePACKET_RESULT.CR_INVALID_ACCOUNT), (game, server.GamePort, ePACKET_RESULT.ER_ACCOUNT),
        ];
        foreach (var (line, port, refusal) in sockets)
        {
            foreach (var recording in line.Recordings)
            {
                byte[] answer = await Resend(recording.FromClient, port, untilClosed: false);
                // The result code is the four-byte integer right behind the header.
                Assert.Equal(refusal, (ePACKET_RESULT)BitConverter.ToInt32(answer, Defines.HEADER_SIZE));
            }
        }

        // The owner's session is still the one that its client was last given.
        Assert.Equal(ApiResultCode.Success, (await Send<GetUserInfo.Response>(new GetUserInfo.Request { AccessToken = secrets[2] })).Result);
    }

    [Fact]
    public async Task AServerWithANewCertificateIsRefusedWithBothFingerprintsUntilThePlayerAcceptsIt()
    {
        await journey.Fly("Ann", static pilot => pilot.ToLogin());
        // Noted before the server stops, since the restarted one shows a new fingerprint. The note
        // below holds the old one first, so index 1 is the new one.
        string known = journey.Server!.CertificateFingerprint!;
        journey.StopServer();
        File.Delete(Path.Combine(journey.ServerFolder, CertificateFile));
        journey.StartServer();
        journey.Notes["fingerprints"] = $"{known} {journey.Server.CertificateFingerprint}";

        await journey.Fly("Ann", static pilot =>
        {
            string[] fingerprints = pilot.Hear("fingerprints").Split(' ');
            string notice = pilot.WaitFor(() => pilot.Texts.FirstOrDefault(text => fingerprints.All(text.Contains)), "both fingerprints");
            Assert.Contains(ServerCertificates.FilePath, notice);
            pilot.Screenshot("certificate-changed");
            // The game must not have gone on to the patch scene while the notice stands.
            Assert.Null(Scenes.FindComponent<Scene_Patch>());

            string server = ServerCertificates.NameOf(new Uri(Network_Manager.inst.ServerAddress));
            Assert.Contains(server, notice);
            string[] kept = File.ReadAllLines(ServerCertificates.FilePath);
            // Taking out the server's line is how the player accepts the change. An entry is a
            // name, a space and a fingerprint; the space in the search keeps port 500 from also
            // matching port 5001.
            File.WriteAllLines(ServerCertificates.FilePath, kept.Where(line => !line.StartsWith(server + " ")));
            pilot.TapText(ExcelData_Manager.inst.GetLocalTextString("Local_Network_Retry"));
            pilot.ToLogin();
            Assert.Contains($"{server} {fingerprints[1]}", File.ReadAllLines(ServerCertificates.FilePath));
        });
    }

    [Fact]
    public async Task ACertificateChangeIsAcceptedInOneDialogThroughTheSecondAddressThatTheServerGives()
    {
        // The player names the server by a host name; it gives its web commands under its address.
        var plan = new FlightPlan { Player = "Ann", Server = $"https://localhost:{journey.Server!.Port}" };
        await journey.Fly(plan, static pilot =>
        {
            pilot.ToLobby();
            // An entry's name is host and port, so the part before the first colon is the host.
            // Only the name that the player typed may be listed, though the server also gives a
            // second address.
            Assert.Equal(["localhost"], File.ReadAllLines(ServerCertificates.FilePath).Where(line => !line.StartsWith('#')).Select(line => line.Split(':')[0]));
        });
        string known = journey.Server.CertificateFingerprint!;
        journey.StopServer();
        File.Delete(Path.Combine(journey.ServerFolder, CertificateFile));
        journey.StartServer();
        journey.Notes["fingerprints"] = $"{known} {journey.Server.CertificateFingerprint}";

        await journey.Fly(plan, static pilot =>
        {
            string[] fingerprints = pilot.Hear("fingerprints").Split(' ');
            string title = ExcelData_Manager.inst.GetLocalTextString("Local_Certificate_Title");
            // Checked at the end of each frame from here on, so even a brief general network
            // notice fails the journey.
            pilot.FrameEnded += () => Assert.False(pilot.Sees(ExcelData_Manager.inst.GetLocalTextString("Local_Network_Notice")));
            string notice = pilot.WaitFor(() => pilot.Texts.FirstOrDefault(text => fingerprints.All(text.Contains)), "both fingerprints");
            // The entry stands under the address that the player gave, so the name comes from
            // FrontServer; ServerAddress has a different name by the end of the journey.
            string server = ServerCertificates.NameOf(new Uri(Network_Manager.inst.FrontServer));
            Assert.Contains(server, notice);
            pilot.Wait(0.3f);
            pilot.Screenshot("certificate-changed-named");
            string[] kept = File.ReadAllLines(ServerCertificates.FilePath);
            File.WriteAllLines(ServerCertificates.FilePath, kept.Where(line => !line.StartsWith(server + " ")));
            pilot.TapText(ExcelData_Manager.inst.GetLocalTextString("Local_Network_Retry"));
            pilot.WaitUntil(() => !pilot.Sees(title));
            // Added only after the first dialog has gone, which it would otherwise fail on. From
            // here on a second certificate dialog, such as one for the other address, ends the
            // journey.
            pilot.FrameEnded += () => Assert.False(pilot.Sees(title));
            pilot.SettleInLobby();
            // Shows that the second address really came into use; without that, a single dialog
            // would prove nothing.
            Assert.NotEqual(server, ServerCertificates.NameOf(new Uri(Network_Manager.inst.ServerAddress)));
            Assert.Equal([$"{server} {fingerprints[1]}"], File.ReadAllLines(ServerCertificates.FilePath).Where(line => !line.StartsWith('#')));
        });
    }

    private async Task<T> Send<T>(BaseRequest request)
        where T : BaseResponse
    {
        // The certificate is recognised by its fingerprint alone, so it needs no known issuer and
        // no matching host name.
        string fingerprint = journey.Server!.CertificateFingerprint!;
        using var handler = new HttpClientHandler
        {
            ServerCertificateCustomValidationCallback = (_, certificate, _, _) =>
                certificate != null && ServerCertificates.FingerprintOf(certificate) == fingerprint,
        };
        using var client = new HttpClient(handler);
        using var reply = await client.PostAsync($"{journey.Address}/{CommandHelper.GetApiPath(request)}", new StringContent(WebPayload.Encode(request)));
        return WebPayload.TryDecode<T>(await reply.Content.ReadAsStringAsync(), out var response) ? response : throw new InvalidDataException();
    }

    /// <summary>Whatever on the line is a web payload, deciphered: its key ships with every copy of the game.</summary>
    private static IEnumerable<string> Deciphered(byte[] heard)
    {
        foreach (Match payload in Base64Run().Matches(Encoding.Latin1.GetString(heard)))
        {
            // C# allows no yield return inside a try block that has a catch, so the text is
            // carried out in a local that stays null on failure.
            string? json = null;
            try
            {
                json = KDM.Crypto.AES_decrypt(payload.Value, DefineValue.CryptoKey);
            }
            catch (Exception error) when (error is FormatException or CryptographicException)
            {
                // Not a payload: most of what passes is TLS records and bundle bytes.
            }

            if (json != null)
            {
                yield return json;
            }
        }
    }

    /// <summary>
    /// The shortest match with its padding, 22 characters and two equals signs, is the Base64 of 16
    /// bytes.
    /// </summary>
    [GeneratedRegex("[A-Za-z0-9+/]{22,}={0,2}")]
    private static partial Regex Base64Run();

    /// <summary>A secret as it would be read off the line: as it is, and in Base64 at each of the three offsets it can fall on.</summary>
    private static IEnumerable<byte[]> FormsOf(string secret)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(secret);
        yield return bytes;
        for (int offset = 0; offset < 3; offset++)
        {
            // The zero bytes shift the secret within Base64's groups of three. "sky island" has 10
            // bytes, so at offset 0 it gives 16 characters, and the 8 left after the cut stand for
            // the six bytes " islan". A secret needs at least 7 bytes: with 4 to 6 nothing is left
            // at offset 0, and an empty form is found in any text.
            string text = Convert.ToBase64String([.. new byte[offset], .. bytes]);

            // The first group mixes in what came before, the last what comes after.
            yield return Encoding.ASCII.GetBytes(text[4..^4]);
        }
    }

    /// <summary>Sends what a client once sent and gives the first answer, or all that comes until the server hangs up.</summary>
    private static async Task<byte[]> Resend(byte[] caught, int port, bool untilClosed)
    {
        using var client = new TcpClient();
        await client.ConnectAsync("127.0.0.1", port);
        var stream = client.GetStream();
        await stream.WriteAsync(caught);
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        if (untilClosed)
        {
            var answer = new MemoryStream();
            // The empty continuation swallows a reset connection as well as the time-out, so
            // whatever came before either is still returned.
            await stream.CopyToAsync(answer, deadline.Token).ContinueWith(_ => { }, TaskScheduler.Default);
            return answer.ToArray();
        }

        byte[] message = new byte[Defines.PACKET_SIZE];
        await stream.ReadExactlyAsync(message.AsMemory(0, Defines.HEADER_SIZE), deadline.Token);
        // The first two bytes give the length of the whole message, header included, so the second
        // read fetches only the rest. If the server hangs up early, ReadExactlyAsync throws and
        // the journey fails.
        int size = BitConverter.ToUInt16(message);
        await stream.ReadExactlyAsync(message.AsMemory(Defines.HEADER_SIZE..size), deadline.Token);
        return message[..size];
    }
}
