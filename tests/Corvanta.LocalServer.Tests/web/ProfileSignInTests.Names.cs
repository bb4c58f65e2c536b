/*
 * Tests how names are compared, refused and stored. Names that differ only in case, outer spaces,
 * width or the way accents are composed must lead to one account, while names with invisible
 * characters are refused before anything is made. Two tests stop the server, work on its data
 * folder directly, and start it again with the same Options, so that the new server reads the same
 * file and key. Elsewhere and MakeProfile are shared with the rest of the class.
 */
using System.Security.Cryptography;
using System.Text;
using static KDM.Shared.ApiResultCode;

namespace Corvanta.LocalServer.Tests;

// One name, one profile; and a copied file that confirms no name.
public sealed partial class ProfileSignInTests
{
    public static TheoryData<string, string> FormsOfOneName => new()
    {
        { "Victim", "victim" },
        { "victim", "Victim " },
        { "victim", "\u3000ｖｉｃｔｉｍ" },
        { "VICTIM", "ＶＩＣＴＩＭ" },
        { "\uD55C\uBCC4", "\u1112\u1161\u11AB\u1107\u1167\u11AF" },
        { "\u1112\u1161\u11AB\u1107\u1167\u11AF", "\uD55C\uBCC4" },
        { "Rene\u0301e", "Ren\u00E9e" },
        { "Ren\u00E9e", "RENE\u0301E" },
        { "\uFB01ona", "Fiona" },
        { "\u212Bsa", "\u00E5sa" },
    };

    /// <summary>Names that can't be told apart from another, or typed again, and one too long for the sheet.</summary>
    public static TheoryData<string, ApiResultCode> RefusedNames => new()
    {
        { "A\u200Bnn", NameNotPermit },
        { "\u202Enna", NameNotPermit },
        { "Ann\u200F", NameNotPermit },
        { "\uFEFFAnn", NameNotPermit },
        { "An\u0007n", NameNotPermit },
        { "Ann\u2028", NameNotPermit },
        { "   ", NameSmallLength },
        { "\u3000", NameSmallLength },
        { new string('a', Profiles.LongestName + 1), NameMaxLength },
        { new string('a', 5000), NameMaxLength },
    };

    [Theory]
    [MemberData(nameof(FormsOfOneName))]
    public async Task TheFormsOfANameMeetOneProfile(string made, string typed)
    {
        await MakeProfile(made);
        var other = await NewPlayer();
        Assert.Equal(AlreadyRegister, await other.Try(Link(typed, Password, isNew: true)));
        Assert.Equal(AlreadyRegister, await other.Try(LogIn(typed, Password, isNew: true)));
        var owner = await new WebPlayer(Server.Address).Do<Login.Response>(LogIn(made, Password));
        // Equal user IDs prove that the typed form reached the same account, and not merely one
        // that takes the same password.
        Assert.Equal(owner.UserID, (await new WebPlayer(Server.Address).Do<Login.Response>(LogIn(typed, Password))).UserID);
    }

    /// <summary>
    /// A name of nothing but spaces counts as too short, because outer spaces are dropped before
    /// the length is judged; a character that can't be seen gets NameNotPermit instead.
    /// </summary>
    [Theory]
    [MemberData(nameof(RefusedNames))]
    public async Task ANameThatCantBeSeenOrTypedAgainIsRefusedWithItsOwnResult(string name, ApiResultCode refusal)
    {
        var player = await NewPlayer();
        Assert.Equal(refusal, await player.Try(Check(name, Password, isNew: true)));
        Assert.Equal(refusal, await player.Try(LogIn(name, Password, isNew: true)));
        Assert.Equal(refusal, await player.Try(Link(name, Password, isNew: true)));
        // Still being a guest shows that the refused Link attached nothing to the account.
        Assert.Equal(AuthType.Guest, (await player.Load()).AccountAuthType);
    }

