/*
 * Plays web clients against a running server to check sign-in by name and password: linking a
 * guest, creating an account, logging in, checking a proof and being shut out after repeated
 * misses. The builders at the end shape the requests, and their isNew flag chooses between the
 * code for a new profile and the one for an existing profile. Tests that expect a refusal compare
 * result codes, while those that expect an account compare user ids, so a sign-in that reached the
 * wrong account would fail too.
 */
using System.Text;
using static KDM.Shared.ApiResultCode;

namespace Corvanta.LocalServer.Tests;

/// <summary>Profiles: a name and a password that find one account again from any device, and nothing less.</summary>
[Collection(nameof(RunsAlone))]
public sealed partial class ProfileSignInTests : ServerTest
{
    private const string Password = "correct horse";

    [Fact]
    public async Task AProfileIsFoundAgainByItsPasswordFromAnyDeviceAndTheFileKeepsNoSecretOfIt()
    {
        var (guest, maker) = (await NewPlayer(), await NewPlayer());
        var linked = await guest.Send<PlatformAccountLink.Response>(Link("ann", Password, isNew: true));
        var made = await maker.Do<UserCreate.Response>(new UserCreate.Request
        {
            AuthType = AuthType.Google, UserName = "bob", LoginToken = Password, AuthCode = Profiles.NewProfileCode,
        });

        Assert.Equal(AuthType.Google, (await guest.Load()).AccountAuthType);
        Assert.Equal(("bob", ""), (made.UserName, made.AuthCode));
        // A client with no account of its own, so the ids compared below can come only from the
        // name and secret it sends.
        var device = new WebPlayer(Server.Address);
        var byPassword = await device.Do<Login.Response>(LogIn("ann", Password));
        // The token from the password login goes in the same field as the password did, so the
        // server has to accept either there.
        var byToken = await device.Do<Login.Response>(LogIn("ann", byPassword.SignInToken));
        var byMadeToken = await device.Do<Login.Response>(LogIn("bob", made.LoginToken));
        var check = await maker.Do<PlatformAccountCheck.Response>(Check("ann", linked.SignInToken));

        Assert.Equal((guest.Id, guest.Id, made.UserID), (byPassword.UserID, byToken.UserID, byMadeToken.UserID));
        Assert.Equal((guest.Id, ""), (check.UserID, check.SignInToken));
        Assert.Equal("", byToken.SignInToken);
        // Duplicates are dropped before the non-empty tokens are counted, so one empty or repeated
        // token gives 2 at most and fails.
        Assert.Equal(3, new[] { linked.SignInToken, made.LoginToken, byPassword.SignInToken }.Distinct().Count(token => token.Length > 0));

        // The server is shut down first, so that the file is read after its last write.
        Server.Dispose();
        // Latin-1 turns each byte into one character, so a secret stored as plain text anywhere in
        // the binary file shows up as a substring.
        string file = Encoding.Latin1.GetString(File.ReadAllBytes(Path.Combine(Options.DataFolder, Database.FileName)));
        Assert.DoesNotContain(new[] { Password, linked.SignInToken, made.LoginToken, byPassword.SignInToken }, file.Contains);
    }

    [Fact]
    public async Task AWrongOrHandMadeProofIsRefusedAndGrantsNothing()
    {
        var (owner, other) = (await NewPlayer(), await NewPlayer());
        // Takes "ann" and leaves "bob" free; the expected results below depend on both.
        await owner.Do(Link("ann", Password, isNew: true));
        (BaseRequest Request, ApiResultCode Result)[] cases =
        [
            (LogIn("ann", "wrong password"), GoogleLoginVerifyFail),
            (LogIn("ann", "local-token:ann"), GoogleLoginVerifyFail),
            (LogIn("ann", ""), GoogleLoginVerifyFail),
            (LogIn("ann", other.Credentials.LoginToken, isNew: true), AlreadyRegister),
            (Link("ann", "wrong password", isNew: true), AlreadyRegister),
            (Check("bob", Password), GoogleLoginVerifyFail),
            (Link("bob", Password, isNew: false), NotExistsUser),
            (Link("bob", "short", isNew: true), InvalidLoginToken),
            (new UserCreate.Request { AuthType = AuthType.Google, UserName = "bob", LoginToken = Password }, NotExistsUser),
            (new Login.Request { AuthType = AuthType.Facebook, UserName = "ann", LoginToken = Password }, InvalidAuthType),
            (new Login.Request { AuthType = AuthType.UnitTest, UserName = "ann", LoginToken = Password }, InvalidAuthType),
        ];

        // The cases share one server and its count of misses. Three of them and the check below
        // fail on the secret for "ann", so further wrong guesses could turn the last login into
        // TooManyTries.
        foreach (var (request, result) in cases)
        {
            var answer = await other.Send<BaseResponse>(request);
            // The request stands on both sides only so that a failure message shows which case it
            // was.
            Assert.Equal((request, result), (request, answer.Result));
        }

        var refusedCheck = await other.Send<PlatformAccountCheck.Response>(Check("ann", "wrong password"));
        Assert.Equal((GoogleLoginVerifyFail, 0ul, "", ""), (refusedCheck.Result, refusedCheck.UserID, refusedCheck.UserName, refusedCheck.SignInToken));
        Assert.Equal(AuthType.Guest, (await other.Load()).AccountAuthType);
        // Succeeds only if the refused attempts above have not claimed "bob".
        Assert.Equal(Success, await other.Try(Check("bob", Password, isNew: true)));
        Assert.Equal(owner.Id, (await other.Do<Login.Response>(LogIn("ann", Password))).UserID);
    }

