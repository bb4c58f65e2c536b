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

    public static void EnterProfile(this Pilot pilot, string name)
    {
        pilot.Type(pilot.WaitFor<LocalProfileSignIn>().NameInput, name);
        pilot.Look("profile-sign-in");
        pilot.PressKey(Key.Enter);
    }
}
