/*
 * Gives static access to one shared ConfigurationScriptableObject, which the first use of any
 * property here loads. The properties only forward to it, so values that it works out from
 * ProgramSettings or Device are computed again on each read.
 */
namespace Corvanta;

/// <summary>The bundle configuration, loaded once from the built-in resources.</summary>
public static class ConfigureManager
{
    public const string ConfigurationFileName = "ConfigurationFile";

    private static ConfigurationScriptableObject? configuration;

    /// <summary>
    /// A failed load throws and leaves the field null, so the next access tries again.
    /// </summary>
    public static ConfigurationScriptableObject Configuration => configuration ??=
        BuiltIn.Load<ConfigurationScriptableObject>(ConfigurationFileName)
        ?? throw new InvalidOperationException($"The built-in resource \"{ConfigurationFileName}\" is missing.");

    public static string BuildUnEncryptAssetBundlesOutputPathFolderName => Configuration.BuildUnEncryptAssetBundlesOutputPathFolderName;

    public static string BuildEncryptAssetBundlesOutputPathFolderName => Configuration.BuildEncryptAssetBundlesOutputPathFolderName;

    public static string AssetBundlesServerURL => Configuration.AssetBundlesServerURL;

    public static string AssetBundleExtensions => Configuration.AssetBundleExtensions;

    public static bool AssetBundlesUseCipher => Configuration.AssetBundlesUseCipher;

    public static string AssetBundleEncryptKey => Configuration.AssetBundleEncryptKey;

    public static string AssetBundleIV => Configuration.AssetBundleIV;

    public static EnryptType AssetBundleEnryptType => Configuration.AssetBundleEnryptType;

    public static string UnEncryptAssetBundlesFolderName => Configuration.UnEncryptAssetBundlesFolderName;

    public static string EncryptAssetBundlesFolderName => Configuration.EncryptAssetBundlesFolderName;

    public static string AssetBundlesLocalURL => Configuration.AssetBundlesLocalURL;

    /// <summary>
    /// Follows Device.DataFolder, which GameLauncher.Start sets, so a path read before that call
    /// can differ from one read after it. With data folder /data, the default folder names and the
    /// cipher on, Linux gives /data/EncryptAssetBundlesFolder/StandaloneLinuxEncrypt.
    /// </summary>
    public static string AssetBundlesLocalPath => Configuration.AssetBundlesLocalPath;

    public static string AssetBundlesServerPath => Configuration.AssetBundlesServerPath;
}
