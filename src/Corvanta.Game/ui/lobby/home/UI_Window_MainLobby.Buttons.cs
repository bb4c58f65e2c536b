namespace Corvanta;

// The ways from the home screen into the others.
public sealed partial class UI_Window_MainLobby
{
    private const float UpgradeFirstNoticeSeconds = 3;
    private const float ReconnectingNoticeSeconds = 2;

    public void OnClick_QuestButton()
    {
        AwaitAnswer(true);
        Quest_Manager.inst.RequestQuestList(_ => Open(eUI.Quest), _ => AwaitAnswer(false));
    }

    public void OnClick_ShopButton()
    {
        AwaitAnswer(true);
        Network_Manager.inst.GetServerShopInfoSelect(
            answer =>
            {
                Player.SetShopInfo(answer);
                Open(eUI.Shop);
            },
            _ => AwaitAnswer(false));
    }

    public void OnClick_SocialButton()
    {
        AwaitAnswer(true);
        Network_Manager.inst.GetServerFriendList(
            UserData_Manager.FriendsListType,
            _ => (Open(eUI.FriendList) as UI_Window_FriendList)?.OpenTap(UserData_Manager.FriendsListType),
            _ => AwaitAnswer(false));
    }

    public void OnClick_SetupButton() => UI.RequestWindowOpen(eUI.Setup);

    public void OnClick_RankInfoButton() => (UI.RequestWindowOpen(eUI.RankInfo) as UI_Window_RankInfo)?.FristOpen();

    public void OnClick_MailBoxButton() => (UI.RequestWindowOpen(eUI.Mailbox) as UI_Window_MailBox)?.SetScrollData();

    public void OnClick_ChracterMenuButton() => UI.RequestWindowOpen(eUI.HeroList);

    public void OnClick_UserIconButton() => UI.RequestWindowOpen(eUI.UserInfo);

    public void OnClick_MedalInfoButton() => (UI.RequestWindowOpen(eUI.MedalProgress) as UI_Window_MedalProgress)?.SetMedalProgress();

    public void OnClick_ChatButton() => UI.RequestPopupOpen(eUI.Popup_Chatting, true);

    public void OnClick_GamePlayButton()
    {
        if (Enumerable.Range(0, TeamInfo.SlotCount).Any(slot => Hero_Manager.inst.SelectedMember(slot) is { IsPossibleLevelUp: true }))
        {
            UI.InfoMessageView(Texts.Get("Error_Msg_09"), UpgradeFirstNoticeSeconds);
        }
        else if (Socket_Manager.inst.LobbySocketConnectCheck)
        {
            UI.RequestWindowOpen(eUI.Matching);
        }
        else
        {
            // The connection comes back by itself; until then a search could not be sent.
            UI.InfoMessageView(Texts.Get("UI_Lobby_Reconnecting"), ReconnectingNoticeSeconds);
        }
    }

    public void OnClick_OptionButton()
    {
        OptionObject.SetActive(!OptionObject.IsActiveSelf);
        if (OptionObject.IsActiveSelf)
        {
            OptionObject.Get<TweenAnimation>().Restart();
        }
    }

    // A screen that needs an answer first covers the home screen until it comes, so that taps meanwhile send nothing twice
    // and the cover's spinner shows that the game waits; a failure has its notice from the common handling.
    private void AwaitAnswer(bool isWaiting) => UI.ScreenBlockImg(this, isWaiting);

    private UI_WindowBase? Open(eUI screen)
    {
        AwaitAnswer(false);
        return UI.RequestWindowOpen(screen);
    }

    // Battle records, events and guilds have no screens yet; a layout may already bind their buttons.
    public void OnClick_BattleRecordButton()
    {
    }

    public void OnClick_EventButton()
    {
    }

    public void OnClick_GuildButton()
    {
    }

    public void OnClick_TopEventButton()
    {
    }
}
