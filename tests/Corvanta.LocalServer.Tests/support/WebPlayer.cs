using System.Net;
using System.Net.Sockets;
using KDM.CSPacket;
using KDM.CSPacket.Auth;
using KDM.Shared;

namespace Corvanta.LocalServer.Tests;

/// <summary>A guest who talks to the web server over HTTP, as the client does.</summary>
internal sealed class WebPlayer(string address, HttpClient? http = null)
{
    /// <remarks>
    /// It takes any certificate that a test's own server made for itself: what a client does with a changed one is the
    /// game's to test.
    /// </remarks>
    public static HttpClient Http { get; } = new(new SocketsHttpHandler
    {
        UseProxy = false,
        SslOptions = { RemoteCertificateValidationCallback = (_, certificate, _, _) => certificate?.Subject == "CN=Corvanta server" },
    });

    public string Address { get; set; } = address;

    public UserCreate.Response Credentials { get; private set; } = new();

    public Login.Response Session { get; private set; } = new();

    public ulong Id => Session.UserID;

    public static async Task<WebPlayer> SignUp(string address, HttpClient? http = null)
    {
        var player = new WebPlayer(address, http);
        player.Credentials = await player.Do<UserCreate.Response>(new UserCreate.Request { AuthType = AuthType.Guest, Country = "KR" });
        await player.LogIn();
        return player;
    }

    public async Task LogIn() => Session = await Do<Login.Response>(
        new Login.Request { AuthType = AuthType.Guest, AuthCode = Credentials.AuthCode, LoginToken = Credentials.LoginToken });

    /// <summary>Sends a command that must succeed.</summary>
    public async Task<T> Do<T>(BaseRequest request)
        where T : BaseResponse
    {
        var response = await Send<T>(request);
        return response.Result == ApiResultCode.Success
            ? response
            : throw new InvalidOperationException($"{CommandHelper.GetApiPath(request)} answered {response.Result}.");
    }

    public Task Do(BaseRequest request) => Do<BaseResponse>(request);

    public async Task<ApiResultCode> Try(BaseRequest request) => (await Send<BaseResponse>(request)).Result;

    public Task<T> Send<T>(BaseRequest request)
        where T : BaseResponse
    {
        if (request is AuthorizedRequest authorized)
        {
            authorized.AccessToken ??= Session.AccessToken;
        }

        return Post<T>(CommandHelper.GetApiPath(request), WebPayload.Encode(request));
    }

    public async Task<T> Post<T>(string path, string body)
        where T : BaseResponse
    {
        using var reply = await (http ?? Http).PostAsync($"{Address}/{path}", new StringContent(body));
        string text = await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        return WebPayload.TryDecode<T>(text, out var response) ? response : throw new InvalidDataException($"{path} gave no record.");
    }

    /// <summary>
    /// A client whose connections come from another address of the loopback network, as a second machine's would: the
    /// server tells senders apart by their address.
    /// </summary>
    public static HttpClient From(IPAddress local) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        SslOptions = { RemoteCertificateValidationCallback = (_, certificate, _, _) => certificate?.Subject == "CN=Corvanta server" },
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(local.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.Bind(new IPEndPoint(local, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    });

    public Task<GetUserInfo.Response> Load() => Do<GetUserInfo.Response>(new GetUserInfo.Request());

    /// <summary>A ticket for one login to the lobby or game server.</summary>
    public async Task<string> Ticket() => (await Do<SocketTicket.Response>(new SocketTicket.Request())).Ticket;
}
