namespace Corvanta.Engine;

/// <summary>A server showed another certificate than the one remembered for it.</summary>
/// <param name="Server">Host and port, as the line in <paramref name="PinFile"/> begins.</param>
public sealed record CertificateChange(string Server, string Known, string Shown, string PinFile)
{
    /// <summary>
    /// The server that the player named, when another address of it showed a certificate other than the named one's; that
    /// is no change to accept, and <see cref="Known"/> is the named server's certificate, or empty without one.
    /// </summary>
    public string? NamedServer { get; init; }
}
