namespace Corvanta;

/// <summary>Where the asset bundles are kept, here and on the server, and how they are enciphered.</summary>
public sealed class ConfigurationScriptableObject : Asset
{
    [Stored] public string BuildUnEncryptAssetBundlesOutputPathFolderName = "UnEncryptAssetBundlesFolder";
    [Stored] public string BuildEncryptAssetBundlesOutputPathFolderName = "EncryptAssetBundlesFolder";
    [Stored] public string AssetBundleExtensions = ".bundle";
    [Stored] public bool AssetBundlesUseCipher = true;
    [Stored] public EnryptType AssetBundleEnryptType = EnryptType.AES;

    // The address and the secrets are settings, so that no build has them baked in.
    public string AssetBundlesServerURL =>
        ProgramSettings.Current.BundleServer is { Length: > 0 } server ? server.TrimEnd('/') : GameVersion.FrontServer;

    public string AssetBundleEncryptKey => ProgramSettings.Current.BundleKey;

    public string AssetBundleIV => ProgramSettings.Current.BundleIV;

    public string CurrentPlatformName =>
        GetPlatformName() ?? throw new PlatformNotSupportedException("There are no asset bundles for this platform.");

    public string EncryptAssetBundlesFolderName => $"{CurrentPlatformName}Encrypt";

    public string UnEncryptAssetBundlesFolderName => $"{CurrentPlatformName}UnEncrypt";

    /// <summary>The platform folder in force, which is also the name of the manifest inside it.</summary>
    public string ManifestName => AssetBundlesUseCipher ? EncryptAssetBundlesFolderName : UnEncryptAssetBundlesFolderName;

    /// <summary>The bundle folder below the data folder or the server's address.</summary>
    public string RelativeFolder => AssetBundlesUseCipher
        ? $"{BuildEncryptAssetBundlesOutputPathFolderName}/{ManifestName}"
        : $"{BuildUnEncryptAssetBundlesOutputPathFolderName}/{ManifestName}";

    public string AssetBundlesLocalURL => Device.DataFolder;

    public string AssetBundlesLocalPath => $"{AssetBundlesLocalURL}/{RelativeFolder}";

    public string AssetBundlesServerPath => $"{AssetBundlesServerURL}/{RelativeFolder}";

    public static string? GetPlatformName() =>
        OperatingSystem.IsLinux() ? "StandaloneLinux"
        : OperatingSystem.IsWindows() ? "StandaloneWindows"
        : OperatingSystem.IsMacOS() ? "OSX"
        : OperatingSystem.IsIOS() ? "iOS"
        : OperatingSystem.IsAndroid() ? "Android"
        : OperatingSystem.IsBrowser() ? "WebGL"
        : null;

    public string BundleNameOf(string assetPath) => (assetPath + AssetBundleExtensions).ToLowerInvariant();

    /// <summary>The form in which a bundle or manifest is stored and served.</summary>
    public byte[] Seal(byte[] bundle) =>
        AssetBundlesUseCipher ? CipherManager.Encrypt(bundle, AssetBundleEncryptKey, AssetBundleIV, AssetBundleEnryptType) ?? [] : bundle;

    public byte[] Unseal(byte[] file) =>
        AssetBundlesUseCipher ? CipherManager.Decrypt(file, AssetBundleEncryptKey, AssetBundleIV, AssetBundleEnryptType) ?? [] : file;
}
