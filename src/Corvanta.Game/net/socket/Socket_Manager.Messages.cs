/*
 * Sends requests and spreads incoming messages. SocketPacketSend writes a packet, registers the
 * wait with the RequestTracker of its connection and transmits; SocketPacketSendDirect skips the
 * tracker. on_message first lets both trackers end the wait that a message answers, then routes it
 * to the lobby and battle handlers, and last calls the listeners in MsgFunctionList. These steps
 * do not exclude one another, so one message can reach a request's callback, a handler and several
 * listeners.
 */
namespace Corvanta;

public sealed partial class Socket_Manager
{
    /// <summary>
    /// Callbacks by message id, called in the order in which they were added.
    /// </summary>
    private readonly Dictionary<PROTOCOL, List<Action<CPacket>>> MsgFunctionList = [];

    /// <summary>Hears of every message with an id from now on. The packet is only lent, and its cursor is shared.</summary>
    public void AddMsgListener(PROTOCOL id, Action<CPacket> callback)
    {
        if (!MsgFunctionList.TryGetValue(id, out var listeners))
        {
            MsgFunctionList[id] = listeners = [];
        }

        // Delegates are equal when they have the same method and target, so a screen that adds its
        // method again is still called once for each message.
        if (!listeners.Contains(callback))
        {
            listeners.Add(callback);
        }
    }

    /// <summary>Sends a request and waits for its answer; while it waits, another one of the same id is dropped.</summary>
    public void SocketPacketSend(
        SocketServerType svrType, PROTOCOL id, BaseREQ request, Action<CPacket>? Success = null, Action<int>? ErrorCode = null)
    {
        // Other server types are ignored without a word, and neither callback runs.
        if (svrType is not (SocketServerType.Lobby or SocketServerType.Game))
        {
            return;
        }

        RequestTracker requests = SlotOf(svrType).Requests;
        // Heartbeats are not tracked, so one without an answer never blocks the next. The
        // request's body and callbacks are not used.
        if (id == PROTOCOL.NG_HEARTBEAT_REQ)
        {
            Transmit(CPacket.Create(id), svrType);
        }
        else if (!requests.IsPending(id) && Write(id, request) is { } packet)
        {
            // A party doesn't outlive the connection, so its requests are not kept for sending again.
            bool isParty = svrType == SocketServerType.Lobby && id is >= PROTOCOL.NG_PARTY_INVITE_REQ and <= PROTOCOL.NG_PARTY_AGAIN_REQ;
            // Registered only once the packet has been written, so an overflow leaves no wait that
            // would block the id, and before sending, so the wait is in place when the answer
            // comes. The tracker owns the copy and destroys it when the wait ends. The party test
            // compares numbers, so ids placed between the invite and again requests count as party
            // requests.
            requests.Add(id, isParty ? null : CopyOf(packet), Success, ErrorCode);
            Transmit(packet, svrType);
        }
    }

    /// <summary>Sends a request without waiting for an answer; neither callback is used.</summary>
    public void SocketPacketSendDirect(
        SocketServerType svrType, PROTOCOL id, BaseREQ request, Action<CPacket>? Success = null, Action<int>? ErrorCode = null)
    {
        // Null when the request did not fit its packet; Write has logged it by then.
        if (Write(id, request) is { } packet)
        {
            Transmit(packet, svrType);
        }
    }

    /// <summary>Sends a party request. No answer ends the wait for one, so the last of its id is forgotten first.</summary>
    public void SendPartyRequest(BaseREQ request)
    {
        // Otherwise the earlier request would still count as pending, and SocketPacketSend would
        // drop this one.
        RemovePacketCheck(request.Protocol);
        SocketPacketSend(SocketServerType.Lobby, request.Protocol, request);
    }

    public void RemovePacketCheck(PROTOCOL id)
    {
        // Cancelling an id that is not pending does nothing, so the caller need not know which
        // connection holds it. The request's callbacks are not called.
        lobby.Requests.Cancel(id);
        game.Requests.Cancel(id);
    }

    public void SendNG_ECHO_TEST_REQ(string text) => SocketPacketSendDirect(
        SocketServerType.Lobby,
        PROTOCOL.NG_ECHO_TEST_REQ,
        new NG_ECHO_TEST_REQ { num1 = 1, num2 = 2, num3 = 3, strMsg1 = "Hello", strMsg2 = text, num4 = 4 });

    public void SendNG_HOSTDATA_REQ() => SocketPacketSendDirect(SocketServerType.Game, PROTOCOL.NG_HOSTDATA_REQ, new BaseREQ());

    public void SendNG_GAMELOAD_COMPLETE_REQ() =>
        SocketPacketSendDirect(SocketServerType.Game, PROTOCOL.NG_GAMELOAD_COMPLETE_REQ, new BaseREQ());

    public void SendNG_ENTER_REQ() => SocketPacketSendDirect(SocketServerType.Game, PROTOCOL.NG_ENTER_REQ, new BaseREQ());

    public void on_message(CPacket packet)
    {
        var id = (PROTOCOL)packet.GetID();
        // An answer's id is its request's id plus one, so message 101 ends the wait for request
        // 100. A tracker ignores messages that match none of its copies. This runs first, so a
        // request's own callback has finished before the handlers and listeners see the packet.
        lobby.Requests.Answer(packet);
        game.Requests.Answer(packet);
        RouteLobbyMessage(id, packet);
        RouteBattleMessage(id, packet);
        NotifyServerEvent(id, packet);
    }

