namespace Corvanta;

/// <summary>The windows and popups that <see cref="UI_Manager"/> opens by name.</summary>
public enum eUI
{
    CreateGuild = 0,
    MapList = 1,
    RankInfo = 2,
    FriendList = 3,
    GuildInfo = 4,
    GuildSearch = 5,
    Shop = 6,
    Setup = 7,
    Mailbox = 8,
    UserInfo = 9,
    MedalProgress = 10,
    IconSelect = 11,
    Matching = 12,
    HeroList = 13,
    HeroDetail = 14,
    UserProfile = 15,
    Popup_Chatting = 16,
    Popup_RewardAcheive = 17,
    Quest = 18,
    Popup_EventImage = 19,
    Popup_FriendlyGame = 20,
    Popup_FriendlyGameInvite = 21,
    Popup_SkillVideo = 22,
    Popup_LanguageSelect = 23,
}
