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
        Assert.Equal(owner.UserID, (await new WebPlayer(Server.Address).Do<Login.Response>(LogIn(typed, Password))).UserID);
    }

    [Fact]
    public async Task TheFileConfirmsNoNameWithoutTheServersKey()
    {
        await MakeProfile("ann");
        Server.Dispose();
        byte[] file = File.ReadAllBytes(Path.Combine(Options.DataFolder, Database.FileName));
        byte[] plainHash = SHA256.HashData(Encoding.UTF8.GetBytes("ann"));
        Assert.Equal(-1, file.AsSpan().IndexOf(plainHash));
        Assert.Equal(32, File.ReadAllBytes(Path.Combine(Options.DataFolder, Database.KeyFileName)).Length);
        Server = LocalServerHost.Start(Options);
        Assert.Equal(Success, await new WebPlayer(Server.Address).Try(LogIn("ann", Password)));
    }
}
