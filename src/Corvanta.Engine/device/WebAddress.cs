namespace Corvanta.Engine;

/// <summary>The one rule for addresses that come from outside: absolute, and http or https.</summary>
public static class WebAddress
{
    /// <summary>Null for anything else.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
