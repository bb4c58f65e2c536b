/*
 * Builds the options window and the language and nickname popups. Each public method first creates
 * the component behind its window, then builds the tree, whose controls call that component and
 * are stored in its fields by As. The private helpers hold the shared layout of the options:
 * sections contain lines, lines contain controls, and each of these carries a second width that it
 * takes in a narrow window.
 */
namespace Corvanta.Content;

/// <summary>The options, the choice of language and the nickname popup.</summary>
public static class AccountRecipes
{
    private const float ColumnWidth = 800;
    /// <summary>
    /// Section insets its column by 32 on either side, hence the 64.
    /// </summary>
    private const float LineWidth = ColumnWidth - 64;
    private const float ControlWidth = 264;
    private const float ControlHeight = 88;

    // Under the reference width the two columns narrow to share the body, and their buttons with them, so that the texts
    // keep their full size; the threshold leaves room for rounding at 16:9.
    private const float NarrowWidth = 1900;
    /// <summary>
    /// The 40 is the gap between the two sections in Options, and has to change along with it.
    /// </summary>
    private const float NarrowColumnWidth = (Ui.NarrowestBodyWidth - 40) / 2;
    private const float NarrowLineWidth = NarrowColumnWidth - 64;
    private const float NarrowControlWidth = 208;

    public static SceneObject Options()
    {
        // The array must exist before the tree is built, because As writes into its elements.
        var window = new UI_Window_Setup { GoogleSignInButton = new Button[2] };
        SceneObject game = Section(
            "UI_Option_Game",
            Line("icon_music", Ui.Text("UI_Option_Music"), Switch(window.OnClick_BGMSound, out window.BGMSoundButton)).Named("Music"),
            Line("icon_sound", Ui.Text("UI_Option_Effects"), Switch(window.OnClick_EffectSound, out window.EffectSoundButton))
                .Named("Effects"),
            Line("icon_bell", Ui.Text("UI_Option_Push"), Switch(window.OnClick_PushAllimState, out window.PushAllimButton)).Named("Push"),
            Line(
                "icon_language",
                Ui.Text("UI_Option_Language"),
                Control(null, Tone.Blue).Named("LanguageButton").Calls(window.OnClick_LanguageChange).As(out window.SelectLanguageText)));
        // The link and unlink buttons lie on the same spot, as do the two of each switch, so the
        // window depends on one of each pair being hidden. Its rows take 128 + 128 + 272 and two
        // gaps of 16, which is 560, the same as the four lines of the game section.
        SceneObject account = Section(
            "UI_Option_Account",
            Line(
                "icon_link",
                Ui.Label().As(out window.GooglePlayConnectText),
                Control("UI_Option_Link", Tone.Gold).Calls(window.OnClick_GoogleSignIn, false).As(out window.GoogleSignInButton[0]),
                Control("UI_Option_Unlink", Tone.Navy).Calls(window.OnClick_GoogleSignIn, true).As(out window.GoogleSignInButton[1])),
            Ui.Label(TextSize.Small).Soft().Sized(LineWidth, 128).Narrowed(NarrowLineWidth).As(out window.LinkHintText),
            Ui.Group(
                "Links",
                LinkRow(
                    0,
                    Link("UI_Option_Terms", "icon_quest", window.OnClick_TermsOfService),
                    Link("UI_Option_Guardians", "icon_shield", window.OnClick_GuardianInformation)),
                LinkRow(
                    1,
                    Link("UI_Option_Privacy", "icon_lock", window.OnClick_PrivacyPolicy).As(out window.PrivacyPolicyButton),
                    Link("UI_Option_Cafe", "icon_chat", window.OnClick_Cafe).As(out window.CafeButton)))
                .Sized(LineWidth, 272).Narrowed(NarrowLineWidth));
        // The row leaves 48 free at the bottom for the footer, which is 40 high.
        return Ui.Window(
            window,
            "UI_Option_Title",
            Ui.NarrowestBodyWidth,
            Ui.Row(40, game, account).Fill(0, 0, 0, 48),
            Ui.Label(TextSize.Small, $"Corvanta {GameVersion.ClientVersionString}").Soft().OneLine().Across(Anchor.Bottom, 0, 40)
                .As(out window.FooterText));
    }

    public static SceneObject Languages()
    {
        eLocalizationType[] languages = Enum.GetValues<eLocalizationType>();
        var popup = new UI_Popup_LanguageSelect { LanguageToggleButton = new Toggle[languages.Length] };
        // Select is lazy, so the toggles are made and the array is filled only when Ui.Column goes
        // through the sequence. Each toggle passes its position in the list, not the enum value,
        // and the two agree only while the values count up from zero. The popup's height is fixed,
        // and a further language takes 120 and a gap of 24.
        IEnumerable<SceneObject> toggles = languages.Select((language, i) =>
            Ui.Toggle(Ui.Text(UI_Window_Setup.OwnNameKey(language), TextSize.Large), null, 520, 120).Named($"{language}")
                .Calls(popup.OnClick_LanguageChange, i).As(out popup.LanguageToggleButton[i]));
        return Ui.Popup(popup, "UI_Option_Language", 680, 472, popup.OnClick_GoBackButton, Ui.Column(24, toggles));
    }

