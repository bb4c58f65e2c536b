/*
 * Tests the limits on wrong passwords and new accounts, which are counted per address and name,
 * per address over all names, and per address for accounts made. Time is the server's clock moved
 * by hand, so windows pass without waiting. Clients built on Elsewhere use up a limit while
 * clients on the default address show that others still get in. MakeProfile sets up the owner's
 * profile, and its device token stands beside the password as a second way in.
 */
using System.Net;
using static KDM.Shared.ApiResultCode;

namespace Corvanta.LocalServer.Tests;

// The lockout shuts out whoever guesses, and neither the owner nor anyone who only asks whether a name is free.
public sealed partial class ProfileSignInTests
{
    /// <summary>
    /// A second loopback address lets one machine act as two clients whose misses are counted
    /// apart.
    /// </summary>
    private static readonly IPAddress Elsewhere = IPAddress.Parse("127.0.0.2");

    [Fact]
    public async Task TheOwnerSignsInByTheDeviceTokenWhileAGuesserTriesItsPasswordEverySecond()
    {
        string token = await MakeProfile("ann");
        var (guesser, owner) = (new WebPlayer(Server.Address), new WebPlayer(Server.Address));
        var answers = new HashSet<ApiResultCode>();
        for (int second = 0; second < 75; second++)
        {
            Time.Pass(TimeSpan.FromSeconds(1));
            answers.Add(await guesser.Try(LogIn("ann", $"guess {second}")));
            // The owner signs in at seconds 0, 12, 24 and so on to 72, seven times in all, both
            // before and after the guesser is shut out.
            if (second % 12 == 0)
            {
                Assert.Equal(Success, await owner.Try(LogIn("ann", token)));
            }
        }

        // The set keeps one of each answer, so this shows that guesses were first judged wrong,
        // then turned away, and that none succeeded.
        Assert.Equal([GoogleLoginVerifyFail, TooManyTries], answers);
    }

    [Fact]
    public async Task StrangersWhoAskForATakenNameAsANewProfileShutNobodyOut()
    {
        await MakeProfile("ann");
        var stranger = await NewPlayer();
        // Each round asks in two ways, so four times the allowed misses are made in all. If asking
        // counted as a miss, the right password below would be refused.
        for (int ask = 0; ask < 2 * SignInGuard.AllowedMisses; ask++)
        {
            Assert.Equal(AlreadyRegister, await stranger.Try(LogIn("ann", $"a new password {ask}", isNew: true)));
            Assert.Equal(AlreadyRegister, await stranger.Try(Check("ann", $"a new password {ask}", isNew: true)));
        }

        Assert.Equal(Success, await stranger.Try(LogIn("ann", Password)));
    }

    [Fact]
    public async Task MissesCountPerAddressAndNameAndMoreSlowlyPerAddressOverAllNames()
    {
        await MakeProfile("ann");
        using var elsewhere = WebPlayer.From(Elsewhere);
        var guesser = new WebPlayer(Server.Address, elsewhere);
        for (int miss = 0; miss < SignInGuard.AllowedMisses; miss++)
        {
            Assert.Equal(GoogleLoginVerifyFail, await guesser.Try(LogIn("ann", $"guess {miss}")));
        }

        // Even the right password is turned away once the limit is reached, but only from this
        // address: the next line opens the same name from another.
        Assert.Equal(TooManyTries, await guesser.Try(LogIn("ann", Password)));
        Assert.Equal(Success, await new WebPlayer(Server.Address).Try(LogIn("ann", Password)));

        // Four names in turn keep under the limit per name, but not under the one per address, which counts the misses above.
        Time.Pass(SignInGuard.Window);
        int misses = 0;
        // The first condition only stops the loop if the address limit never answers; otherwise
        // the first answer other than a plain miss ends it.
        while (misses <= SignInGuard.AllowedMissesFromAddress && await guesser.Try(LogIn($"name {misses % 4}", "a guess")) == GoogleLoginVerifyFail)
        {
            misses++;
            // Each name gets one guess per round and 61 seconds pass after every fourth, so misses
            // 1 to 3 move no time and miss 4 does.
            Time.Pass(TimeSpan.FromSeconds(misses % 4 == 0 ? 61 : 0));
        }

        // The misses on "ann" still count towards the address after the short window, so only the
        // remainder is left. The refused try with the right password added none.
        Assert.Equal(SignInGuard.AllowedMissesFromAddress - SignInGuard.AllowedMisses, misses);
        Assert.Equal(TooManyTriesFromHere, await guesser.Try(LogIn("ann", Password)));
        Assert.Equal(Success, await new WebPlayer(Server.Address).Try(LogIn("ann", Password)));
        Time.Pass(SignInGuard.LongWindow);
        Assert.Equal(Success, await guesser.Try(LogIn("ann", Password)));
    }

    [Fact]
    public async Task AWrongNameAndAWrongPasswordGetTheSameAnswer()
    {
        // The real token is tried under a free name, and with one character added under its own,
        // so neither form may show which name exists.
        string token = await MakeProfile("ann");
        var stranger = await NewPlayer();
        (BaseRequest Taken, BaseRequest Free)[] pairs =
        [
            (LogIn("ann", "wrong password"), LogIn("nobody", "wrong password")),
            (LogIn("ann", token + "0"), LogIn("nobody", token)),
            (Check("ann", "wrong password"), Check("nobody", "wrong password")),
        ];

        foreach (var (taken, free) in pairs)
        {
            var answers = (await stranger.Send<PlatformAccountCheck.Response>(taken), await stranger.Send<PlatformAccountCheck.Response>(free));
            Assert.Equal((GoogleLoginVerifyFail, GoogleLoginVerifyFail), (answers.Item1.Result, answers.Item2.Result));
            // Comparing the whole written answer catches a difference in any field, not just in
            // the result code.
            Assert.Equal(WebJson.Write(answers.Item1), WebJson.Write(answers.Item2));
        }
    }

    [Fact]
    public async Task AnAddressMakesNoMoreThanItsShareOfNewAccounts()
    {
        using var elsewhere = WebPlayer.From(Elsewhere);
        var maker = new WebPlayer(Server.Address, elsewhere);
        var guest = new UserCreate.Request { AuthType = AuthType.Guest };
        for (int made = 0; made < SignInGuard.AllowedNewAccounts; made++)
        {
            Assert.Equal(Success, await maker.Try(guest));
        }

        Assert.Equal(TooManyTriesFromHere, await maker.Try(guest));
        // Guests and named profiles draw on the same share, so changing the kind of account
        // doesn't get round the limit.
        Assert.Equal(TooManyTriesFromHere, await maker.Try(new UserCreate.Request
        {
            AuthType = AuthType.Google, UserName = "ann", LoginToken = Password, AuthCode = Profiles.NewProfileCode,
        }));
        Assert.Equal(Success, await new WebPlayer(Server.Address).Try(guest));
        Time.Pass(SignInGuard.LongWindow);
        Assert.Equal(Success, await maker.Try(guest));
    }

    /// <summary>Makes a profile from a guest of its own, and returns the device token that came back.</summary>
    private async Task<string> MakeProfile(string name)
    {
        var owner = await NewPlayer();
        return (await owner.Do<PlatformAccountLink.Response>(Link(name, Password, isNew: true))).SignInToken;
    }
}
