/*
 * Starts the client on a profile whose account has no password yet, once with the built-in server
 * and once with a shared one. The server's data is copied from the fixture while the Journey is
 * being built; each test then copies the player's own folder, which must be there before the first
 * flight starts. The flight scripts are static lambdas and capture nothing, so they reach the
 * test's side only through the pilot's named requests.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvanta.Journeys;

/// <summary>A player who made a profile before profiles had passwords comes back to it after the upgrade.</summary>
public sealed class UpgradeJourneys : IDisposable
{
    private const string Password = "sky island";
    private const string SetPasswordRequest = "set password";

    private static readonly string OldFolder = Path.Combine(AppContext.BaseDirectory, "fixtures", "old-profile");

    private readonly Journey journey = new(options =>
    {
        CopyFolder(Path.Combine(OldFolder, "server"), options.DataFolder);
        return options;
    });

    private static PlayerInfoData Me => UserData_Manager.inst.GetMyUserData;

    public void Dispose() => journey.Dispose();

    [Fact]
    public async Task OnTheBuiltInServerThePlayerSetsTheOldProfilesPasswordAndReachesTheLobbyOnItsAccount()
    {
        // The fixture's server subfolder comes along here, because this player hosts the server;
        // the shared-server test leaves it out.
        CopyFolder(OldFolder, journey.FolderOf("Old"));
        var plan = new FlightPlan { Player = "Old", HostsServer = true };
        await journey.Fly(plan, static pilot =>
        {
            pilot.PassPatch();
            LocalProfileSignIn sheet = pilot.WaitFor<LocalProfileSignIn>();
            pilot.WaitForText(BuiltIn("Local_Profile_Old"));
            Assert.Equal("Old Ann", sheet.NameInput.Text);
            pilot.Wait(0.2f);
            pilot.Screenshot("old-profile");
            pilot.Type(sheet.PasswordInput, Password);
            pilot.Type(sheet.RepeatInput, Password);
            pilot.TapText(BuiltIn("Local_Profile_SetPassword"));
            pilot.SettleInLobby();
            // Account 1 and its nickname come from the fixture, so a freshly made account would
            // fail here even though it reached the lobby.
            Assert.Equal((1ul, "OldTimer"), (Me.UserID, Me.NicName));
            SocialRoutes.AssertKeepsNoPassword(Password);
        });

        // From now on the device token signs in, as for any profile.
        await journey.Fly(plan, static pilot =>
        {
            // Looking at the end of each frame catches a sheet that shows only briefly on the way
            // to the lobby.
            pilot.FrameEnded += () => Assert.False(pilot.Sees(BuiltIn("Local_Profile_Msg")));
            pilot.SettleInLobby();
            Assert.Equal(1ul, Me.UserID);
        });
    }

    [Fact]
    [SuppressMessage("Performance", "CA1863", Justification = "A format looked up once in the text table.")]
    public async Task OnASharedServerThePlayerIsToldToAskTheOperatorWhoseConsoleSetsThePassword()
    {
        CopyFolder(OldFolder, journey.FolderOf("Old"), except: "server");
        // The handler runs on the test's side, where the journey's server can be reached. The
        // pilot's Ask passes it the password and gets the result back as text, here "Set".
        journey.On(SetPasswordRequest, password => $"{journey.Server!.SetFirstPassword("Old Ann", password)}");
        await journey.Fly("Old", static pilot =>
        {
            pilot.PassPatch();
            LocalProfileSignIn sheet = pilot.WaitFor<LocalProfileSignIn>();
            pilot.WaitForText(string.Format(BuiltIn("Local_Profile_Old_Operator"), "Old Ann"));
            pilot.Wait(0.2f);
            pilot.Screenshot("old-profile-shared");
            // The player only signs in here and sets nothing, so there is no password to repeat.
            Assert.False(sheet.RepeatInput.SceneObject.IsActiveSelf);
            Assert.Equal("Set", pilot.Ask(SetPasswordRequest, Password));
            pilot.Type(sheet.PasswordInput, Password);
            pilot.PressKey(Key.Enter);
            pilot.SettleInLobby();
            Assert.Equal((1ul, "OldTimer"), (Me.UserID, Me.NicName));
        });
    }

    private static string BuiltIn(string key) => ExcelData_Manager.inst.GetLocalTextString(key);

    /// <summary>
    /// Copies files to the same relative paths, making their folders on the way; empty folders are
    /// not carried over. File.Copy throws if the target file exists, so the target must not hold
    /// these files yet.
    /// </summary>
    private static void CopyFolder(string from, string to, string? except = null)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(from, file);
            // The separator limits the match to the folder itself: "server" skips "server/a.db"
            // but would keep "server.json".
            if (except is null || !relative.StartsWith(except + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(to, relative))!);
                File.Copy(file, Path.Combine(to, relative));
            }
        }
    }
}
