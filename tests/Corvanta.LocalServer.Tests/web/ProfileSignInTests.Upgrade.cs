/*
 * Tests what happens to a profile from an old server's data, which has no password until
 * SetFirstPassword or the console's --set-password gives it one. Each test works on a fresh copy
 * from CopyOfOldServer and starts a server on that folder with port 0, so that it takes any free
 * port. The password has to be set before the owner can sign in; a sign-in then returns a device
 * token that opens the profile too. User ID 1 marks the old account throughout, so the tests can
 * tell it from any account made later.
 */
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
        // The last entry is the very password set further down, which must not open the profile
        // before then.
        string[] untypable = ["", $"local-token:{OldProfile}", Password];
        foreach (string secret in untypable)
        {
            Assert.NotEqual(Success, await player.Try(LogIn(OldProfile, secret)));
        }

        // The profile's own name is refused as its password. That refusal must leave the profile
        // without one, or the Set two lines below would come back as HasPassword.
        Assert.Equal(FirstPasswordOutcome.WeakPassword, upgraded.SetFirstPassword(OldProfile, OldProfile));
        Assert.Equal(FirstPasswordOutcome.NoProfile, upgraded.SetFirstPassword("Nobody", Password));
        Assert.Equal(FirstPasswordOutcome.Set, upgraded.SetFirstPassword(OldProfile, Password));
        // A first password can't be replaced this way; the last assertion of this test confirms
        // that the second one was not stored.
        Assert.Equal(FirstPasswordOutcome.HasPassword, upgraded.SetFirstPassword(OldProfile, "another password"));

        var session = await player.Do<Login.Response>(LogIn(OldProfile, Password));
        Assert.Equal(OldProfileUser, session.UserID);
        Assert.Equal(OldProfileUser, (await player.Do<Login.Response>(LogIn(OldProfile, session.SignInToken))).UserID);
        Assert.Equal(GoogleLoginVerifyFail, await player.Try(LogIn(OldProfile, "another password")));
    }

    [Theory]
    [InlineData("Old Ann")]
    [InlineData("old ann")]
    [InlineData("OLD ANN")]
    [InlineData(" Old Ann ")]
    public async Task AnOldProfileAnswersToEveryFormOfItsNameAndNobodyTakesIt(string setAs)
    {
        using var upgraded = LocalServerHost.Start(Options with { DataFolder = CopyOfOldServer(), Port = 0 });
        var stranger = await WebPlayer.SignUp(upgraded.Address);
        // The name counts as taken even while the profile has no password, so a stranger can't
        // claim it in the meantime.
        Assert.Equal(AlreadyRegister, await stranger.Try(Check("old ANN", "a stranger's password", isNew: true)));
        Assert.Equal(FirstPasswordOutcome.Set, upgraded.SetFirstPassword(setAs, Password));

        string token = "";
        foreach (string form in (string[])["old ann", "OLD ANN", " Old Ann ", "Old Ann"])
        {
            var player = new WebPlayer(upgraded.Address);
            var session = await player.Do<Login.Response>(LogIn(form, Password));
            var state = await player.Do<GetUserInfo.Response>(new GetUserInfo.Request { AccessToken = session.AccessToken });
            // The 200 coins and three characters come with the old data, so they show that the
            // player got the old account with its contents, and not a new one under the same name.
            Assert.Equal((OldProfileUser, 200ul, 3), (session.UserID, state.Player.Coin, state.CharacterList.Count));
            token = session.SignInToken;
        }

        Assert.Equal(AlreadyRegister, await stranger.Try(Check("old ANN", "a stranger's password", isNew: true)));
        Assert.Equal(AlreadyRegister, await stranger.Try(LogIn("old ANN", "a stranger's password", isNew: true)));
        // The token works on a client that never signed in to this profile before, and the
        // stranger's failed claims haven't spoiled it.
        Assert.Equal(OldProfileUser, (await stranger.Do<Login.Response>(LogIn("Old Ann", token))).UserID);
    }

    [Fact]
    public async Task TheOwnersDeviceTokenOpensAnOldProfileWhoseComparedNameSomeoneTookBeforeItMoved()
    {
        string folder = CopyOfOldServer();
        using (var upgraded = LocalServerHost.Start(Options with { DataFolder = folder, Port = 0 }))
        {
            var intruder = await WebPlayer.SignUp(upgraded.Address);
            // The server is stopped here, ahead of the end of its using block, so that the
            // database can be opened directly.
            upgraded.Dispose();

            // As an earlier version let it happen: the compared form of the old name taken by another account.
            using var database = Database.Open(folder);
            // Writing through Store skips the server's own check for taken names, which would have
            // refused this one.
            new Store(database).AddIdentity(AuthType.Google, "old ann", Secrets.HashPassword("the intruder's own"), intruder.Id);
        }

        using var server = LocalServerHost.Start(Options with { DataFolder = folder, Port = 0 });
        // The exact old spelling still picks the old profile, although its compared form belongs
        // to the intruder.
        Assert.Equal(FirstPasswordOutcome.Set, server.SetFirstPassword("Old Ann", Password));
        var owner = new WebPlayer(server.Address);
        string token = (await owner.Do<Login.Response>(LogIn("Old Ann", Password))).SignInToken;
        Assert.Equal(OldProfileUser, (await owner.Do<Login.Response>(LogIn("Old Ann", token))).UserID);
        // With a password, the lower-case name leads to the intruder's account, as that row is
        // stored under it.
        Assert.NotEqual(OldProfileUser, (await owner.Do<Login.Response>(LogIn("old ann", "the intruder's own"))).UserID);
        foreach (string form in (string[])["Old Ann", "OLD ANN", "old ann"])
        {
            // With the owner's token the same lower-case name leads to the old profile instead:
            // the secret decides between the two accounts, not the spelling.
            Assert.Equal(OldProfileUser, (await owner.Do<Login.Response>(LogIn(form, token))).UserID);
        }
    }

    [Fact]
    public async Task TheOperatorSetsAnOldProfilesFirstPasswordAtTheConsole()
    {
        string folder = CopyOfOldServer();
        // Each call is a process of its own, so the second can only know of the password from what
        // the first stored in the folder.
        Assert.Equal((0, "has its password now"), SetPasswordAtConsole(folder, OldProfile, Password));
        Assert.Equal((1, "has a password already"), SetPasswordAtConsole(folder, OldProfile, "another password"));
        Assert.Equal((1, "no profile"), SetPasswordAtConsole(folder, "Nobody", Password));

        // The server starts only after the console runs are over, and signing in shows that it
        // takes up the password they stored.
        using var server = new ServerProcess(folder);
        Assert.Equal(OldProfileUser, (await new WebPlayer(server.Address).Do<Login.Response>(LogIn(OldProfile, Password))).UserID);
    }

    /// <summary>
    /// Runs the real program and reduces what it says to one known phrase, so callers can compare
    /// exit code and outcome together.
    /// </summary>
    private static (int ExitCode, string Said) SetPasswordAtConsole(string folder, string name, string password)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Corvanta.LocalServer.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", folder, "--set-password", name])
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // The password goes in through standard input, while the command line carries only the
        // name.
        process.StandardInput.WriteLine(password);
        process.StandardInput.Close();
        // Reading to the end comes before waiting for the exit; the other way round, a full pipe
        // could leave both processes waiting for each other.
        string said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.DoesNotContain(password, said);
        string[] outcomes = ["has its password now", "has a password already", "no profile"];
        // If no known phrase turns up, the whole text is returned, so a failed assertion shows
        // what the program said.
        return (process.ExitCode, outcomes.FirstOrDefault(said.Contains) ?? said);
    }

    /// <summary>
    /// Copying keeps the fixture unchanged while tests set passwords and add accounts. It can run
    /// only once per data folder, as File.Copy throws when the target file exists.
    /// </summary>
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
