using System.Security.Cryptography;

namespace Corvanta;

/// <summary>Turns the bytes of stored or downloaded files into bundles and manifests.</summary>
public static class BundleFiles
{
    /// <summary>The bundle inside a file, deciphered when the configuration says so.</summary>
    public static byte[] Unseal(string name, byte[] file)
    {
        try
        {
            return ConfigureManager.Configuration.Unseal(file);
        }
        catch (CryptographicException error)
        {
            throw new BundleException(name, "does not decipher", error);
        }
    }

    public static Bundle Open(string name, byte[] file) => Bundle.Open(name, Unseal(name, file));

    /// <summary>Refuses the whole manifest if any name in it could lead out of the bundle folder.</summary>
    public static BundleManifest ReadManifest(string name, byte[] file)
    {
        var bundle = Open(name, file);
        bundle.Close();
        var manifest = bundle.Load<BundleManifest>(BundleManifest.AssetName) ?? throw new BundleException(name, "holds no manifest");
        foreach (string listed in manifest.BundleNames.Concat(manifest.BundleNames.SelectMany(manifest.DependenciesOf)))
        {
            RequireSafeName(listed);
        }

        return manifest;
    }

    /// <summary>Whether an error comes from a file or a download, as opposed to a fault of the program.</summary>
    public static bool IsFileFault(Exception error) => error is BundleException or IOException or UnauthorizedAccessException;

    public static string PathInside(string folder, string bundleName)
    {
        RequireSafeName(bundleName);
        return $"{folder}/{bundleName}";
    }

    private static void RequireSafeName(string bundleName)
    {
        if (bundleName.Split('/').Any(segment => segment.Trim('.', ' ').Length == 0)
            || bundleName.Any(letter => letter is '\\' or ':' || char.IsControl(letter)))
        {
            throw new BundleException(bundleName, "has a name that could leave the bundle folder");
        }
    }
}
