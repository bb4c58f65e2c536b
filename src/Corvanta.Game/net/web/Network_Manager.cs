using System.Text;

namespace Corvanta;

/// <summary>The one entry to the web API: it sends every command and keeps the access token and the server clock.</summary>
public sealed partial class Network_Manager : MonoManager<Network_Manager, DontDestroyable>
{
    public string FrontServer = "";
    public string WebServerAddress = "";
    public string UserAccessToken = DefineValue.DevelopmentToken;

    /// <summary>The server's time at the login; the earliest time there is until then.</summary>
    public DateTime LoginTime;

    /// <summary>How far the server's clock is ahead of the device's UTC time.</summary>
    public TimeSpan SaveServerTimeSpan;

    /// <summary>Where commands go: to the front server until it has named the web server.</summary>
    public string ServerAddress { get; set; } = "";

    public string GetUserAccessToken => UserAccessToken;

    public DateTime GetServerTimeNow => LoginTime == DateTime.MinValue ? DateTime.Now : DateTime.UtcNow + SaveServerTimeSpan;

    public override void Initialize()
    {
        FrontServer = GameVersion.FrontServer;
        LoginTime = DateTime.MinValue;
    }

    public override void Terminate()
    {
    }

    /// <summary>Sends a command without looking at its result. Without a usable answer only <paramref name="noAnswer"/> hears.</summary>
    public void Request<TResponse>(BaseRequest request, Action<TResponse> callback, Action<WebRequest>? noAnswer = null)
        where TResponse : BaseResponse
    {
        if (request is AuthorizedRequest authorized)
        {
            authorized.AccessToken = UserAccessToken;
        }

        string url = $"{ServerAddress}/{CommandHelper.GetApiPath(request)}";
        CheckNetwork3(url, Encoding.UTF8.GetBytes(WebPayload.Encode(request)), callback, noAnswer);
    }

    private void CheckNetwork3<TResponse>(string url, byte[] body, Action<TResponse> callback, Action<WebRequest>? noAnswer)
        where TResponse : BaseResponse => StartRoutine(HttpUtility2.HttpPost3_WebRequest(url, body, callback, noAnswer));
}
