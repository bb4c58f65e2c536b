/*
 * Runs a small TLS server on the loopback address and checks how web requests treat its
 * self-signed certificate: remembered at first sight, refused once it changes, accepted again when
 * its line is deleted. The constructor starts Serve, which answers in the background until Dispose
 * cancels it. A test changes the server's identity by assigning the shown field, which the next
 * handshake picks up, and compares the outcome of Get with the lines in
 * ServerCertificates.FilePath.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Corvanta.Engine.Tests;

/// <summary>Requests to a real TLS server whose certificate no authority vouches for, as a friend's server is.</summary>
public sealed class ServerCertificateTests : EngineTest
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which LocalEndpoint tells once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    /// <summary>
    /// Volatile, since the test swaps it while Serve may read it on another thread.
    /// </summary>
    private volatile X509Certificate2 shown = MakeCertificate();

    public ServerCertificateTests()
    {
        Device.DataFolder = TempFolder.FullName;
        listener.Start();
        _ = Serve();
    }

    private string Address => $"https://{listener.LocalEndpoint}/";

    /// <summary>
    /// Host and port without a scheme, the form in which a server heads its line in the file of
    /// fingerprints.
    /// </summary>
    private string Server => $"{listener.LocalEndpoint}";

    public override void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
        // NamedServer is static and would otherwise reach into later tests.
        ServerCertificates.NamedServer = null;
        base.Dispose();
    }

    [Fact]
    public void TheFirstCertificateIsRememberedAndAChangedOneRefusedUntilItsLineIsRemoved()
    {
        string first = ServerCertificates.FingerprintOf(shown);
        Assert.Equal(WebOutcome.Success, Get().Outcome);
        Assert.Equal(WebOutcome.Success, Get().Outcome);

        shown = MakeCertificate();
        string second = ServerCertificates.FingerprintOf(shown);
        var refused = Get();
        Assert.Equal((WebOutcome.Untrusted, ""), (refused.Outcome, refused.Text));
        Assert.Equal(new CertificateChange(Server, first, second, ServerCertificates.FilePath), refused.RefusedCertificate);
        // Thirty-one pairs with a colon and a last one without make 32 bytes, the length of a
        // SHA-256 hash.
        Assert.Matches("^([0-9A-F]{2}:){31}[0-9A-F]{2}$", first);

        string[] lines = File.ReadAllLines(ServerCertificates.FilePath);
        Assert.Contains($"{Server} {first}", lines);
        File.WriteAllLines(ServerCertificates.FilePath, lines.Where(line => !line.StartsWith(Server)));
        Assert.Equal(WebOutcome.Success, Get().Outcome);
        Assert.Contains($"{Server} {second}", File.ReadAllLines(ServerCertificates.FilePath));
    }

    [Fact]
    public void AnotherAddressOfTheNamedServerIsTrustedOnlyWhileItShowsTheNamedServersCertificate()
    {
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        // Both localhost and the loopback number lead to the same listener, which gives one server
        // two addresses.
        string named = $"localhost:{port}";
        ServerCertificates.NamedServer = new Uri($"https://{named}/");
        string first = ServerCertificates.FingerprintOf(shown);
        // The order matters: the named server is asked first, so its fingerprint is on file when
        // the other address needs it.
        Assert.Equal((WebOutcome.Success, WebOutcome.Success), (Get($"https://{named}/").Outcome, Get(Address).Outcome));
        // The other address is trusted through the named server's line and gets none of its own.
        Assert.Equal([$"{named} {first}"], File.ReadAllLines(ServerCertificates.FilePath).Where(line => !line.StartsWith('#')));

        shown = MakeCertificate();
        string second = ServerCertificates.FingerprintOf(shown);
        Assert.Equal(
            new CertificateChange(Server, first, second, ServerCertificates.FilePath) { NamedServer = named }, Get(Address).RefusedCertificate);
        Assert.Equal(new CertificateChange(named, first, second, ServerCertificates.FilePath), Get($"https://{named}/").RefusedCertificate);

        File.WriteAllLines(ServerCertificates.FilePath, File.ReadAllLines(ServerCertificates.FilePath).Where(line => !line.StartsWith(named)));
        Assert.Equal((WebOutcome.Success, WebOutcome.Success), (Get($"https://{named}/").Outcome, Get(Address).Outcome));
    }

    private static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=a friend's server", key, HashAlgorithmName.SHA256);
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // The round trip through PKCS#12 gives a certificate whose private key SslStream can use
        // on Windows too, where a server's key held only in memory is not accepted.
        return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pfx), password: null);
    }

    private WebRequest Get(string? address = null)
    {
        var request = WebRequest.Get(address ?? Address);
        Assert.True(request.FinishesWithin(Patience));
        return request;
    }

    /// <summary>
    /// Serves one client at a time and closes each connection after its answer, so that the next
    /// request needs a new handshake and sees the current certificate. A refused handshake is
    /// caught inside the loop, or the first refusal would end the server.
    /// </summary>
    private async Task Serve()
    {
        byte[] answer = Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\nhi");
        while (!stopping.IsCancellationRequested)
        {
            using var client = await listener.AcceptTcpClientAsync(stopping.Token);
            await using var tls = new SslStream(client.GetStream());
            try
            {
                await tls.AuthenticateAsServerAsync(shown);
                byte[] request = new byte[4096];
                _ = await tls.ReadAsync(request);
                await tls.WriteAsync(answer);
            }
            catch (Exception refused) when (refused is IOException or System.Security.Authentication.AuthenticationException)
            {
                // The client hung up on a certificate that it doesn't trust.
            }
        }
    }
}
