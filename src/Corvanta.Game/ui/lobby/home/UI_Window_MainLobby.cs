/*
 * Ties the parts of the home screen together through the window's life cycle. OnCreate connects
 * the quest event, the badges and the party notices. Show draws everything from the current state
 * and starts the reward flights and the refill countdown, and Hide stops them, so each full show
 * begins afresh. The UI, Player and Tables shortcuts serve the other parts of the class as well.
 */
namespace Corvanta;

/// <summary>The lobby's home screen, which shows whenever no other window is open.</summary>
public sealed partial class UI_Window_MainLobby : UI_WindowBase
{
    [Stored] public TextureImage ModelRanderImage = null!;
    [Stored] public LobbyHeroInfoBar[] HeroInfoBars = [];
    [Stored] public SceneObject OptionObject = null!;
    [Stored] public Label m_NicName = null!;
    [Stored] public Image UserIcon = null!;
    [Stored] public UI_Popup_NickName NicknamePopup = null!;

    /// <summary>Points to the heroes when one can be upgraded for the first time.</summary>
    [Stored] public SceneObject CommentObj = null!;

    [Stored] public UIEntry_NotiObject[] NotiGrop = [];
    [Stored] public UIEntry_NotiObject OptionNoti = null!;
    [Stored] public UIEntry_NotiObject ShopNoti = null!;

    /// <summary>
    /// This label and the coin label belong to the shared currency menu, not to this window.
    /// </summary>
    public Label m_DiaText => UI.GetCurrencyMenu().DiaText;

    public Label m_CoinText => UI.GetCurrencyMenu().CoinText;

    private static UI_Manager UI => UI_Manager.inst;

    private static UserData_Manager Player => UserData_Manager.inst;

    private static ExcelData_Manager Tables => ExcelData_Manager.inst;

    public override void Show()
    {
        // Closing the windows for a friendly game passes through here, but that party is about to play, not to re-form.
        if (isStartingFriendlyGame)
        {
            return;
        }

        UI.ScreenBlockImg(true);
        base.Show();
        UI.SetBGSymbol(false);
        ContentNoti_Manager.inst.LobbyNotiUpdate(DrawShopBadge);
        OptionObject.Hide();
        DrawTeam();
        UserIcon.Sprite = UserIcons.Picture(Player.GetMyUserData.UserIcon);
        ShowRewardsOrCounters();
        UI.ToggleCurrencyMenu(true);
        SetBattleTokenInfoUI();
        ContentNoti_Manager.inst.LobbyEnterCheck();
        CommentObj.SetActive(Hero_Manager.inst.IsPossibleFirstLevelUp());
        // Runs on each full show but sends only if a friendly game was stored, which is how the
        // party gathers again after its battle.
        ReformParty();
    }

    /// <summary>
    /// Gems in flight update the currency menu only when the last one lands, and ClearRewardAni
    /// cancels that landing. The gem and coin labels are therefore set from the player's state
    /// here.
    /// </summary>
    public override void Hide()
    {
        m_DiaText.Text = Player.GetDia.ToString();
        m_CoinText.Text = Player.GetCoin.ToString();
        base.Hide();
        OptionObject.Hide();
        ClearRewardAni();
    }

    protected override void OnCreate()
    {
        onEvent_OpenTokenEgg = Quest_Manager.inst.OnEvent_OpenEgg;
        // Each badge is registered under its own NotiKey. ShopNoti and OptionNoti are also drawn
        // directly, by DrawShopBadge.
        foreach (UIEntry_NotiObject badge in NotiGrop)
        {
            ContentNoti_Manager.inst.AddNotiObject(badge.NotiKey, badge);
        }

        Socket_Manager.inst.AddMsgListener(PROTOCOL.NG_PARTY_MEMBER_LIST_NOTICE, OnEvent_NotifyAllMemberInfo);
    }

    protected override void OnFirstFrame()
    {
        ModelRanderImage.Texture = UI.GetModelCameraTexture;
        base.OnFirstFrame();
    }

    /// <summary>
    /// Goes by the number of bars in the layout. A slot without a hero hands its bar null.
    /// </summary>
    private void DrawTeam()
    {
        for (int slot = 0; slot < HeroInfoBars.Length; slot++)
        {
            HeroInfoBars[slot].SetUIData(Hero_Manager.inst.SelectedMember(slot));
        }
    }

    /// <summary>The shop has a way to the mailbox, so its badge tells of both.</summary>
    private void DrawShopBadge()
    {
        OptionNoti.Hide();
        eNotiContentKey[] sources = [eNotiContentKey.Shop, eNotiContentKey.MailBox];
        // Counts the sources with news, not the single items: new offers and three new mails make
        // 2. The badge then shows that number, with one source it shows only the mark, and with
        // none it is hidden.
        int news = sources.Count(key => ContentNoti_Manager.inst.GetNotiData(key) is { NotiNew: true });
        ShopNoti.SetActive(news > 0);
        if (news > 1)
        {
            ShopNoti.SetCountNoti(news);
        }
        else
        {
            ShopNoti.SetMarkNoti();
        }
    }
}
