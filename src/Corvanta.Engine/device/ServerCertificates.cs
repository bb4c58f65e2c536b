using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Corvanta.Engine;

/// <summary>
/// The certificates of servers that no authority vouches for, such as one that a friend runs: the one of the server that the
/// player named is remembered at first contact, in one file of the data folder, and a server that later shows another one is
/// refused until its line is removed. Another address that the server gives for itself (by another name, or behind a
/// forwarded port) is trusted only while it shows the named server's certificate, so that one change is accepted in one step.
/// </summary>
public static class ServerCertificates
{
    public const string FileName = "server-certificates.txt";

    private const string Heading =
        "# Each line is a server and the SHA-256 fingerprint of the certificate that it showed at first contact.\n"
        + "# Remove a server's line to accept a new certificate from it.\n";

    private static readonly Lock Guard = new();

    public static string FilePath => Path.Combine(Device.DataFolder, FileName);

    /// <summary>The server that the player named; without one, every server is its own.</summary>
    public static Uri? NamedServer { get; set; }

    /// <summary>The SHA-256 fingerprint as pairs of hex digits between colons, as the server prints it.</summary>
    public static string FingerprintOf(X509Certificate certificate) =>
        BitConverter.ToString(SHA256.HashData(certificate.GetRawCertData())).Replace('-', ':');

    /// <summary>The server's name in the file: host and port, the port even when it is the usual one.</summary>
    public static string NameOf(Uri server) => $"{server.Host}:{server.Port}";

    /// <summary>Null when the certificate may be trusted, which it is at first contact; otherwise what changed.</summary>
    internal static CertificateChange? Check(Uri server, X509Certificate certificate, SslPolicyErrors errors)
    {
        if (errors == SslPolicyErrors.None)
        {
            return null;
        }

        string name = NameOf(server), shown = FingerprintOf(certificate);
        string named = NamedServer is { } home ? NameOf(home) : name;
        lock (Guard)
        {
            string text = File.Exists(FilePath) ? File.ReadAllText(FilePath) : Heading;
            if (named != name)
            {
                string? print = KnownIn(text).GetValueOrDefault(named);
                return print == shown ? null : new CertificateChange(name, print ?? "", shown, FilePath) { NamedServer = named };
            }

            if (KnownIn(text).GetValueOrDefault(name) is { } known)
            {
                return known == shown ? null : new CertificateChange(name, known, shown, FilePath);
            }

            AtomicFile.Write(FilePath, Encoding.UTF8.GetBytes($"{text.TrimEnd('\n')}\n{name} {shown}\n"), ownerOnly: true);
            return null;
        }
    }

    private static Dictionary<string, string> KnownIn(string text)
    {
        Dictionary<string, string> known = [];
        foreach (string line in text.Split('\n'))
        {
            if (!line.StartsWith('#') && line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) is [var name, var print])
            {
                known.TryAdd(name, print);
            }
        }

        return known;
    }
}
