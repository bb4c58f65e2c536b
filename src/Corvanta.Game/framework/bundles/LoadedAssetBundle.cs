namespace Corvanta;

/// <summary>An open bundle and the number of references that keep it open.</summary>
public sealed class LoadedAssetBundle(Bundle bundle)
{
    public readonly Bundle assetBundle = bundle;
    public int referenceCount = 1;
}
