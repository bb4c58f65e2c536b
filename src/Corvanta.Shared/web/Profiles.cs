namespace Corvanta;

/// <summary>What client and server both ask of a profile, the sign-in that finds an account again from any machine.</summary>
public static class Profiles
{
    public const int MinimumPasswordLength = 8;

    /// <summary>The authorisation code of a profile sign-in that asks for a new profile: only such a one makes it.</summary>
    public const string NewProfileCode = "new profile";

    /// <summary>The authorisation code of every other profile sign-in. It proves nothing; the password or token does.</summary>
    public const string ProfileCode = "profile";

    public static bool IsGoodPassword(string password) => password.Length >= MinimumPasswordLength;
}
