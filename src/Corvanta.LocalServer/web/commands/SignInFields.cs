namespace Corvanta.LocalServer;

/// <summary>
/// What a sign-in command claims: the platform, the name, the password or device token, and the code that asks for a new
/// profile. <paramref name="Registers"/> tells whether the command makes the sign-in when it is free.
/// </summary>
internal sealed record SignInFields(AuthType Platform, string? Id, string? Secret, string? AuthCode, bool Registers)
{
    public bool IsNew => AuthCode == Profiles.NewProfileCode;
}
