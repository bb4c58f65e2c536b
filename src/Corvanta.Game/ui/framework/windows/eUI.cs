/*
 * Ties each screen's number to its template and class through an attribute.
 * ScreenTemplates.Registered reads the members by metadata token, that is in the order they are
 * written and not by value, and LoadUiWindow makes one instance of each in that order. Moving a
 * line therefore changes the loading, while changing a number doesn't.
 */
namespace Corvanta;

/// <summary>The windows and popups that <see cref="UI_Manager"/> opens by name, each declared here and nowhere else.</summary>
/// <remarks>The members stand in loading order, which for the popups is also their drawing order.</remarks>
public enum eUI
{
    [Screen<UI_Window_GuildCreate>("Win_CreateGuild")] CreateGuild = 0,
    [Screen<UI_Window_MapList>("Win_MapList")] MapList = 1,
    [Screen<UI_Window_RankInfo>("Win_RankInfo")] RankInfo = 2,
    [Screen<UI_Window_FriendList>("Win_FriendList")] FriendList = 3,
    [Screen<UI_Window_GuildInfo>("Win_GuildFriend_G")] GuildInfo = 4,
    [Screen<UI_Window_GuildSearch>("Win_GuildSearch")] GuildSearch = 5,
    [Screen<UI_Window_Shop>("Win_Shop")] Shop = 6,
    [Screen<UI_Window_Setup>("Win_Setup")] Setup = 7,
    [Screen<UI_Window_MailBox>("Win_MailBoxList")] Mailbox = 8,
    [Screen<UI_Window_UserInfo>("Win_User_Info")] UserInfo = 9,
    [Screen<UI_Window_MedalProgress>("Win_MedalProgress")] MedalProgress = 10,
    [Screen<UI_Window_IconSelect>("Win_IconSelect")] IconSelect = 11,
    [Screen<UI_Window_Matching>("Win_matching")] Matching = 12,
    [Screen<UI_Window_HeroList>("Win_HeroList_New")] HeroList = 13,
    [Screen<UI_Window_HeroDetail>("Win_HeroDetail")] HeroDetail = 14,
    [Screen<UI_Window_UserProfile>("Win_UserProfile")] UserProfile = 15,
    /// <summary>
    /// Value 18 stands before 16, so this window still loads ahead of the popups.
    /// </summary>
    [Screen<UI_Window_DailyQuest>("Win_DailyQuest")] Quest = 18,
    [Screen<UI_Popup_Chatting>("Popup_TeamChatting")] Popup_Chatting = 16,
    [Screen<UI_Popup_EventImage>("Popup_EventImage")] Popup_EventImage = 19,
    [Screen<UI_Popup_FriendlyGame>("Popup_FriendlyGame")] Popup_FriendlyGame = 20,
    [Screen<UI_Popup_FriendlyGameInvite>("Popup_FriendlyGameInvite")] Popup_FriendlyGameInvite = 21,
    /// <summary>
    /// Loaded after the member with value 21 and before the one with 22, despite its own 17.
    /// </summary>
    [Screen<UI_Popup_RewardAcheive>("Popup_RewardAcheive")] Popup_RewardAcheive = 17,
    [Screen<UI_Popup_SkillVideo>("Popup_SkillVideo")] Popup_SkillVideo = 22,
    [Screen<UI_Popup_LanguageSelect>("Popup_LanguageSelect")] Popup_LanguageSelect = 23,
}
