/*
 * Keeps the friendly game popup in step with the lobby server and with the hero and friend
 * windows. OnCreate registers the handlers, and each of them reads its message, finds the member's
 * slot by user id and updates it. MemberDataList holds the members and the slots show them, so a
 * member who leaves has to go from both. A new login, an invitation and the player's own removal
 * reset the whole party.
 */
namespace Corvanta;

public sealed partial class UI_Popup_FriendlyGame
{
    protected override void OnCreate()
    {
        Socket_Manager socket = Socket_Manager.inst;
        socket.AddMsgListener(PROTOCOL.NG_PARTY_READY_BATTLE_NOTICE, OnEvent_NotifyBattleReady);
        socket.AddMsgListener(PROTOCOL.NG_PARTY_LEAVE_NOTICE, OnEvent_MemberLeave);
        socket.AddMsgListener(PROTOCOL.NG_PARTY_HERO_CHANGE_NOTICE, OnEvent_MemberHeroChange);
        socket.AddMsgListener(PROTOCOL.NG_PARTY_START_BATTLE_NOTICE, OnEvent_StartFriendlyGame);
        socket.AddMsgListener(PROTOCOL.NG_PARTY_HOST_NOTICE, OnEvent_HostChange);
        socket.AddMsgListener(PROTOCOL.NG_PARTY_KICK_OUT_NOTICE, OnEvent_KickOut);
        socket.AddMsgListener(PROTOCOL.NG_PARTY_INVITE_ACK, OnEvent_InviteResult);
        socket.AddMsgListener(PROTOCOL.NG_CONNECT_ACK, OnLobbyLogin);

        (UI_Manager.inst.GetInstancedUI(eUI.HeroList) as UI_Window_HeroList)?.AddEventListener(OnEvent_HeroMemberChange);
        // The handler is assigned, not added, so it replaces any that the tooltip had.
        if (UI_Manager.inst.GetInstancedUI(eUI.FriendList) is UI_Window_FriendList friends)
        {
            friends.FriendListScrollSet.FriendListToolTip.onEvent_FriendlyGameInvite = OnFriendInvited;
        }
    }

    private static string RefusalText(ePACKET_RESULT result) => result switch
    {
        ePACKET_RESULT.PIR_REFUSE => Texts.Get("UI_Fgame_18"),
        ePACKET_RESULT.PIR_OFFLINE => Texts.Get("UI_Fgame_13"),
        ePACKET_RESULT.PIR_PARTY_USER => Texts.Get("UI_Fgame_14"),
        ePACKET_RESULT.PIR_INVALID_PARTY => Texts.Get("UI_Fgame_19"),
        ePACKET_RESULT.PIR_PLAYING => Texts.Get("UI_Fgame_17"),
        _ => Texts.Get("UI_Fgame_Failed"),
    };

    /// <summary>A party doesn't outlive the connection. Its slots would wait for ever, a ready player behind the cover.</summary>
    private void OnLobbyLogin(CPacket packet)
    {
        AllResetData();
        SetDefaultUI();
    }

    private void OnEvent_HeroMemberChange(TeamInfo team)
    {
        // Sent whether or not there is a party. In a party the slot is redrawn by the notice that
        // comes back to OnEvent_MemberHeroChange.
        Socket_Manager.inst.SendPartyRequest(new NG_PARTY_HERO_CHANGE_REQ { TeamInfo = PartyMember.HeroRecords(team) });

        // Without a party no notice comes back to redraw the player's slot.
        if (MemberDataList.Count == 0)
        {
            SetDefaultUI();
        }
    }

    private void OnFriendInvited(UserInfoData friend)
    {
        // The party is a part of the home screen, which the friends window hides.
        UI_Manager.inst.AllCloseWindow();
        UI_Manager.inst.MainLobbyWindows.OpenFriendlyGamePopup();
        // The reset comes before SetInvited, which would otherwise lose the slot it has just
        // filled.
        AllResetData();
        SetDefaultUI();
        FriendlyGameUserItemList[1].SetInvited(friend);
    }

    private void OnEvent_InviteResult(CPacket packet)
    {
        var answer = packet.Read<NG_PARTY_INVITE_ACK>();
        // Only results above 0 are refusals, and codes without a text of their own get the general
        // one. An accepted invitation shows no message.
        if (answer.Result > 0)
        {
            UI_Manager.inst.InfoMessageView(RefusalText((ePACKET_RESULT)answer.Result), NoticeSeconds);
        }

        // The invited friend's slot is cleared after either answer. If no slot has that user,
        // nothing happens.
        GetFriendlyUserItem(answer.TargetUserID)?.ResetUIandData();
    }

    private void OnEvent_NotifyBattleReady(CPacket packet)
    {
        var notice = packet.Read<NG_PARTY_READY_BATTLE_NOTICE>();
        GetFriendlyUserItem(notice.UserID)?.SetReadyState(notice.isReady);
        // The player's own readiness also comes back as a notice, so the popup shows it only once
        // the server has passed it on.
        if (notice.UserID == PartyMember.MyUserId)
        {
            ShowReady(notice.isReady == 1);
        }
    }

    private void OnEvent_MemberLeave(CPacket packet) => RemoveMember(packet.Read<NG_PARTY_LEAVE_NOTICE>().UserID);

    private void OnEvent_MemberHeroChange(CPacket packet)
    {
        UserBaseMedium member = packet.Read<NG_PARTY_HERO_CHANGE_NOTICE>().UB;
        // The whole member record is passed on, not just the heroes. A member without a slot is
        // skipped.
        GetFriendlyUserItem(member.UserID)?.SetUserIconUpdate(member);
    }

    private void OnEvent_StartFriendlyGame(CPacket packet)
    {
        var notice = packet.Read<NG_PARTY_START_BATTLE_NOTICE>();
        // Records who hosts, the party and the player's own team as they stand at the start. The
        // flag is a byte, 1 for the host and 0 for a guest.
        Party.isHost = (byte)(notice.HostID == PartyMember.MyUserId ? 1 : 0);
        Party.PartyID = notice.PartyID;
        Party.MyInfo = CreateUserBaseMedium();
    }

    private void OnEvent_HostChange(CPacket packet) => UpdateHost(packet.Read<NG_PARTY_HOST_NOTICE>().HostID);

    private void OnEvent_KickOut(CPacket packet)
    {
        ulong kicked = packet.Read<NG_PARTY_KICK_OUT_NOTICE>().UserID;
        // Someone else's removal is treated as if they had left. Only the player's own clears the
        // party, closes the popup and shows the message.
        if (kicked != PartyMember.MyUserId)
        {
            RemoveMember(kicked);
            return;
        }

        AllResetData();
        Hide();
        UI_Manager.inst.InfoMessageView(Texts.Get("UI_Fgame_16"), NoticeSeconds);
    }

    private void RemoveMember(ulong userId)
    {
        GetFriendlyUserItem(userId)?.ResetUIandData();
        // The slot is reset first and the list shortened after it, so that the count below no
        // longer includes the one who left.
        MemberDataList.RemoveAll(member => member.UserID == userId);
        // One member left means that the player is alone, so the party is given up. From three
        // members one leaving keeps the party; from two it ends it.
        if (MemberDataList.Count == 1)
        {
            RequestFriendlyGameLeave();
            SetDefaultUI();
        }
    }
}
