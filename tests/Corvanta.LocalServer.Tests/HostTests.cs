/*
 * Tests the local server as a whole: restarts, ports, certificate, stored data, served files and a
 * sudden end. The base class supplies Options and a running Server, and most tests that need the
 * data folder to themselves dispose that server and assign a new one afterwards. Some tests start
 * the server within the test process through LocalServerHost, others as a ServerProcess, whose
 * disposal ends it. Players talk to it over HTTP, and raw sockets are used where the bytes or the
 * certificate matter.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Corvanta.Piloting;
using Microsoft.Data.Sqlite;

namespace Corvanta.LocalServer.Tests;

/// <summary>Starting, restarting and reaching the server as a whole.</summary>
public sealed class HostTests : ServerTest
{
    private string DatabasePath => Path.Combine(Options.DataFolder, Database.FileName);

    [Fact]
    public async Task ARestartKeepsAccountsLoginsAndPortsAndTheFileHoldsNoSecret()
    {
        var player = await NewPlayer();
        await player.Do(new UserNameChange.Request { NewUserName = "Stayer" });
        var lobby = await Visit(player);

        Server.Dispose();
        await lobby.ExpectHangUp();
        // Read after the server has let go of the file. Latin-1 turns each byte into one
        // character, so text can be searched for in a binary file without losing any.
        string file = Encoding.Latin1.GetString(File.ReadAllBytes(DatabasePath));
        // The old port is asked for again because the player still holds the address of the first
        // server.
        Server = LocalServerHost.Start(Options with { Port = Server.Port });

        // There is no new login in between, so the session from before the restart must still be
        // accepted.
        Assert.Equal("Stayer", (await player.Load()).Player.Name);
        await Visit(player);
        // The name proves that the search finds stored text; without it, the absence of the
        // secrets would say little.
        Assert.Contains("Stayer", file);
        string[] secrets = [player.Session.AccessToken, player.Credentials.LoginToken, player.Credentials.AuthCode];
        Assert.DoesNotContain(secrets, file.Contains);
    }

    [Fact]
    public void ATestServerRestartsOnPortsThatNoOutgoingConnectionOrOtherTestCanTakeMeanwhile()
    {
        int[] ports = [Server.Port, Server.LobbyPort, Server.GamePort];
        (int first, int last) = ReservedPorts.OutgoingRange;
        // The system takes the local ports of outgoing connections from this range, so a port
        // outside it cannot be lost to one while the server is down.
        Assert.All(ports, port => Assert.NotInRange(port, first, last));

        Server.Dispose();
        // Fifty more reservations are made while the server is down, and none may hand out a port
        // that it is coming back to.
        using (var another = new ReservedPorts(50))
        {
            Assert.Empty(another.Ports.Intersect(ports));
        }

        Server = LocalServerHost.Start(Options);
        Assert.Equal(ports, new[] { Server.Port, Server.LobbyPort, Server.GamePort });
    }

    [Fact]
    public async Task AFileOfTheFirstVersionIsBroughtUpToDateAndKeepsItsAccounts()
    {
        var player = await NewPlayer();
        Server.Dispose();
        // Without pooling, disposing the connection really closes the file, which the server is
        // about to open.
        using (var old = new SqliteConnection($"Data Source={DatabasePath};Pooling=false"))
        {
            old.Open();
            // Takes the current schema back to version 1. The index goes before the column because
            // SQLite refuses to drop a column that an index uses, and user_version is the number
            // that SQLite stores in the file for the program's own use.
            const string FirstVersion = """
                DROP TABLE sign_in_tokens; DROP TABLE played_together;
                DROP INDEX identities_unsettled; ALTER TABLE identities DROP COLUMN is_settled;
                PRAGMA user_version = 1
                """;
            new SqliteCommand(FirstVersion, old).ExecuteNonQuery();
        }

        Server = LocalServerHost.Start(Options with { Port = Server.Port });

        // The login needs the account from before the upgrade, and the link then has to work on
        // the upgraded tables.
        await player.LogIn();
        await player.Do(new PlatformAccountLink.Request
        {
            AuthType = AuthType.Google, SocialID = "ann", LoginToken = "correct horse", AuthCode = Profiles.NewProfileCode,
        });
    }

    [Fact]
    public async Task TheStandaloneServerShowsOneCertificateForEverStartAndKeepsItsKeyFromOthers()
    {
        // The processes below use the same data folder, so the server that holds it has to stop
        // first.
        Server.Dispose();
        List<string> printed = [], shown = [];
        // Two starts on one folder: a certificate made anew each time would give two fingerprints.
        for (int start = 0; start < 2; start++)
        {
            using var process = new ServerProcess(Options.DataFolder);
            var address = new Uri(process.Address);
            Assert.Equal(Uri.UriSchemeHttps, address.Scheme);
            using var client = new TcpClient();
            await client.ConnectAsync(address.Host, address.Port);
            // The callback takes whichever certificate is presented, since the test is about which
            // one that is; its fingerprint is compared below.
            await using var tls = new SslStream(client.GetStream(), leaveInnerStreamOpen: false, (_, certificate, _, _) => certificate != null);
            await tls.AuthenticateAsClientAsync(address.Host);
            printed.Add(process.Fingerprint);
            // SHA-256 over the raw certificate. BitConverter writes "AB-CD", which becomes "AB:CD"
            // to match the printed form.
            shown.Add(BitConverter.ToString(SHA256.HashData(tls.RemoteCertificate!.GetRawCertData())).Replace('-', ':'));
        }

        // 31 pairs with a colon and one without make the 32 bytes of a SHA-256 hash.
        Assert.Matches("^([0-9A-F]{2}:){31}[0-9A-F]{2}$", printed[0]);
        Assert.Equal([printed[0], printed[0]], shown);
        Assert.Equal(printed[0], printed[1]);
        // Unix file modes cannot be read on Windows. Elsewhere the mode must be exactly read and
        // write for the owner, with nothing for group or others.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Combine(Options.DataFolder, ServerCertificate.FileName)));
        }

        Server = LocalServerHost.Start(Options with { Port = Server.Port });
    }

    [Fact]
    public void ABusyPortIsAClearErrorAndMakesNoDatabase()
    {
        string folder = Path.Combine(Options.DataFolder, "second");

        var error =
            Assert.Throws<ServerStartException>(() => LocalServerHost.Start(Options with { DataFolder = folder, Port = Server.Port }));

        Assert.Contains($"127.0.0.1:{Server.Port}", error.Message);
        // The folder's absence shows that the port is tried before any data is created, so a
        // failed start leaves nothing behind.
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public async Task TheStandaloneServerNamesItsThreePortsAndKeepsTheLobbyAndGamePortsThatItIsGiven()
    {
        string folder = Path.Combine(Options.DataFolder, "standalone");
        int[] given = FreePorts(2);
        string[] options = ["--lobby-port", $"{given[0]}", "--game-port", $"{given[1]}"];
        // The first round passes the two ports and the second passes none. Both use one folder, so
        // the second can know the ports only from what the first left there.
        foreach (string[] arguments in (string[][])[options, []])
        {
            using var process = new ServerProcess(folder, openFileLimit: null, arguments);
            Assert.Equal((new Uri(process.Address).Port, given[0], given[1]), (process.WebPort, process.LobbyPort, process.GamePort));
            using var lobby = new Line("127.0.0.1", process.LobbyPort);
            // A made-up token must be turned down in the service's own words, which shows that the
            // lobby listens on this port and the game, below, on the other.
            lobby.Send(new NG_CONNECT_REQ { UserID = 1, AccessToken = "a guess" });
            await lobby.Expect<NG_CONNECT_ACK>(ePACKET_RESULT.CR_INVALID_ACCOUNT);
            using var game = new Line("127.0.0.1", process.GamePort);
            game.Send(new NG_ENTER_REQ { UserID = 1, AccessToken = "a guess" });
            await game.Expect<NG_ENTER_ACK>(ePACKET_RESULT.ER_ACCOUNT);
        }
    }

    [Theory]
    [InlineData("lobby")]
    [InlineData("game")]
    public void ABusyLobbyOrGamePortIsAClearErrorAndMakesNoDatabase(string service)
    {
        string folder = Path.Combine(Options.DataFolder, "second");
        int busy = service == "lobby" ? Server.LobbyPort : Server.GamePort;

        // Port 0 keeps the web port out of the clash and the other service's port is left null, so
        // the error can come only from the port under test.
        var error = Assert.Throws<ServerStartException>(() => LocalServerHost.Start(
            Options with
            {
                DataFolder = folder,
                Port = 0,
                LobbyPort = service == "lobby" ? busy : null,
                GamePort = service == "game" ? busy : null,
            }));

        Assert.Contains($"The {service} server cannot listen on 127.0.0.1:{busy}", error.Message);
        Assert.False(Directory.Exists(folder));
    }

    [Theory]
    [InlineData("text")]
    [InlineData("cut short")]
    [InlineData("another program's")]
    public void AnUnusableDatabaseIsAClearErrorAndStaysAsItIs(string fault)
    {
        Server.Dispose();
        byte[] sound = File.ReadAllBytes(DatabasePath);
        // The third case starts from an empty file, which SQLite accepts as a new database; the
        // block below then gives it a foreign table. The result is a valid database that is not
        // this server's.
        File.WriteAllBytes(DatabasePath,
            fault switch { "text" => [.. "Dear diary,"u8], "cut short" => sound[..(sound.Length / 2)], _ => [] });
        if (fault == "another program's")
        {
            using var other = new SqliteConnection($"Data Source={DatabasePath};Pooling=false");
            other.Open();
            new SqliteCommand("CREATE TABLE recipes (name)", other).ExecuteNonQuery();
        }

        // Taken after the damage, so the comparison at the end shows that the failed start neither
        // repaired nor overwrote anything.
        byte[] before = File.ReadAllBytes(DatabasePath);

        Assert.Contains(DatabasePath, Assert.Throws<ServerStartException>(() => LocalServerHost.Start(Options)).Message);
        Assert.Equal(before, File.ReadAllBytes(DatabasePath));
    }

    [Fact]
    public async Task BundlesAndEventPicturesAnswerGetAndHead()
    {
        string root = Path.Combine(Options.ContentFolder, "bundles");
        string file = Directory.EnumerateFiles(root, "*.bundle", SearchOption.AllDirectories).First();
        string url = $"{Server.Address}/{Path.GetRelativePath(root, file)}";
        var events = await (await NewPlayer()).Do<EventSelect.Response>(new EventSelect.Request());

        Assert.Equal(File.ReadAllBytes(file), await WebPlayer.Http.GetByteArrayAsync(url));
        // The platform's folder in the address may be another one, and the same bytes must still
        // come back.
        Assert.Equal(File.ReadAllBytes(file), await WebPlayer.Http.GetByteArrayAsync(url.Replace("/Standalone", "/Other")));
        var head = await WebPlayer.Http.SendAsync(new HttpRequestMessage(HttpMethod.Head, url));
        // A HEAD answer has no body, so the length can only come from its header.
        Assert.Equal(new FileInfo(file).Length, head.Content.Headers.ContentLength);
        Assert.Equal([1, 2], events.EventMessageList.Select(message => message.Language));
        foreach (var message in events.EventMessageList)
        {
            // A PNG file begins with one byte outside ASCII and then the letters "PNG", hence
            // three bytes from index 1.
            Assert.Equal("PNG", Encoding.ASCII.GetString(await WebPlayer.Http.GetByteArrayAsync(message.ImageURL), 1, 3));
        }
    }

    [Theory]
    [InlineData("/../tables/MapBase.csv")]
    [InlineData("/%2e%2e/tables/MapBase.csv")]
    [InlineData("/..%2ftables%2fMapBase.csv")]
    [InlineData("/..\\tables\\MapBase.csv")]
    [InlineData("//etc/passwd")]
    [InlineData("/events")]
    public async Task ABundlePathCannotLeaveItsFolder(string path)
    {
        // By hand, because an HTTP client would tidy the path up first.
        using var client = new TcpClient();
        await client.ConnectAsync(IPAddress.Loopback, Server.Port);
        // HTTP/1.1 requires a Host header. Without it the server could answer 400 for that reason
        // alone, and the test would pass whatever the path did.
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"GET {path} HTTP/1.1\r\nHost: here\r\n\r\n"));

        // Any 4xx status will do. Only the first line is read, because the connection may stay
        // open after the answer.
        Assert.StartsWith("HTTP/1.1 4", await new StreamReader(client.GetStream()).ReadLineAsync());
    }

    /// <summary>
    /// Eight buyers shop without pause until the server process is ended under them. Each one's
    /// count of answered purchases is then compared with the gems and coins that a new server finds
    /// in the same folder.
    /// </summary>
    [Fact]
    public async Task KillingTheProcessAmidPurchasesLosesNoAnsweredOneAndHalvesNone()
    {
        // Plenty for each buyer, so that shopping ends by the cut connection and not by an empty
        // purse.
        const long Gems = 1_000_000;
        const int PurchasesBeforeKill = 400;
        var pack = Rules.Sales.First(sale => sale.Category == (int)eShopCategory.CoinPack);
        var buyers = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => NewPlayer(account =>
        {
            account.SetBalance(eItemType.DiaFree, Gems);
            account.SetBalance(eItemType.Coin, 0);
        })));
        Server.Dispose();

        int total = 0;
        // Continuations run elsewhere; otherwise SetResult could run the rest of the test, and
        // with it the end of the process, inside a buyer's loop.
        var busy = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Task<int[]> shopping;
        using (var process = new ServerProcess(Options.DataFolder))
        {
            shopping = Task.WhenAll(buyers.Select(buyer => BuyUntilCutOff(buyer, process.Address)));
            // Shopping is awaited too, so that buyers who all stop early do not leave the test
            // waiting for ever. Leaving the block then ends the process while purchases are under
            // way.
            await Task.WhenAny(busy.Task, shopping);
        }

        int[] answered = await shopping;
        Server = LocalServerHost.Start(Options);
        // Fails if the buyers were cut off before enough purchases had been answered.
        Assert.True(total >= PurchasesBeforeKill);
        foreach (var (buyer, count) in buyers.Zip(answered))
        {
            buyer.Address = Server.Address;
            var player = (await buyer.Load()).Player;
            // The number of purchases follows from the gems spent: at a price of 50, say, 2,000
            // gems gone would mean 40.
            long paid = (Gems - (long)player.DiaFree) / pack.PriceCount;
            // A buyer has one request open at a time, so at most one purchase can be stored
            // without its answer arriving: after 40 answers, 40 or 41 may be paid for.
            Assert.InRange(paid, count, count + 1);
            // Coins started at zero, so they must equal the reward for exactly the purchases paid
            // for; gems taken without coins, or the reverse, would break this.
            Assert.Equal(paid * Rules.Reward(pack.RewardIndex).ItemCountMin, (long)player.Coin);
        }

        // Buys until the connection fails and returns how many purchases were answered. Other
        // exceptions, such as a refusal by the server, are not caught and fail the test when
        // shopping is awaited.
        async Task<int> BuyUntilCutOff(WebPlayer buyer, string address)
        {
            buyer.Address = address;
            for (int count = 0; ; count++)
            {
                try
                {
                    await buyer.Do(new ShopItemBuy.Request { ShopCategory = eShopCategory.CoinPack, ShopItemIndex = pack.Index });
                }
                catch (Exception error) when (error is HttpRequestException or SocketException)
                {
                    return count;
                }

                // The buyers run side by side, so the shared total is raised atomically. Just one
                // of them meets the exact number, which matters because a second SetResult would
                // throw.
                if (Interlocked.Increment(ref total) == PurchasesBeforeKill)
                {
                    busy.SetResult();
                }
            }
        }
    }

    /// <summary>Ports that are free now, as the system picks them.</summary>
    private static int[] FreePorts(int count)
    {
        // The listeners are all open at once, so no port can come up twice. They are closed before
        // returning so that the caller can use the ports, which nothing reserves from then on.
        var sockets = Enumerable.Range(0, count).Select(_ => new TcpListener(IPAddress.Loopback, 0)).ToList();
        sockets.ForEach(socket => socket.Start());
        int[] ports = [.. sockets.Select(socket => ((IPEndPoint)socket.LocalEndpoint).Port)];
        sockets.ForEach(socket => socket.Dispose());
        return ports;
    }
}
