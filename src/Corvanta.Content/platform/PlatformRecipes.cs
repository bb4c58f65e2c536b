/*
 * Assembles the object that carries the platform services, together with a canvas for the two
 * sheets that the local sign-in and the local advertisement use. PlugInSet creates those two
 * components, adds them to the object and passes the same instances to the sheet builders, which
 * connect the buttons to them and store the controls in their fields.
 */
namespace Corvanta.Content;

/// <summary>The bridges to the platform's services, with the desktop's stand-ins for those services.</summary>
public static class PlatformRecipes
{
    /// <summary>Above the whole interface, its input block included.</summary>
    public const int SheetSortOrder = Shell.InterfaceSortOrder + 10;

    public static SceneObject PlugInSet()
    {
        // Both are held in variables because the component on the object and the one its sheet is
        // tied to must be the same instance. Their fields are still unset when they are added, and
        // are filled further down in the same expression.
        var signIn = new LocalProfileSignIn();
        var adCard = new LocalAdCard();
        return new SceneObject(PlugIn_Manager.RootName)
        {
            new GoogleSDKScript(),
            signIn,
            new PushMessaging(),
            new LocalPushSwitch(),
            new RewardedAds { TestadUnitID = "free-item-test", LiveadUnitID = "free-item" },
            adCard,
            new IAP_Manager(),
            Ui.Canvas("Sheets", SheetSortOrder).With(
                SignInSheet(signIn).Named("SignIn").Hidden().As(out signIn.Sheet),
                AdSheet(adCard).Named("Advertisement").Hidden().As(out adCard.Sheet)),
        };
    }

    /// <summary>
    /// Passing the component in lets each As write straight into its fields. The column's height of
    /// 400 is used up exactly by three fields of 96, a problem line of 64 and three gaps of 16, so
    /// another row needs a larger popup. The two buttons get no caption key; their texts are handed
    /// to the component instead.
    /// </summary>
    private static SceneObject SignInSheet(LocalProfileSignIn signIn) => Ui.Popup(
        new CanvasGroup(),
        "Local_Profile_Title",
        1040,
        940,
        signIn.OnClick_Close,
        Ui.Icon("icon_user", 136).At(Anchor.TopLeft, 8, 8),
        Ui.Text("Local_Profile_Msg", 32).Aligned(Anchor.Left).Across(Anchor.Top, 0, 160, 176),
        // Without the second password field, the problem line moves up under the first.
        Ui.Column(
            16,
            ProfileField("Local_Profile_Hint", signIn, Profiles.LongestName).As(out signIn.NameInput),
            ProfileField("Local_Profile_Password", signIn).Set<TextField>(field => field.IsMasked = true).As(out signIn.PasswordInput),
            ProfileField("Local_Profile_Repeat", signIn).Set<TextField>(field => field.IsMasked = true).As(out signIn.RepeatInput),
            Ui.Label(28).Plain(Palette.Red).Named("Problem").Sized(880, 64).As(out signIn.Problem))
            .Packed(Anchor.Top).Across(Anchor.Top, 184, 400),
        Ui.Row(
            32,
            Ui.Button(null, Tone.Blue, 400).Named("SwitchButton").Calls(signIn.OnClick_Switch).As(out signIn.SwitchText),
            Ui.Button(null, Tone.Gold, 400).Named("SignInButton").Calls(signIn.OnClick_SignIn).As(out signIn.SignInText))
            .Across(Anchor.Bottom, 0, 104));

    /// <summary>
    /// Each field calls the same method as the sign-in button. The name passes its own character
    /// limit, while both password fields keep the 24.
    /// </summary>
    private static SceneObject ProfileField(string hintKey, LocalProfileSignIn signIn, int characterLimit = 24) =>
        Ui.Field(hintKey, 760, 96, characterLimit).Calls(signIn.OnClick_SignIn);

    /// <summary>
    /// The picture stops 120 above the bottom, which leaves a strip for the countdown pill of 96
    /// and, to the right of it, the message.
    /// </summary>
    private static SceneObject AdSheet(LocalAdCard card) => Ui.Popup(
        new CanvasGroup(),
        "Local_Ad_Title",
        1240,
        900,
        card.OnClick_Close,
        Ui.Tile(
            Palette.SkyTop,
            Ui.Rays(Color.White.WithAlpha(0.5f), 580),
            Ui.Icon(Scene_Loding.FixedPicture, 0).At(Anchor.Centre, 0, -70, 640, 448).Bobbing(),
            Ui.Icon(Splash.LogoSprite, 0).At(Anchor.Top, 0, 16, 620, 220).Pulsing(0.04f)).Fill(0, 0, 0, 120),
        Ui.Pill(Palette.Gold, Ui.Label(TextSize.Large).As(out card.Countdown)).At(Anchor.BottomLeft, 0, 0, 96, 96),
        Ui.Text("Local_Ad_Msg", 32).Aligned(Anchor.Left).Across(Anchor.Bottom, 0, 96, 120));
}
