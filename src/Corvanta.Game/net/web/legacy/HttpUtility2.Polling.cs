namespace Corvanta;

// The older routines. Unlike the command pipeline they neither encrypt nor resend.
public partial class HttpUtility2
{
    private const string Utf8Json = "application/json; charset=utf-8";
    private const float PollSeconds = 0.1f;
    private const float PollLimit = 300f;

    private static readonly TimeSpan BlockingPostTimeout = TimeSpan.FromSeconds(5);

    public static IEnumerator HttpGet(string url, IFunction func, float waitSeconds, params string[] parameter)
    {
        if (waitSeconds > 0f)
        {
            yield return Wait.Seconds(waitSeconds);
        }

        var request = WebRequest.Get(MakePath(url, parameter));
        yield return request;
        func.Execute(request.Text, true);
    }

    /// <summary>Delivers whatever body there is, also after an error or when it gives up.</summary>
    public static IEnumerator HttpPostPoll(
        string url, IFunction func, object? data, bool security, float waitSeconds, params string[] parameter)
    {
        if (waitSeconds > 0f)
        {
            yield return Wait.Seconds(waitSeconds);
        }

        var request = WebRequest.Post(MakePath(url, parameter), BodyOf(data, security), Utf8Json, PollLimit);
        float waited = 0f;
        while (!request.IsDone && waited < PollLimit)
        {
            waited += Clock.DeltaTime;
            yield return Wait.Seconds(PollSeconds);
        }

        func.Execute(Unpack(request.Text, security), true);
    }

    /// <summary>Calls back only with a proper answer that arrives before the game clock reaches <paramref name="timeOut"/>.</summary>
    public static IEnumerator HttpPost3_Polled<T>(string url, byte[] body, float waitSeconds, float timeOut, Action<T?> callback)
    {
        if (waitSeconds > 0f)
        {
            yield return Wait.Seconds(waitSeconds);
        }

        var request = WebRequest.Post(url, body, Utf8Json, PollLimit);
        while (!request.IsDone && Clock.Time < timeOut)
        {
            yield return Wait.Seconds(PollSeconds);
        }

        if (request.Succeeded && request.Body.Length > 0)
        {
            callback(WebJson.Read<T>(request.Text));
        }
    }

    /// <summary>Shaped like <see cref="HttpPost3_Polled"/>, but does everything in its first step and ignores both times.</summary>
    public static IEnumerator HttpPost3_Blocking<T>(string url, byte[] body, float waitSeconds, float timeOut, Action<T?> callback)
    {
        using var deadline = new CancellationTokenSource(BlockingPostTimeout);
        callback(WebJson.Read<T>(TextOf(Send(HttpMethod.Post, url, body, deadline.Token))));
        yield break;
    }
}
