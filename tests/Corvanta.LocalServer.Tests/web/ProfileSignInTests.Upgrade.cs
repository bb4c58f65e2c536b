using System.Diagnostics;
using static KDM.Shared.ApiResultCode;

namespace Corvanta.LocalServer.Tests;

// A profile made before profiles had passwords holds no secret: only its owner's host or the operator gives it one.
public sealed partial class ProfileSignInTests
{
    private const string OldProfile = "Old Ann";
    private const ulong OldProfileUser = 1;

    [Fact]
    public async Task AProfileMadeBeforePasswordsOpensOnlyOnceItsHostHasSetItsFirstPassword()
    {
        using var upgraded = LocalServerHost.Start(Options with { DataFolder = CopyOfOldServer(), Port = 0 });
        var player = new WebPlayer(upgraded.Address);
        string[] untypable = ["", $"local-token:{OldProfile}", Password];
        foreach (string secret in untypable)
        {
            Assert.NotEqual(Success, await player.Try(LogIn(OldProfile, secret)));
        }

        Assert.Equal(FirstPasswordOutcome.WeakPassword, upgraded.SetFirstPassword(OldProfile, OldProfile));
        Assert.Equal(FirstPasswordOutcome.NoProfile, upgraded.SetFirstPassword("Nobody", Password));
        Assert.Equal(FirstPasswordOutcome.Set, upgraded.SetFirstPassword(OldProfile, Password));
        Assert.Equal(FirstPasswordOutcome.HasPassword, upgraded.SetFirstPassword(OldProfile, "another password"));

        var session = await player.Do<Login.Response>(LogIn(OldProfile, Password));
        Assert.Equal(OldProfileUser, session.UserID);
        Assert.Equal(OldProfileUser, (await player.Do<Login.Response>(LogIn(OldProfile, session.SignInToken))).UserID);
        Assert.Equal(GoogleLoginVerifyFail, await player.Try(LogIn(OldProfile, "another password")));
    }

    [Fact]
    public async Task TheOperatorSetsAnOldProfilesFirstPasswordAtTheConsole()
    {
        string folder = CopyOfOldServer();
        Assert.Equal((0, "has its password now"), SetPasswordAtConsole(folder, OldProfile, Password));
        Assert.Equal((1, "has a password already"), SetPasswordAtConsole(folder, OldProfile, "another password"));
        Assert.Equal((1, "no profile"), SetPasswordAtConsole(folder, "Nobody", Password));

        using var server = new ServerProcess(folder);
        Assert.Equal(OldProfileUser, (await new WebPlayer(server.Address).Do<Login.Response>(LogIn(OldProfile, Password))).UserID);
    }

    private static (int ExitCode, string Said) SetPasswordAtConsole(string folder, string name, string password)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Corvanta.LocalServer.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", folder, "--set-password", name])
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        process.StandardInput.WriteLine(password);
        process.StandardInput.Close();
        string said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.DoesNotContain(password, said);
        string[] outcomes = ["has its password now", "has a password already", "no profile"];
        return (process.ExitCode, outcomes.FirstOrDefault(said.Contains) ?? said);
    }

    private string CopyOfOldServer()
    {
        string folder = Path.Combine(Options.DataFolder, "old");
        Directory.CreateDirectory(folder);
        foreach (string file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "fixtures", "old-profile", "server")))
        {
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        }

        return folder;
    }
}
