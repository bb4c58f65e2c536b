using System.Net.Http.Headers;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using System.Net.Sockets;
using System.Text;
using SkiaSharp;

namespace Corvanta.Engine;

/// <summary>One HTTP request, sent when it is made. A routine yields it to wait for the outcome; it never throws.</summary>
public sealed class WebRequest : IWaitable
{
    public const float DefaultTimeoutSeconds = 30f;
    private const int LargestBody = 256 * 1024 * 1024;
    private const int LongestPictureSide = 4096;

    private static readonly Reply NoReplyYet = new(WebOutcome.Pending, null);
    private static readonly HttpRequestOptionsKey<CertificateChange> ChangeFound = new(nameof(CertificateChange));
    private static readonly Lazy<HttpClient> LoopbackClient = new(() => CreateClient(useProxy: false));
    private static readonly Lazy<HttpClient> RemoteClient = new(() => CreateClient(useProxy: true));

    private static int requestsOut;

    private readonly Task<Reply> sending;

    private WebRequest(HttpMethod method, string url, HttpContent? content, float timeoutSeconds)
    {
        Url = url;
        Interlocked.Increment(ref requestsOut);
        sending = Task.Run(() => Send(method, url, content, TimeSpan.FromSeconds(timeoutSeconds)));
        sending.ContinueWith(static _ => Interlocked.Decrement(ref requestsOut), TaskContinuationOptions.ExecuteSynchronously);
    }

    /// <summary>Whether any request awaits its answer. Whoever steps the clock faster than real time slows down meanwhile.</summary>
    public static bool AreAnyOut => Volatile.Read(ref requestsOut) > 0;

    public string Url { get; }

    public bool IsDone => sending.IsCompleted;

    public WebOutcome Outcome => Answer.Outcome;

    public bool Succeeded => Outcome == WebOutcome.Success;

    /// <summary>What went wrong, in words; null while nothing has.</summary>
    public string? Error => Answer.Error;

    /// <summary>The HTTP status, or 0 without an answer.</summary>
    public int StatusCode => Answer.StatusCode;

    public byte[] Body => Answer.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The "Content-Length" header, or 0 without one.</summary>
    public long ContentLength => Answer.ContentLength;

    /// <summary>What the server showed in place of the certificate remembered for it, when that is why the request failed.</summary>
    public CertificateChange? RefusedCertificate => Answer.Change;

    private Reply Answer => IsDone ? sending.Result : NoReplyYet;

    public static WebRequest Get(string url, float timeoutSeconds = DefaultTimeoutSeconds) =>
        new(HttpMethod.Get, url, null, timeoutSeconds);

    public static WebRequest Head(string url, float timeoutSeconds = DefaultTimeoutSeconds) =>
        new(HttpMethod.Head, url, null, timeoutSeconds);

    public static WebRequest Post(
        string url, byte[] body, string contentType, float timeoutSeconds = DefaultTimeoutSeconds, params (string, string)[] headers)
    {
        var content = new ByteArrayContent(body) { Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType) } };
        foreach ((string name, string value) in headers)
        {
            content.Headers.Add(name, value);
        }

        return new WebRequest(HttpMethod.Post, url, content, timeoutSeconds);
    }

    /// <summary>Blocks the calling thread for at most <paramref name="patience"/> and tells whether the request has ended.</summary>
    public bool FinishesWithin(TimeSpan patience) => patience > TimeSpan.Zero ? sending.Wait(patience) : IsDone;

    /// <summary>
    /// The downloaded picture, which is only drawn: it stays as its file encodes it until it is drawn. Null after a failure or
    /// when the body is no picture of a sensible size.
    /// </summary>
    public Texture? ToTexture()
    {
        using var codec = Succeeded ? SKCodec.Create(new MemoryStream(Body)) : null;
        return codec is { Info: { Width: <= LongestPictureSide, Height: <= LongestPictureSide } size }
            ? Texture.Decoded(Body, size.Width, size.Height)
            : null;
    }

    private static HttpClient CreateClient(bool useProxy) => new(new HttpClientHandler
    {
        UseProxy = useProxy,
        UseCookies = false,
        ServerCertificateCustomValidationCallback = CheckCertificate,
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestBody,
    };

    private static async Task<Reply> Send(HttpMethod method, string url, HttpContent? content, TimeSpan timeout)
    {
        if (WebAddress.Parse(url) is not { } address)
        {
            return new Reply(WebOutcome.NetworkError, "Not an http or https address");
        }

        using var deadline = new CancellationTokenSource(timeout);
        using var request = new HttpRequestMessage(method, address) { Content = content };
        try
        {
            var client = address.IsLoopback ? LoopbackClient : RemoteClient;
            using var response = await client.Value.SendAsync(request, deadline.Token);
            byte[] body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            int status = (int)response.StatusCode;
            long length = response.Content.Headers.ContentLength ?? 0;
            return response.IsSuccessStatusCode
                ? new Reply(WebOutcome.Success, null, status, body, length)
                : new Reply(WebOutcome.HttpError, $"HTTP {status} {response.ReasonPhrase}", status, body, length);
        }
        catch (HttpRequestException error) when (request.Options.TryGetValue(ChangeFound, out var change))
        {
            return new Reply(WebOutcome.Untrusted, error.Message, Change: change);
        }
        catch (OperationCanceledException)
        {
            return new Reply(WebOutcome.TimedOut, "Request timeout");
        }
        catch (HttpRequestException error) when (error.InnerException is SocketException { SocketErrorCode: SocketError.ConnectionRefused })
        {
            return new Reply(WebOutcome.Refused, error.Message);
        }
        catch (Exception error) when (error is HttpRequestException or IOException or UriFormatException or ArgumentException)
        {
            // The last two come from following a redirect to something that is no web address.
            return new Reply(WebOutcome.NetworkError, error.Message);
        }
    }

    // A server that an authority vouches for is trusted as the system trusts it; any other by what it showed first.
    private static bool CheckCertificate(HttpRequestMessage request, X509Certificate2? certificate, X509Chain? chain, SslPolicyErrors errors)
    {
        if (certificate is null || request.RequestUri is not { } server)
        {
            return false;
        }

        if (ServerCertificates.Check(server, certificate, errors) is not { } change)
        {
            return true;
        }

        request.Options.Set(ChangeFound, change);
        return false;
    }

    private sealed record Reply(
        WebOutcome Outcome, string? Error, int StatusCode = 0, byte[]? Body = null, long ContentLength = 0, CertificateChange? Change = null);
}
