namespace Corvanta;

/// <summary>The template behind each screen and shared piece of the interface; shared by the game and the content build.</summary>
public static class ScreenTemplates
{
    public const string MainLobby = "Win_MainLobby";
    public const string BattleResult = "Win_BattleResult";
    public const string Toast = "Etc_InfoMessage";
    public const string Banner = "Etc_NoticeMessage";
    public const string LobbyBackground = "BackGround_01";

    // The dialogs are built in, since they are needed before any bundle is here.
    public const string OneButtonDialogPath = "UI/Popup/Popup_OneButton";
    public const string TwoButtonDialogPath = "UI/Popup/Popup_TwoButton";

    /// <summary>In loading order, which for the popups is also their drawing order.</summary>
    public static IReadOnlyList<(eUI Screen, string Template)> Registered { get; } =
    [
        (eUI.CreateGuild, "Win_CreateGuild"),
        (eUI.MapList, "Win_MapList"),
        (eUI.RankInfo, "Win_RankInfo"),
        (eUI.FriendList, "Win_FriendList"),
        (eUI.GuildInfo, "Win_GuildFriend_G"),
        (eUI.GuildSearch, "Win_GuildSearch"),
        (eUI.Shop, "Win_Shop"),
        (eUI.Setup, "Win_Setup"),
        (eUI.Mailbox, "Win_MailBoxList"),
        (eUI.UserInfo, "Win_User_Info"),
        (eUI.MedalProgress, "Win_MedalProgress"),
        (eUI.IconSelect, "Win_IconSelect"),
        (eUI.Matching, "Win_matching"),
        (eUI.HeroList, "Win_HeroList_New"),
        (eUI.HeroDetail, "Win_HeroDetail"),
        (eUI.UserProfile, "Win_UserProfile"),
        (eUI.Quest, "Win_DailyQuest"),
        (eUI.Popup_Chatting, "Popup_TeamChatting"),
        (eUI.Popup_EventImage, "Popup_EventImage"),
        (eUI.Popup_FriendlyGame, "Popup_FriendlyGame"),
        (eUI.Popup_FriendlyGameInvite, "Popup_FriendlyGameInvite"),
        (eUI.Popup_RewardAcheive, "Popup_RewardAcheive"),
        (eUI.Popup_SkillVideo, "Popup_SkillVideo"),
        (eUI.Popup_LanguageSelect, "Popup_LanguageSelect"),
    ];

    /// <summary>The asset path under which a screen's recipe is registered.</summary>
    public static string PathOf(eUI screen) => TemplatePaths.OfInterface(Registered.First(entry => entry.Screen == screen).Template);
}
