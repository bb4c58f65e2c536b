/*
 * Sends web requests to a bare TCP listener, so that a test decides each byte of the answer,
 * broken ones included. A test starts a WebRequest, which runs on its own, then calls Answer to
 * accept the connection, read the request and reply on the test's thread; FinishesWithin waits for
 * the end before the outcome is read. Tests of silence and refusal skip Answer.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using SkiaSharp;

namespace Corvanta.Engine.Tests;

/// <summary>Web requests against a real listener.</summary>
public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// Only an upper bound for slow machines; a request that ends sooner is not held up.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public WebRequestTests() => listener.Start();

    private string Address => $"http://{listener.LocalEndpoint}/";

    public void Dispose() => listener.Dispose();

    /// <summary>
    /// The text of an error status is kept, while a broken transfer gives none: the third answer
    /// promises 9 bytes, sends 3 and closes. The fourth redirects to a local file, and the last has
    /// no status line.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nhi", WebOutcome.Success, "hi")]
    [InlineData("HTTP/1.1 503 Busy\r\nContent-Length: 5\r\n\r\nlater", WebOutcome.HttpError, "later")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\ncut", WebOutcome.NetworkError, "")]
    [InlineData("HTTP/1.1 302 Found\r\nLocation: file:///etc/passwd\r\nContent-Length: 0\r\n\r\n", WebOutcome.NetworkError, "")]
    [InlineData("nonsense\r\n\r\n", WebOutcome.NetworkError, "")]
    public void APostCarriesItsBodyAndTellsHowItEnded(string answer, WebOutcome outcome, string text)
    {
        var request = WebRequest.Post(Address, "payload"u8.ToArray(), "application/json");

        string received = Answer(answer, onceRead: "payload");

        Assert.True(request.FinishesWithin(Patience));
        Assert.Contains("Content-Type: application/json", received);
        Assert.Equal((outcome, text), (request.Outcome, request.Text));
        Assert.Null(request.ToTexture());
    }

    [Fact]
    public void AHeadGivesTheLengthWithoutABody()
    {
        var request = WebRequest.Head(Address);

        // The answer promises 4096 bytes and sends none, as is right for HEAD; a client that
        // waited for them would report an error.
        Answer("HTTP/1.1 200 OK\r\nContent-Length: 4096\r\n\r\n", onceRead: "\r\n\r\n");

        Assert.True(request.FinishesWithin(Patience));
        Assert.Equal((4096, 0), (request.ContentLength, request.Body.Length));
    }

    [Fact]
    public void SilenceIsATimeOutAndAnAddressThatIsNotOnTheWebAnError()
    {
        // Nobody accepts the first connection, but the system completes it in the listener's
        // backlog, so the request connects and then hears nothing until its 0.1 seconds are up.
        WebRequest[] requests = [WebRequest.Get(Address, timeoutSeconds: 0.1f), WebRequest.Get("file:///etc/passwd")];

        Assert.All(requests, request => Assert.True(request.FinishesWithin(Patience)));
        Assert.Equal([WebOutcome.TimedOut, WebOutcome.NetworkError], requests.Select(request => request.Outcome));
    }

    [Fact]
    public void ADownloadedPictureIsOnlyDrawnAndStaysEncodedUntilItIsDrawn()
    {
        // Unequal sides would show up a swap of width and height.
        using var bitmap = new SKBitmap(2, 3);
        bitmap.Erase(SKColors.Orange);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var request = WebRequest.Get(Address);

        // Latin-1 maps bytes to characters one to one, here and in Answer, so the PNG passes
        // through the string unharmed.
        Answer($"HTTP/1.1 200 OK\r\nContent-Length: {png.Size}\r\n\r\n{Encoding.Latin1.GetString(png.AsSpan())}", onceRead: "\r\n\r\n");

        Assert.True(request.FinishesWithin(Patience));
        Texture picture = request.ToTexture()!;
        // The size is known while no pixel is held; reading Pixels below is what decodes the
        // picture.
        Assert.True(picture is { IsDrawnOnly: true, IsPacked: true, HeldPixelBytes: 0, Width: 2, Height: 3 });
        Assert.Equal([255, 165, 0, 255], picture.Pixels[..4]);

        // Let go of once the card holds it, it can be decoded again for a card that has let go of its copy.
        picture.ReleasePixels();
        Assert.True(picture is { IsOnCardOnly: false, HeldPixelBytes: 0 });
        Assert.Equal([255, 165, 0, 255], picture.Pixels[..4]);
    }

    [Fact]
    public void AnAddressWhereNothingListensIsRefused()
    {
        // Taken before the stop, since a stopped listener no longer tells the port that the system
        // gave it.
        string closed = Address;
        listener.Stop();

        var request = WebRequest.Post(closed, "payload"u8.ToArray(), "application/json");

        Assert.True(request.FinishesWithin(Patience));
        Assert.Equal(WebOutcome.Refused, request.Outcome);
    }

    /// <summary>
    /// The text in onceRead must be the very end of the request: otherwise Receive would wait for
    /// more while the client waits for its answer. The loop is needed because TCP may deliver a
    /// request in pieces. Leaving the method closes the socket, which is what cuts a short body
    /// off.
    /// </summary>
    private string Answer(string answer, string onceRead)
    {
        using var client = listener.AcceptSocket();
        var buffer = new byte[4096];
        string received = "";
        while (!received.EndsWith(onceRead) && client.Receive(buffer) is > 0 and var count)
        {
            received += Encoding.ASCII.GetString(buffer, 0, count);
        }

        client.Send(Encoding.Latin1.GetBytes(answer));
        return received;
    }
}
