namespace Corvanta;

/// <summary>The transport of web commands.</summary>
public static partial class HttpUtility2
{
    private const string ContentType = "application/json";
    private const float SendTimeoutSeconds = 3f;
    private const float ResendPauseSeconds = 3f;
    private const int MostResends = 5;

    /// <summary>
    /// Posts a body, resending it after failures, and decodes the reply. Exactly one of the two callbacks runs; the second is
    /// given the last attempt, which tells why it failed.
    /// </summary>
    public static IEnumerator HttpPost3_WebRequest<TResponse>(
        string url, byte[] body, Action<TResponse> callback, Action<WebRequest>? noAnswer = null)
        where TResponse : BaseResponse
    {
        string commandId = Guid.NewGuid().ToString();
        WebRequest request;
        for (int resends = 0; ; resends++)
        {
            request = WebRequest.Post(url, body, ContentType, SendTimeoutSeconds, (WebPayload.CommandIdHeader, commandId));
            yield return request;
            // A server whose certificate changed shows the same one again: only the player can settle that.
            if (request.Succeeded || resends == MostResends || request.Outcome == WebOutcome.Untrusted)
            {
                break;
            }

            if (request.Outcome != WebOutcome.TimedOut)
            {
                yield return Wait.Seconds(ResendPauseSeconds);
            }
        }

        if (request.Body.Length > 0 && WebPayload.TryDecode(request.Text, out TResponse? response))
        {
            callback(response);
        }
        else
        {
            Log.Warning($"No usable answer from {url}: {request.Error ?? "the reply can't be read"}");
            noAnswer?.Invoke(request);
        }
    }
}
