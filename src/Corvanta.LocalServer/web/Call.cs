using System.Net;

namespace Corvanta.LocalServer;

/// <summary>
/// What a command has to work with. All of it happens in one transaction, at one moment. <paramref name="From"/> is the
/// address that sent it, and <paramref name="Keys"/> the outcome of the password work done for it before it ran.
/// </summary>
internal sealed record Call(
    Players Players,
    DateTime Now,
    IPEndPoint ReachedAt,
    IPAddress From,
    ushort LobbyPort,
    Guid? CommandId,
    SignInGuard SignIns,
    bool IsDevelopment,
    PasswordKeys? Keys = null)
{
    private readonly Account? account;

    /// <summary>The logged-in player; changes to it are stored when the command succeeds.</summary>
    public Account Account
    {
        get => account ?? throw new InvalidOperationException("This command is sent without a login.");
        init => account = value;
    }

    public Store Store => Players.Store;

    public Economy Economy => Players.Economy;

    public Rules Rules => Players.Rules;

    /// <summary>"https" when the web port is under TLS, so that the addresses that commands hand out keep to it.</summary>
    public string Scheme { get; init; } = Uri.UriSchemeHttp;

    public string WebAddress => $"{Scheme}://{ReachedAt}";
}
