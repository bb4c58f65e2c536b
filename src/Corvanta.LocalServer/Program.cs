/*
 * Turns the command line into either a one-time password change or a running server. The options
 * are declared first, then gathered in the root command, whose action reads them back. With
 * --set-password it sets the password and exits without starting a server; otherwise it starts the
 * host, prints what players need to connect and waits to be interrupted. A failed start goes to
 * the error stream with exit code 1.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using Corvanta.LocalServer;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder of the database, its key and the certificate, made for this user alone.",
    HelpName = "DIR",
    Required = true,
};
// The ushort type turns away anything outside 0 to 65535 while parsing; left out, it reads as 0.
var port = new Option<ushort>("--port") { Description = "The web port to listen on; 0 picks a free one.", HelpName = "N" };
// Nullable, so that leaving it out (null, keep the last port) differs from giving 0 (pick a free
// one).
var lobbyPort = new Option<ushort?>("--lobby-port")
{
    Description = "The lobby port; 0 picks a free one. Without it, the last run's is kept where it is free.",
    HelpName = "N",
};
var gamePort = new Option<ushort?>("--game-port")
{
    Description = "The game port; 0 picks a free one. Without it, the last run's is kept where it is free.",
    HelpName = "N",
};
var listen = new Option<IPAddress>("--listen")
{
    Description = "The address to listen on. Anything but loopback is for a trusted network only.",
    HelpName = "IPV4",
    DefaultValueFactory = _ => IPAddress.Loopback,
    CustomParser = argument =>
    {
        // An address such as "::1" parses but is IPv6, and the server binds only IPv4 sockets. The
        // added error keeps the action from running, so the address returned below is not used
        // then.
        if (!IPAddress.TryParse(argument.Tokens[0].Value, out var address) || address.AddressFamily != AddressFamily.InterNetwork)
        {
            argument.AddError("--listen takes a dotted IPv4 address.");
        }

        return address;
    },
};

var development = new Option<bool>("--development")
{
    Description = "Lets a developer sign in by a name alone, with no password. Only for a server that nobody else reaches.",
};

var setPassword = new Option<string>("--set-password")
{
    Description = "Sets the first password of a profile made before profiles had passwords, typed at the console, and exits.",
    HelpName = "NAME",
};

var command = new RootCommand("Corvanta's front, web, bundle, lobby and game servers in one process.")
{
    dataFolder, port, lobbyPort, gamePort, listen, development, setPassword,
};
command.SetAction(async (arguments, interrupted) =>
{
    try
    {
        if (arguments.GetValue(setPassword) is { } profile)
        {
            return FirstPasswords.SetFromConsole(arguments.GetRequiredValue(dataFolder), profile);
        }

        // Disposed when the action returns, which closes the listeners and the database after the
        // wait ends.
        using var server = LocalServerHost.Start(new ServerOptions
        {
            DataFolder = arguments.GetRequiredValue(dataFolder),
            Port = arguments.GetValue(port),
            LobbyPort = arguments.GetValue(lobbyPort),
            GamePort = arguments.GetValue(gamePort),
            Listen = arguments.GetRequiredValue(listen),
            IsDevelopment = arguments.GetValue(development),
            UsesTls = true,
        });
        // Start has returned by now, so the ports are the ones really bound, even where 0 was
        // asked for.
        Console.WriteLine($"certificate fingerprint (SHA-256): {server.CertificateFingerprint}");
        Console.WriteLine($"TCP ports to open to players: web {server.Port}, lobby {server.LobbyPort}, game {server.GamePort}");
        Console.WriteLine($"listening on {server.Address}");
        // Waits until Ctrl+C cancels the token. Suppressing the exception lets the cancelled wait
        // run on to exit code 0; it would otherwise escape, as the catch takes only start errors.
        await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (ServerStartException error)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
});
return await command.Parse(args).InvokeAsync();
