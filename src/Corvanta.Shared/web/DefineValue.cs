using Corvanta;

namespace KDM.Shared;

/// <summary>The settings of the web API.</summary>
public static class DefineValue
{
    /// <summary>The payload key: 32 ASCII characters, the same on client and server.</summary>
    public static string CryptoKey => ProgramSettings.Current.PayloadKey;

    /// <summary>What stands in for the access token until the login.</summary>
    public static string DevelopmentToken => ProgramSettings.Current.DevelopmentToken;
}
