namespace Corvanta.Journeys;

/// <summary>The steps that the journeys about people share.</summary>
internal static class SocialRoutes
{
    public static void WaitForKey(this Pilot pilot, string key) => pilot.WaitForText(Texts.Get(key));

    public static void TapKey(this Pilot pilot, string key) => pilot.TapText(Texts.Get(key));

    /// <summary>Lets whatever springs or fades in come to rest, and takes a picture.</summary>
    public static void Look(this Pilot pilot, string name)
    {
        pilot.Wait(0.6f);
        pilot.Screenshot(name);
    }

    /// <summary>Waits until Ann and Bob have both got this far.</summary>
    public static void Meet(this Pilot pilot, string point)
    {
        pilot.Tell($"{pilot.Plan.Player} {point}");
        pilot.Hear($"Ann {point}");
        pilot.Hear($"Bob {point}");
    }

    public static UI_Window_FriendList OpenFriends(this Pilot pilot)
    {
        pilot.Tap("SocialButton");
        return pilot.WaitFor<UI_Window_FriendList>();
    }

    public static UI_Window_Setup OpenOptions(this Pilot pilot)
    {
        pilot.Tap("OptionButton");
        pilot.Tap("SetupButton");
        return pilot.WaitFor<UI_Window_Setup>();
    }

    public static UIEntry_FriendListItem RowOf(this Pilot pilot, string name) => pilot.WaitFor(
        () => Scenes.FindComponents<UIEntry_FriendListItem>().Find(row => row.NicNameText.Text == name), $"the row of {name}");

    public static void EnterNickname(this Pilot pilot, string name)
    {
        pilot.Type(pilot.WaitFor<UI_Popup_NickName>().NickNameInput, name);
        pilot.PressKey(Key.Enter);
    }

    /// <summary>Signs in to a profile on the sign-in sheet, or makes a new one with the password typed twice.</summary>
    public static void EnterProfile(this Pilot pilot, string name, string password, bool isNew = false)
    {
        LocalProfileSignIn sheet = pilot.WaitFor<LocalProfileSignIn>();
        if (isNew != sheet.RepeatInput.SceneObject.IsActiveSelf)
        {
            pilot.Tap(sheet.SwitchText);
        }

        pilot.Type(sheet.NameInput, name);
        pilot.Type(sheet.PasswordInput, password);
        if (isNew)
        {
            pilot.Type(sheet.RepeatInput, password);
        }

        pilot.Look(isNew ? "profile-new" : "profile-sign-in");
        pilot.PressKey(Key.Enter);
    }

    /// <summary>Whether the device keeps the password anywhere that credentials are kept.</summary>
    public static void AssertKeepsNoPassword(string password)
    {
        string[] kept = ["UserAuthCode", "LoginToken", "LocalProfileToken"];
        Assert.All(kept, key => Assert.NotEqual(password, ProtectedStorage.GetString(key)));
        Assert.All(Directory.GetFiles(Device.DataFolder, "*", SearchOption.AllDirectories), file =>
            Assert.DoesNotContain(password, File.ReadAllText(file)));
    }
}
