namespace Corvanta;

/// <summary>The options. Each switch is a pair of buttons: the first is shown while it is off, the second while it is on.</summary>
public sealed partial class UI_Window_Setup : UI_WindowBase
{
    [Stored] public Button[] EffectSoundButton = [];
    [Stored] public Button[] BGMSoundButton = [];
    [Stored] public Button[] FriendCellButton = [];
    [Stored] public Button[] GoogleSignInButton = [];
    [Stored] public Button[] PushAllimButton = [];
    [Stored] public Label GooglePlayConnectText = null!;

    /// <summary>What a link does, or that the account has one.</summary>
    [Stored] public Label LinkHintText = null!;
    [Stored] public SceneObject CafeButton = null!;
    [Stored] public SceneObject PrivacyPolicyButton = null!;
    [Stored] public Label SelectLanguageText = null!;

    /// <summary>The game's version and, where the game can play no sound, why, which the console alone would keep from a player.</summary>
    [Stored] public Label FooterText = null!;

    /// <summary>The key of a language's name, which reads the same in every language.</summary>
    public static string OwnNameKey(eLocalizationType language) =>
        language == eLocalizationType.Kor ? "UI_Option_Korean" : "UI_Option_English";

    public override void Show()
    {
        base.Show();
        LanguageChangeUpdate();
    }

    public void LanguageChangeUpdate()
    {
        eLocalizationType language = Localization_Manager.inst.GetNowLanguage;
        CafeButton.SetActive(language == eLocalizationType.Kor);
        PrivacyPolicyButton.SetActive(language == eLocalizationType.Kor);
        SelectLanguageText.Text = Texts.Get(OwnNameKey(language));
        ShowPair(EffectSoundButton, GameMain_Manager.inst.GetEffectSoundState);
        ShowPair(BGMSoundButton, GameMain_Manager.inst.GetBGMSoundState);
        ShowLinked(Games.CheckGoogleSignIn());
        ShowPair(PushAllimButton, PlugIn_Manager.inst.PushMessaging.GetPushAllimState);
        string version = $"Corvanta {GameVersion.ClientVersionString}";
        FooterText.Text = Device.Silence switch
        {
            Silence.NoSoundLibrary => $"{version} · {Texts.Get("UI_Option_SilentNoLibrary")}",
            Silence.NoAudioDevice => $"{version} · {Texts.Get("UI_Option_SilentNoDevice")}",
            _ => version,
        };
    }

    public void OnClick_EffectSound(bool state)
    {
        GameMain_Manager.inst.SetEffectSoundState(state);
        ShowPair(EffectSoundButton, state);

        // The button's own sound asked the switch while it was still off, so the first sound of the effects comes from here.
        if (state)
        {
            GameSounds.Play(GameSounds.Click);
        }
    }

    public void OnClick_BGMSound(bool state)
    {
        GameMain_Manager.inst.SetBGMSoundState(state);
        ShowPair(BGMSoundButton, state);
    }

    public void OnClick_PushAllimState(bool state)
    {
        PlugIn_Manager.inst.PushMessaging.PushAllimState(state);
        ShowPair(PushAllimButton, state);
    }

    /// <summary>Does nothing: friend requests can't be switched off.</summary>
    public void OnClick_FriendCell(bool state)
    {
    }

    public void ShowFriendCell(bool state) => ShowPair(FriendCellButton, state);

    public void OnClick_TermsOfService() => UI_Manager.inst.OpenLink(Texts.Get("UI_Option_TermsOfServiceURL"));

    public void OnClick_PrivacyPolicy() => UI_Manager.inst.OpenLink(Texts.Get("UI_Option_PrivacyPolicyURL"));

    public void OnClick_GuardianInformation() => UI_Manager.inst.OpenLink(Texts.Get("UI_Option_GuardianInformationURL"));

    public void OnClick_Cafe() => UI_Manager.inst.OpenLink(Texts.Get("UI_Option_CafeURL"));

    public void OnClick_LanguageChange() => UI_Manager.inst.RequestPopupOpen(eUI.Popup_LanguageSelect, true);

    public void OnClick_GoBackButton() => OnTouch_BackButton();

    public void OnClick_HomeButton() => OnTouch_HomeButton();

    private static void ShowPair(Button[] pair, bool on)
    {
        for (int i = 0; i < pair.Length; i++)
        {
            pair[i].SceneObject.SetActive(i == (on ? 1 : 0));
        }
    }
}
