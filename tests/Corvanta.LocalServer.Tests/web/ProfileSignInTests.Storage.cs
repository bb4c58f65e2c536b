using static KDM.Shared.ApiResultCode;

namespace Corvanta.LocalServer.Tests;

// What the server keeps of profiles stays bounded and private, and what it answers gives nothing away.
public sealed partial class ProfileSignInTests
{
    [Fact]
    public async Task AProfileKeepsItsTenLatestDeviceTokensAndEachLastsNinetyDaysUnused()
    {
        var device = new WebPlayer(Server.Address);
        List<string> tokens = [await MakeProfile("ann")];
        for (int made = 1; made < Store.SignInTokensPerProfile; made++)
        {
            Time.Pass(TimeSpan.FromSeconds(1));
            tokens.Add((await device.Do<Login.Response>(LogIn("ann", Password))).SignInToken);
        }

        Time.Pass(TimeSpan.FromSeconds(1));
        await device.Do(LogIn("ann", tokens[0]));
        Time.Pass(TimeSpan.FromSeconds(1));
        tokens.Add((await device.Do<Login.Response>(LogIn("ann", Password))).SignInToken);
        // A token that has gone is told apart from a wrong password, so that its device forgets it.
        Assert.Equal([Success, InvalidLoginToken, Success], [.. await Task.WhenAll(tokens[..3].Select(token => device.Try(LogIn("ann", token))))]);

        Time.Pass(Store.SignInTokenLife - TimeSpan.FromDays(1));
        Assert.Equal(Success, await device.Try(LogIn("ann", tokens[3])));
        Time.Pass(TimeSpan.FromDays(2));
        Assert.Equal(Success, await device.Try(LogIn("ann", tokens[3])));
        Assert.Equal(InvalidLoginToken, await device.Try(LogIn("ann", tokens[4])));
    }

    [Fact]
    public async Task ANewPasswordIsRefusedWhenItIsTheNameOrAmongTheCommonestAndNoAnswerEchoesIt()
    {
        var guest = await NewPlayer();
        string[] refused = ["short", "Ann Smith", "ann smith ", "password123", "Qwertyuiop", "iloveyou"];
        foreach (string password in refused)
        {
            Assert.Equal((password, InvalidLoginToken), (password, await guest.Try(Link("Ann Smith", password, isNew: true))));
            var made = await guest.Send<UserCreate.Response>(new UserCreate.Request
            {
                AuthType = AuthType.Google, UserName = "Ann Smith", LoginToken = password, AuthCode = Profiles.NewProfileCode,
            });
            Assert.Equal((InvalidLoginToken, "", ""), (made.Result, made.LoginToken, made.AuthCode));
        }

        var unknown = await guest.Send<UserCreate.Response>(new UserCreate.Request
        {
            AuthType = AuthType.Facebook, UserName = "ann", LoginToken = Password, AuthCode = "a code",
        });
        Assert.Equal((InvalidAuthType, "", ""), (unknown.Result, unknown.LoginToken, unknown.AuthCode));
    }

    [Fact]
    public async Task OnlyTheServersOwnerCanReadWhatItKeeps()
    {
        // Windows keeps one user's files from another's by other means, which the server leaves as they are.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        string fresh = Path.Combine(Options.DataFolder, "fresh");
        using (var server = LocalServerHost.Start(Options with { DataFolder = fresh, Port = 0 }))
        {
            await WebPlayer.SignUp(server.Address);
            string[] files = [Database.FileName, Database.FileName + "-wal", Database.FileName + "-shm", Database.KeyFileName];
            foreach (string file in files)
            {
                Assert.Equal((file, UnixFileMode.UserRead | UnixFileMode.UserWrite), (file, File.GetUnixFileMode(Path.Combine(fresh, file))));
            }

            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(fresh));
        }

        // A file made by an earlier version, open to others, is closed to them at the next start.
        File.SetUnixFileMode(Path.Combine(fresh, Database.FileName), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead);
        LocalServerHost.Start(Options with { DataFolder = fresh, Port = 0 }).Dispose();
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(fresh, Database.FileName)));
    }

    [Fact]
    public async Task PasswordChecksLetOtherPlayersCommandsThrough()
    {
        await MakeProfile("ann");
        var other = await NewPlayer();
        Task<Login.Response>[] logins = [.. Enumerable.Range(0, 16).Select(_ => new WebPlayer(Server.Address).Do<Login.Response>(LogIn("ann", Password)))];

        // Once one check is done the others are all in: a command sent now must not wait for all of them.
        await Task.WhenAny(logins);
        await other.Load();
        Assert.Contains(logins, login => !login.IsCompleted);
        await Task.WhenAll(logins);
    }
}