    /// <summary>For the home screen, which shows it to a player who has no nickname yet.</summary>
    public static SceneObject Nickname(out UI_Popup_NickName popup)
    {
        // Assigned first, since the tree below binds to its methods and fields. No close action is
        // passed, unlike for the language popup, and both the field and the button lead to the
        // same confirm method.
        popup = new UI_Popup_NickName();
        return Ui.Popup(
            popup,
            "UI_Nickname_Title",
            960,
            620,
            null,
            Ui.Icon("icon_edit", 128).At(Anchor.TopLeft, 24, 4),
            Ui.Text("UI_Nickname_Msg", 32).Aligned(Anchor.Left).Across(Anchor.Top, 0, 136, 184),
            Ui.Field("UI_Nickname_Hint", 720, 96).At(Anchor.Top, 0, 160).Set<TextField>(field => field.TakesFocusWhenShown = true)
                .Calls(popup.OnClick_NickNameConfirmButton).As(out popup.NickNameInput),
            Ui.Label(32).Named("Error").Tinted(Color.Hex("#FF9C9C")).OneLine().Across(Anchor.Top, 272, 56).Hidden().As(out popup.ErrorText),
            Ui.Button("UI_Nickname_Confirm", Tone.Gold, 400).At(Anchor.Bottom).Calls(popup.OnClick_NickNameConfirmButton))
            .Named("NicknamePopup").Hidden();
    }

    /// <summary>
    /// The column gets 728 - 120 - 32 = 576 of height, so lines and gaps must stay within that.
    /// </summary>
    private static SceneObject Section(string titleKey, params SceneObject[] lines) => Ui.Panel(
        Ui.Text(titleKey, TextSize.Large).Across(Anchor.Top, 28, 72),
        Ui.Column(16, lines).Packed(Anchor.Top).Fill(32, 120, 32, 32)).Sized(ColumnWidth, 728).Narrowed(NarrowColumnWidth);

    /// <summary>
    /// The caption ends 32 more than a control's width before the right edge: 20 for the control's
    /// own margin and 12 of space. The narrow variant repeats this with the narrow control, so both
    /// must follow a change to Control.
    /// </summary>
    private static SceneObject Line(string icon, SceneObject caption, params SceneObject[] controls) => Ui.Inset(
        Ui.Icon(icon, 88).At(Anchor.Left, 20),
        caption.Aligned(Anchor.Left).Fill(128, 8, ControlWidth + 32, 8)
            .WhenNarrow(NarrowWidth, narrow => narrow.Fill(128, 8, NarrowControlWidth + 32, 8))).With(controls).Sized(LineWidth, 128)
        .Narrowed(NarrowLineWidth);

    // Takes this width, at the same height, in a narrow window.
    private static SceneObject Narrowed(this SceneObject piece, float width) =>
        piece.WhenNarrow(NarrowWidth, narrow => narrow.Sized(width, narrow.Rect().SizeDelta.Y));

    // Two links side by side, with the row's width shared between them; the row reaches half a gap past each side.
    private static SceneObject LinkRow(int index, SceneObject first, SceneObject second) => Ui.Group(
        "LinkRow",
        first.Between(0, 0.5f, 8),
        second.Between(0.5f, 1, 8)).Across(Anchor.Top, index * 136, 120, -8, -8);

    /// <summary>Each of the two buttons shows the state and asks for the other one.</summary>
    private static SceneObject[] Switch(Action<bool> set, out Button[] pair)
    {
        // Callers rely on this order: index 0 is the button that reads off and passes true, index
        // 1 the one that reads on and passes false.
        pair = new Button[2];
        return
        [
            Control("UI_Option_Off", Tone.Navy).Calls(set, true).As(out pair[0]),
            Control("UI_Option_On", Tone.Green).Calls(set, false).As(out pair[1]),
        ];
    }

    /// <summary>
    /// A null key leaves the caption to whoever receives the text through As, as with the language
    /// button. All controls of a line share this one position at its right end.
    /// </summary>
    private static SceneObject Control(string? key, Tone tone) =>
        Ui.Button(key, tone, ControlWidth, ControlHeight).At(Anchor.Right, 20).Narrowed(NarrowControlWidth);

    // A link narrows with its row on a narrow window, and its icon and caption shrink with it where they must.
    private static SceneObject Link(string key, string icon, Action open) =>
        Ui.Button(key, Tone.Navy, LineWidth / 2 - 8, 104, icon).FaceFits(LineWidth / 2 - 8).Calls(open);
}