    /// <summary>
    /// Makes a second packet, because the sent one and the one kept by the tracker have separate
    /// owners.
    /// </summary>
    private static CPacket CopyOf(CPacket packet)
    {
        CPacket copy = CPacket.Create();
        copy.Copy(packet);
        return copy;
    }

    private static CPacket? Write(PROTOCOL id, BaseREQ request)
    {
        CPacket packet = CPacket.Create(id);
        try
        {
            // Passed by reference, so the request may put another packet in the variable; the one
            // returned is whatever it holds afterwards.
            request.WritePacket(ref packet);
            return packet;
        }
        catch (PacketOverflowException error)
        {
            // The half-written packet is given back here, since the caller gets null and has
            // nothing to destroy.
            CPacket.destroy(packet);
            Log.Error($"{id} was not sent", error);
            return null;
        }
    }

    private static void OnGameFound(NG_SEARCHGAME_PVP_ACK message)
    {
        // Modes are compared by number: GM_1vs1_Friendly and those above it count as friendly
        // games, so a new mode's place in the enum decides which window hears of it.
        if (message.GameMode >= (byte)eGameMode.GM_1vs1_Friendly)
        {
            UI_Manager.inst.MainLobbyWindows?.NotifyFriendlyGameStart(message);
        }
        else
        {
            (UI_Manager.inst.GetInstancedUI(eUI.Matching) as UI_Window_Matching)?.NotifyNormalBattleStart(message);
        }
    }

    private static void OnInvitation(CPacket packet)
    {
        // When the request yields no popup of this type, the invitation is dropped.
        if (UI_Manager.inst.RequestPopupOpen(eUI.Popup_FriendlyGameInvite, false) is UI_Popup_FriendlyGameInvite popup)
        {
            popup.SetData(packet);
            // A player in a battle is not asked: the popup answers PIR_PLAYING for them. SetData
            // comes before, so the popup already holds the invitation it replies to.
            if (Battle_Manager.inst.IsInBattle)
            {
                popup.RequestFriendlyGameInviteRespone(ePACKET_RESULT.PIR_PLAYING);
            }
        }
    }

    /// <summary>
    /// Handles lobby messages with a fixed receiver. Other ids fall through, and listeners still
    /// hear of them.
    /// </summary>
    private void RouteLobbyMessage(PROTOCOL id, CPacket packet)
    {
        switch (id)
        {
            case PROTOCOL.NG_SEARCHGAME_PVP_ACK:
                OnGameFound(packet.Read<NG_SEARCHGAME_PVP_ACK>());
                break;
            case PROTOCOL.NG_ANNOUNCEMENT_NOTICE:
                ANNOUNCEMENT_NOTICE(packet);
                break;
            case PROTOCOL.NG_ANNOUNCEMENT_CLEAR_NOTICE:
                ANNOUNCEMENT_CLEAR_NOTICE(packet);
                break;
            case PROTOCOL.NG_FRIEND_ONLINE_ACK:
                UserData_Manager.inst.AddOnlineFriendList(packet);
                break;
            case PROTOCOL.NG_FRIEND_OFFLINE_ACK:
                UserData_Manager.inst.UpdateOfflineFriend(packet);
                break;

            // The answer to the player's own word of a request, or the same message unasked when another player asks.
            case PROTOCOL.NG_FRIEND_ADD_ACK:
                UserData_Manager.inst.HearFriendNews();
                break;
            case PROTOCOL.NG_PARTY_RESPONSE_ACK:
                OnInvitation(packet);
                break;
        }
    }

    /// <summary>
    /// Battle counterpart of RouteLobbyMessage; on_message calls both for each message, and an id
    /// that neither lists is left to the listeners.
    /// </summary>
    private void RouteBattleMessage(PROTOCOL id, CPacket packet)
    {
        switch (id)
        {
            case PROTOCOL.NG_EXIT_NOTICE:
                // UserOut returns a routine, which has to be started for its steps to run.
                StartRoutine(Battle_Manager.inst.UserOut(packet));
                break;
            case PROTOCOL.NG_HERO_ATTACK_NOTICE:
                Battle_Manager.inst.HERO_ATTACK_NOTICE(packet);
                break;
            case PROTOCOL.NG_HERO_POSITION_NOTICE:
                Battle_Manager.inst.HERO_POSITION_NOTICE(packet);
                break;
            case PROTOCOL.NG_EMOTICON_NOTICE:
                // Without a battle interface the notice is dropped, as for the two below.
                Battle_Manager.inst.InGameUI?.BATTLE_EMOTICON_NOTICE(packet);
                break;
            case PROTOCOL.NG_ACTION_COMMAND_NOTICE:
                Battle_Manager.inst.InGameUI?.BATTLE_ACTION_COMMAND_NOTICE(packet);
                break;
            case PROTOCOL.NG_HERO_CONTROL_VIEW_NOTICE:
                Battle_Manager.inst.InGameUI?.HERO_CONTROL_VIEW_NOTICE(packet);
                break;
        }
    }

    private void NotifyServerEvent(PROTOCOL id, CPacket packet)
    {
        // By index, because a listener may open a screen that registers its own.
        for (int i = 0; MsgFunctionList.TryGetValue(id, out var listeners) && i < listeners.Count; i++)
        {
            // The count is read again each turn, so a listener added for this id during the loop
            // is called for this same message.
            listeners[i](packet);
        }
    }
}
