namespace Corvanta.Engine;

/// <summary>A bundle that can't be written or read; the message names it.</summary>
public sealed class BundleException(string bundle, string problem, Exception? cause = null)
    : Exception($"Bundle '{bundle}' {problem}.", cause);
