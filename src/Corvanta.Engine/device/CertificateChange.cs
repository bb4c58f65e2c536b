namespace Corvanta.Engine;

/// <summary>A server showed another certificate than the one remembered for it.</summary>
/// <param name="Server">Host and port, as the line in <paramref name="PinFile"/> begins.</param>
public sealed record CertificateChange(string Server, string Known, string Shown, string PinFile);
