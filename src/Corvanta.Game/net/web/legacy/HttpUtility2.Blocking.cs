/*
 * Sends web requests through one shared client and blocks the calling thread until the answer is
 * there. Path parts are joined by MakePath, a payload becomes JSON bytes in BodyOf, and Send does
 * the exchange. StatusOf and TextOf then reduce the response to its status or text and dispose it,
 * and the typed calls pass that text to WebJson. The polling routines share MakePath, BodyOf,
 * Unpack, TextOf and Send, so a change to these reaches them too.
 */
using System.Net;
using System.Text;

namespace Corvanta;

// The older calls that hold their thread until the server answers. A failed connection throws; an error status is an
// answer like any other, which the calls that return the status hand back.
public partial class HttpUtility2
{
    private const string PlainJson = "application/json";

    private static readonly Lazy<HttpClient> BlockingClient = new(() => new HttpClient());

    /// <summary>
    /// Joins without escaping: "host/api", "user" and "7" give "host/api/user/7", and with no parts
    /// the url comes back unchanged.
    /// </summary>
    public static string MakePath(string url, params string[] parameter) => string.Join('/', [url, .. parameter]);

    /// <summary>
    /// Hands over the open response, which the caller has to dispose.
    /// </summary>
    public static HttpResponseMessage HttpGet(string url, params string[] parameter) => Send(HttpMethod.Get, MakePath(url, parameter));

    public static T? HttpGet<T>(string url, params string[] parameter) => WebJson.Read<T>(TextOf(HttpGet(url, parameter)));

    public static HttpResponseMessage HttpPostPerform(string url, object? parameter, bool security) =>
        Send(HttpMethod.Post, url, BodyOf(parameter, security));

    public static string HttpPostBase(string url, object? parameter, bool security) => TextOf(HttpPostPerform(url, parameter, security));

    public static HttpStatusCode HttpPost(string url, object? parameter, params string[] path) =>
        StatusOf(HttpPostPerform(MakePath(url, path), parameter, security: false));

    public static T? HttpPost<T>(string url, object? parameter, params string[] path) =>
        WebJson.Read<T>(HttpPostBase(MakePath(url, path), parameter, security: false));

    public static string HttpPostToString(string url, object? parameter, bool security, params string[] path) =>
        Unpack(HttpPostBase(MakePath(url, path), parameter, security), security);

    public static HttpStatusCode HttpDelete(string url, string path) => HttpDelete(url, path, out _);

    public static HttpStatusCode HttpDelete(string url, string path, out string result)
    {
        var response = Send(HttpMethod.Delete, MakePath(url, path));
        // Taken out first, because TextOf disposes the response once it has read the body.
        var status = response.StatusCode;
        result = TextOf(response);
        return status;
    }

    private static HttpResponseMessage Send(HttpMethod method, string url, byte[]? body = null, CancellationToken deadline = default)
    {
        using var request = new HttpRequestMessage(method, url);
        request.Content = body == null ? null : new ByteArrayContent(body) { Headers = { ContentType = new(PlainJson) } };
        // The default token never cancels, so without a deadline the client's own timeout ends the
        // wait. The body is buffered before this returns, so the request can be disposed here
        // while the response lives on.
        return BlockingClient.Value.Send(request, deadline);
    }

    private static byte[] BodyOf(object? record, bool security)
    {
        string json = WebJson.Write(record);
        return Encoding.UTF8.GetBytes(security ? NetFunction.Compress(json) : json);
    }

    /// <summary>
    /// An empty body is passed on as it is, since there is nothing in it to decompress.
    /// </summary>
    private static string Unpack(string body, bool security) => security && body != "" ? NetFunction.Decompress(body) : body;

    private static HttpStatusCode StatusOf(HttpResponseMessage response)
    {
        using (response)
        {
            return response.StatusCode;
        }
    }

    private static string TextOf(HttpResponseMessage response)
    {
        using (response)
        {
            using var reader = new StreamReader(response.Content.ReadAsStream());
            return reader.ReadToEnd();
        }
    }
}
