using System.Net;
using System.Net.Sockets;

namespace Corvanta.LocalServer;

/// <summary>The front, web, bundle, lobby and game servers, running inside this process until disposed.</summary>
public sealed class LocalServerHost : IDisposable
{
    private readonly Stack<IDisposable> parts = new();
    private Store? store;

    private LocalServerHost()
    {
    }

    /// <summary>The front server's address, such as "http://127.0.0.1:7350", or "https://" under TLS.</summary>
    public string Address { get; private set; } = "";

    /// <summary>The SHA-256 fingerprint of the web port's certificate, for players to check at their first contact; null without TLS.</summary>
    public string? CertificateFingerprint { get; private set; }

    public int Port { get; private set; }

    /// <summary>The lobby server's port, which the login answer names.</summary>
    public int LobbyPort { get; private set; }

    /// <summary>The game server's port, which the message that a game was found names.</summary>
    public int GamePort { get; private set; }

    /// <summary>Returns once the server answers.</summary>
    /// <exception cref="ServerStartException">
    /// A port is busy, the data folder can't be written, or the database, the tables or the key are not usable.
    /// </exception>
    public static LocalServerHost Start(ServerOptions options)
    {
        var host = new LocalServerHost();
        try
        {
            host.Open(options);
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Sets the first password of a profile made before profiles had passwords. Only the process that hosts the server may:
    /// its caller vouches, from the data folder that it shares with the server, that the profile is its own.
    /// </summary>
    public FirstPasswordOutcome SetFirstPassword(string name, string password) => FirstPasswords.Set(store!, name, password);

    public void Dispose()
    {
        while (parts.TryPop(out var part))
        {
            part.Dispose();
        }
    }

    private static Rules LoadRules(ServerOptions options)
    {
        try
        {
            return new Rules(TableSet.Load(options.ContentFolder));
        }
        catch (TableException error)
        {
            throw new ServerStartException($"The tables in {options.ContentFolder} are not usable:\n{error.Message}", error);
        }
    }

    private static void CheckPayloadKey()
    {
        try
        {
            KDM.Crypto.AES_encrypt("", DefineValue.CryptoKey);
        }
        catch (Exception error) when (error is ArgumentException or InvalidDataException)
        {
            throw new ServerStartException(error.Message, error);
        }
    }

    private static int PortOf(Socket socket) => ((IPEndPoint)socket.LocalEndPoint!).Port;

    private void Open(ServerOptions options)
    {
        // Whatever else can fail comes before the database, so that a failed start leaves the file alone.
        CheckPayloadKey();
        var webSocket = TryBind(options.Listen, options.Port, out var refusal)
            ?? throw new ServerStartException($"Cannot listen on {options.Listen}:{options.Port}: {refusal}.");
        var givenGameSocket = BindGiven("game", options.Listen, options.GamePort);
        var givenLobbySocket = BindGiven("lobby", options.Listen, options.LobbyPort);
        DataFolder.Make(options.DataFolder);
        var certificate = options.UsesTls ? Own(ServerCertificate.LoadOrMake(options.DataFolder, options.Listen)) : null;
        var rules = LoadRules(options);
        store = new Store(Own(Database.Open(options.DataFolder)));
        var players = new Players(store, new Economy(rules, options.NewRandom()), options);

        var gate = new Gate(options);
        var doorway = new Doorway(options.Limits);
        var gameSocket = BindAsBefore(store, "game", options.Listen, givenGameSocket, options.FirstServicePorts.Game);
        var lobbySocket = BindAsBefore(store, "lobby", options.Listen, givenLobbySocket, options.FirstServicePorts.Lobby);
        var game = new GameServer(players, gate, options, (ushort)PortOf(gameSocket));
        Own(new Listener(gameSocket, game, gate, doorway, options));
        Own(new Listener(lobbySocket, new LobbyServer(players, game, gate, options), gate, doorway, options));
        Own(gate);
        Own(WebServer.Start(webSocket, Own(new CommandRouter(players, options, (ushort)PortOf(lobbySocket))), certificate, options));

        (Port, LobbyPort, GamePort) = (PortOf(webSocket), PortOf(lobbySocket), PortOf(gameSocket));
        string scheme = certificate is null ? Uri.UriSchemeHttp : Uri.UriSchemeHttps;
        Address = $"{scheme}://{(options.Listen.Equals(IPAddress.Any) ? IPAddress.Loopback : options.Listen)}:{Port}";
        CertificateFingerprint = certificate is null ? null : ServerCertificate.FingerprintOf(certificate);
    }

    /// <summary>The port that the operator gave for the service, or null when none was given.</summary>
    private Socket? BindGiven(string service, IPAddress address, int? port) => port is not { } given ? null
        : TryBind(address, given, out var refusal)
            ?? throw new ServerStartException($"The {service} server cannot listen on {address}:{given}: {refusal}.");

    /// <summary>
    /// Takes the given port, or else the last run's where it is free: clients that outlive a restart reconnect to the one
    /// they know, and the operator's firewall stays open for it. A first start takes the first port where it is free.
    /// </summary>
    private Socket BindAsBefore(Store store, string service, IPAddress address, Socket? given, int firstPort) => store.Transact(() =>
    {
        int lastPort = store.LastPort(service);
        var socket = given
            ?? TryBind(address, lastPort == 0 ? firstPort : lastPort, out var refusal)
            ?? TryBind(address, 0, out refusal)
            ?? throw new ServerStartException($"The {service} server cannot listen on {address}: {refusal}.");
        store.RememberPort(service, PortOf(socket));
        return socket;
    });

    private Socket? TryBind(IPAddress address, int port, out string refusal)
    {
        var socket = Own(new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp));
        try
        {
            socket.Bind(new IPEndPoint(address, port));
            socket.Listen();
            refusal = "";
            return socket;
        }
        catch (SocketException error)
        {
            refusal = error.Message;
            return null;
        }
    }

    private T Own<T>(T part)
        where T : IDisposable
    {
        parts.Push(part);
        return part;
    }
}
