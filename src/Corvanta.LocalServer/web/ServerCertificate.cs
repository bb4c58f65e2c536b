using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Corvanta.LocalServer;

/// <summary>
/// The web port's own certificate, made at the first start and kept beside the database. Nobody vouches for it: players
/// compare its fingerprint with the one the server printed, and their game remembers it from then on.
/// </summary>
internal static class ServerCertificate
{
    public const string FileName = "web-certificate.pfx";

    private static readonly TimeSpan Validity = TimeSpan.FromDays(20 * 365);

    /// <summary>The certificate of this data folder, made when there is none yet.</summary>
    /// <exception cref="ServerStartException">The file is there but can't be read, or can't be written.</exception>
    public static X509Certificate2 LoadOrMake(string dataFolder, IPAddress listen)
    {
        string path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
        {
            DataFolder.Make(dataFolder);
            try
            {
                DataFolder.WriteWhole(path, Make(listen));
            }
            catch (Exception error) when (DataFolder.IsWriteFailure(error))
            {
                throw DataFolder.Unwritable(dataFolder, error);
            }
        }

        try
        {
            // The file holds the private key, so a mode that a copy or an old umask widened is narrowed again.
            OwnerOnly.File(path);

            return X509CertificateLoader.LoadPkcs12FromFile(path, password: null);
        }
        catch (Exception error) when (error is CryptographicException or IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException(
                $"The certificate {path} can't be read: {error.Message}\nDelete it to make a new one; every player will then be told that it changed.",
                error);
        }
    }

    /// <summary>The SHA-256 fingerprint as pairs of hex digits, the form in which both the server and the game show it.</summary>
    public static string FingerprintOf(X509Certificate2 certificate) =>
        BitConverter.ToString(certificate.GetCertHash(HashAlgorithmName.SHA256)).Replace('-', ':');

    private static byte[] Make(IPAddress listen)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Corvanta server", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(listen.Equals(IPAddress.Any) ? IPAddress.Loopback : listen);
        names.AddDnsName("localhost");
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.DigitalSignature, critical: true));
        request.CertificateExtensions.Add(
            new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1", "Server Authentication")], critical: false));
        var now = DateTimeOffset.UtcNow;
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now + Validity);
        return certificate.Export(X509ContentType.Pfx);
    }
}
