namespace Corvanta;

/// <summary>The transport of web commands.</summary>
public static partial class HttpUtility2
{
    private const string ContentType = "application/json";
    private const float SendTimeoutSeconds = 3f;
    private const float ResendPauseSeconds = 3f;
    private const int MostResends = 5;

    // A refused connection is known at once and means that nothing listens: a short pause lets a restarting server come
    // back, and the third refusal in a row ends the command, so that the player hears of it within a few seconds.
    private const float RefusedPauseSeconds = 1f;
    private const int MostRefusals = 3;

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
        int refusals = 0;
        for (int resends = 0; ; resends++)
        {
            request = WebRequest.Post(url, body, ContentType, SendTimeoutSeconds, (WebPayload.CommandIdHeader, commandId));
            yield return request;
            refusals = request.Outcome == WebOutcome.Refused ? refusals + 1 : 0;
            // A server whose certificate changed shows the same one again: only the player can settle that.
            if (request.Succeeded || resends == MostResends || refusals == MostRefusals || request.Outcome == WebOutcome.Untrusted)
            {
                break;
            }

            if (request.Outcome != WebOutcome.TimedOut)
            {
                yield return Wait.Seconds(refusals > 0 ? RefusedPauseSeconds : ResendPauseSeconds);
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
