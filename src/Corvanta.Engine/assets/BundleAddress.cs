namespace Corvanta.Engine;

/// <summary>Where an object that one bundle refers to is stored.</summary>
public sealed record BundleAddress(string Path, bool IsBuiltIn);
