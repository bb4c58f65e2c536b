/*
 * Carries a friendly game from the party popup into battle and back. A member list notice from the
 * lobby socket opens the popup, fills in the members and asks for their battle records.
 * NotifyFriendlyGameStart stores the game server's data, closes the interface and loads the battle
 * scene. What is needed to gather the same party again stays in the player's m_FriendlyGameInfo,
 * and the next full Show sends it through ReformParty.
 */
namespace Corvanta;

// The home screen hosts the party popup, starts its friendly games and re-forms the party afterwards.
public sealed partial class UI_Window_MainLobby
{
    private const int PartyPopupHidden = 0;
    private const int PartyPopupShown = 1;
    private const float HostNoticeSeconds = 2;

    [Stored] public Button FriendlyGameButton = null!;
    [Stored] public Button PlayGameButton = null!;

    /// <summary>
    /// True only while NotifyFriendlyGameStart closes the windows; Show returns at once during that
    /// time.
    /// </summary>
    private bool isStartingFriendlyGame;

    /// <summary>
    /// Asks for each other member once, leaving out the player's own ID. The answer comes later and
    /// is handed to the popup one record at a time.
    /// </summary>
    public static void RequestBattleRecord(UI_Popup_FriendlyGame popup, NG_PARTY_MEMBER_LIST_NOTICE notice)
    {
        var request = new NG_FRIEND_BATTLE_RECORD_REQ
        {
            TargetList =
            [
                .. notice.MemberList.Select(member => member.UserID).Where(id => id != Player.GetMyUserData.UserID).Distinct(),
            ],
        };
        Socket_Manager.inst.SocketPacketSend(
            SocketServerType.Lobby,
            request.Protocol,
            request,
            packet => packet.Read<NG_FRIEND_BATTLE_RECORD_ACK>().BattleRecordList.ForEach(popup.SetRecordData));
    }

    public void OnClick_CreateGameButton()
    {
        UI_Popup_FriendlyGame popup = OpenFriendlyGamePopup();
        popup.AllResetData();
        popup.SetDefaultUI();
    }

    /// <summary>
    /// The handler is assigned and not added, so opening the popup again doesn't stack calls. The
    /// window reports the popup as shown by itself, which locks both game buttons until the popup
    /// reports that it is hidden.
    /// </summary>
    public UI_Popup_FriendlyGame OpenFriendlyGamePopup()
    {
        var popup = (UI_Popup_FriendlyGame)UI.RequestPopupOpen(eUI.Popup_FriendlyGame, false);
        popup.onEvent_FriendlyGamePopup = OnEvent_FriendlyGamePopup;
        popup.Transform.SetParent(Transform, keepWorldPose: false);
        OnEvent_FriendlyGamePopup(PartyPopupShown);
        return popup;
    }

    /// <summary>
    /// Any other event type leaves the buttons as they are.
    /// </summary>
    public void OnEvent_FriendlyGamePopup(int type)
    {
        if (type is PartyPopupHidden or PartyPopupShown)
        {
            FriendlyGameButton.Interactable = PlayGameButton.Interactable = type == PartyPopupHidden;
        }
    }

    public void OnEvent_NotifyAllMemberInfo(CPacket packet)
    {
        UI_Popup_FriendlyGame popup = OpenFriendlyGamePopup();
        var notice = packet.Read<NG_PARTY_MEMBER_LIST_NOTICE>();
        Log.Info($"Party {notice.PartyID} has {notice.MemberList.Count} members.");
        ulong myId = Player.GetMyUserData.UserID;
        bool isHostMe = notice.HostID == myId;
        // When a party gathers again, the popup's existing entries are updated by user ID, and a
        // member without an entry is passed over. Otherwise the whole list is filled anew, and a
        // host gets a notice.
        if (Player.m_FriendlyGameInfo.IsAgainGame)
        {
            foreach (UserBaseMedium member in notice.MemberList)
            {
                popup.GetFriendlyUserItem(member.UserID)?.SetData(notice.HostID == member.UserID, member.UserID == myId, isHostMe, member);
            }
        }
        else
        {
            popup.SetUserItemData(notice.MemberList, notice.HostID);
            if (isHostMe)
            {
                UI.InfoMessageView(Texts.Get("UI_Fgame_12"), HostNoticeSeconds);
            }
        }

        popup.UpdateHost(notice.HostID);
        RequestBattleRecord(popup, notice);
    }

    /// <summary>
    /// A result other than 0 changes nothing, so the party stays in its popup.
    /// </summary>
    public void NotifyFriendlyGameStart(NG_SEARCHGAME_PVP_ACK message)
    {
        if (message.Result != 0)
        {
            return;
        }

        Player.SelectMapIndex = message.MapNumber;
        Socket_Manager.inst.GameServerIpPortSave(
            message.GameServerIP, message.GameServerPort, message.GameRoomID, message.GameRoomPW, message.NetPlayerID);
        // Closing the windows brings up this home screen through Show, which would otherwise
        // redraw it and send the request of ReformParty. The flag must be lowered again right
        // after, or the home screen would never show again.
        isStartingFriendlyGame = true;
        UI.AllClousePopup();
        UI.AllCloseWindow();
        isStartingFriendlyGame = false;
        UI.LobbyUIOff();
        UI.ToggleCurrencyMenu(false);
        Prefab_Manager.inst.ClearPool_EnterBattle();

        // Mode and map are kept for ReformParty after the battle. The map number comes from the
        // selected map's data, or from the message if there is none.
        Player.m_FriendlyGameInfo.GameMode = message.GameMode;
        Player.m_FriendlyGameInfo.MapNumber = (short)(Player.GetNowSelectMapData()?.Index ?? message.MapNumber);
        Scene_Manager.inst.LoadingNextSceneChange(SceneNames.GamePlay);
        OpenFriendlyGamePopup().OnStartFriendlyGame();
    }

    /// <summary>
    /// Does nothing unless a friendly game is stored. The request takes its values from the stored
    /// info, so Clear has to come after it.
    /// </summary>
    private static void ReformParty()
    {
        FriendlyGameInfo party = Player.m_FriendlyGameInfo;
        if (!party.IsExistGameInfo)
        {
            return;
        }

        party.IsAgainGame = true;
        Socket_Manager.inst.SendPartyRequest(new NG_PARTY_AGAIN_REQ
        {
            PartyID = party.PartyID,
            GameMode = party.GameMode,
            isHost = party.isHost,
            MyInfo = party.MyInfo ?? new UserBaseMedium(),
            MapNumber = party.MapNumber,
        });
        party.Clear();
    }
}