    [Fact]
    public async Task ANameAsLongAsTheSheetTakesMakesAProfile()
    {
        // The raw text is two characters over the limit, but trimming the outer spaces leaves
        // exactly LongestName: LongestName - 2 letters and two Hangul syllables. Counting before
        // trimming, or counting the syllables by their parts, would refuse it.
        string name = $" {new string('a', Profiles.LongestName - 2)}한별 ";
        await MakeProfile(name);
        Assert.Equal(Success, await new WebPlayer(Server.Address).Try(LogIn(name.Trim().ToUpperInvariant(), Password)));
    }

    [Fact]
    public async Task AskingWhetherNamesAreFreeIsCountedPerAddress()
    {
        await MakeProfile("ann");
        using var elsewhere = WebPlayer.From(Elsewhere);
        var prober = new WebPlayer(Server.Address, elsewhere);
        for (int asked = 0; asked < SignInGuard.AllowedNameChecks; asked++)
        {
            // Taken and free names take turns and both use up the allowance. Asking for a free
            // name this way makes no account, hence NotExistsUser.
            Assert.Equal(asked % 2 == 0 ? AlreadyRegister : NotExistsUser, await prober.Try(LogIn(asked % 2 == 0 ? "ann" : $"free {asked}", Password, isNew: true)));
        }

        // Past the limit a taken and a free name get the same refusal, so the answer no longer
        // tells them apart.
        Assert.Equal(TooManyTriesFromHere, await prober.Try(LogIn("ann", Password, isNew: true)));
        Assert.Equal(TooManyTriesFromHere, await prober.Try(LogIn("bob", Password, isNew: true)));
        Assert.Equal(AlreadyRegister, await (await NewPlayer()).Try(Check("ann", Password, isNew: true)));
        Time.Pass(SignInGuard.LongWindow);
        Assert.Equal(AlreadyRegister, await prober.Try(LogIn("ann", Password, isNew: true)));
    }

    [Fact]
    public async Task AProfileStoredUnderTheEarlierFoldingIsFoundByEveryFormOfItsNameAndMovedToTodays()
    {
        var owner = await NewPlayer();
        // The server is stopped before the test opens its database and writes the row itself.
        Server.Dispose();
        using (var database = Database.Open(Options.DataFolder))
        {
            // As the version before stored it: folded by hand, with the mark apart from its letter.
            byte[] key = Secrets.Keyed(database.NameKey, Secrets.Hash(EarlierNames.Folded("Rene\u0301e")));
            database.Execute(
                "INSERT INTO identities (platform, id_hash, secret_hash, user_id) VALUES (2, $1, $2, $3)", key, Secrets.HashPassword(Password), owner.Id);
        }

        Server = LocalServerHost.Start(Options);
        var other = await NewPlayer();
        // A mere check has to find the old row, before anyone has signed in under the name.
        Assert.Equal(AlreadyRegister, await other.Try(Check("RENÉE", Password, isNew: true)));
        Assert.Equal(owner.Id, (await other.Do<Login.Response>(LogIn("Renée", Password))).UserID);
        Assert.Equal(owner.Id, (await other.Do<Login.Response>(LogIn("rene\u0301e", Password))).UserID);
        Assert.Equal(AlreadyRegister, await other.Try(Link("renée", Password, isNew: true)));
    }

    [Fact]
    public async Task TheFileConfirmsNoNameWithoutTheServersKey()
    {
        await MakeProfile("ann");
        Server.Dispose();
        byte[] file = File.ReadAllBytes(Path.Combine(Options.DataFolder, Database.FileName));
        // Anyone could compute this hash from a guessed name, so finding it in the file would
        // confirm the guess.
        byte[] plainHash = SHA256.HashData(Encoding.UTF8.GetBytes("ann"));
        // IndexOf gives -1 only when the 32 bytes of the hash stand nowhere in the file.
        Assert.Equal(-1, file.AsSpan().IndexOf(plainHash));
        Assert.Equal(32, File.ReadAllBytes(Path.Combine(Options.DataFolder, Database.KeyFileName)).Length);
        // Signing in after a restart shows that the key was read back from its file: with a new
        // key the stored name would no longer match.
        Server = LocalServerHost.Start(Options);
        Assert.Equal(Success, await new WebPlayer(Server.Address).Try(LogIn("ann", Password)));
    }
}