    [Fact]
    public async Task FiveWrongPasswordsWithinAMinuteShutTheProfileForAMinute()
    {
        var player = await NewPlayer();
        await player.Do(Link("ann", Password, isNew: true));
        var guesser = new WebPlayer(Server.Address);
        for (int miss = 0; miss < SignInGuard.AllowedMisses; miss++)
        {
            // Spaces the misses a second apart: with five allowed, they fall at seconds 1 to 5.
            Time.Pass(TimeSpan.FromSeconds(1));
            Assert.Equal(GoogleLoginVerifyFail, await guesser.Try(LogIn("ann", $"guess {miss}")));
        }

        Assert.Equal(TooManyTries, await guesser.Try(LogIn("ann", Password)));
        // The signed-in owner is refused as well, so misses at login also close the check,
        // whichever client made them.
        Assert.Equal(TooManyTries, await player.Try(Check("ann", Password)));
        // Stops one second short of a window after the last miss. The first miss is already more
        // than a window old, so this shows that the shutout runs from the last one.
        Time.Pass(SignInGuard.Window - TimeSpan.FromSeconds(1));
        Assert.Equal(TooManyTries, await guesser.Try(LogIn("ann", Password)));

        Time.Pass(TimeSpan.FromSeconds(1));
        // Opens exactly one window after the last miss, although tries were refused in between:
        // those do not prolong the shutout.
        Assert.Equal(Success, await guesser.Try(LogIn("ann", Password)));
    }

    [Fact]
    public async Task TheDeveloperSignInIsRefusedUnlessTheServerIsStartedForDevelopment()
    {
        var developer = new WebPlayer(Server.Address);
        var create = new UserCreate.Request { AuthType = AuthType.DevEditor, UserName = "dev" };
        var logIn = new Login.Request { AuthType = AuthType.DevEditor, UserName = "dev" };
        Assert.Equal((InvalidAuthType, InvalidAuthType), (await developer.Try(create), await developer.Try(logIn)));

        // The second server gets its own folder and, through port 0, any free port; its Address
        // then tells the client where to go.
        string folder = Directory.CreateTempSubdirectory("corvanta").FullName;
        using (var development = LocalServerHost.Start(Options with { DataFolder = folder, Port = 0, IsDevelopment = true }))
        {
            developer.Address = development.Address;
            // NotExistsUser instead of InvalidAuthType shows that the sign-in type is now accepted
            // and only the account is lacking.
            Assert.Equal(NotExistsUser, await developer.Try(logIn));
            await developer.Do(create);
            Assert.Equal(Success, await developer.Try(logIn));
        }

        Directory.Delete(folder, recursive: true);
    }

    private static Login.Request LogIn(string name, string secret, bool isNew = false) =>
        new() { AuthType = AuthType.Google, UserName = name, LoginToken = secret, AuthCode = CodeOf(isNew) };

    private static PlatformAccountCheck.Request Check(string name, string secret, bool isNew = false) =>
        new() { AuthType = AuthType.Google, SocialID = name, LoginToken = secret, AuthCode = CodeOf(isNew) };

    private static PlatformAccountLink.Request Link(string name, string secret, bool isNew) =>
        new() { AuthType = AuthType.Google, SocialID = name, LoginToken = secret, AuthCode = CodeOf(isNew) };

    private static string CodeOf(bool isNew) => isNew ? Profiles.NewProfileCode : Profiles.ProfileCode;
}
