namespace Corvanta;

/// <summary>Answers the battle scene in place of a game server: turns go round in order, and the absent players pass theirs.</summary>
public sealed class PracticeRoom
{
    private readonly CKDMNetClientService service;
    private readonly Action whenLoaded;
    private readonly Action whenOver;

    public PracticeRoom(CKDMNetClientService service, Action whenLoaded, Action whenOver)
    {
        this.service = service;
        this.whenLoaded = whenLoaded;
        this.whenOver = whenOver;
        service.GameServerStandIn = Receive;
    }

    /// <summary>Lets the battle begin, which has been waiting since its stage was loaded.</summary>
    public void StartBattle() => service.Deliver(new NG_GAMELOAD_COMPLETE_ACK());

    private static NG_HERO_ATTACK_ACK PlayTurn(NG_HERO_ATTACK_REQ action)
    {
        List<uint> order = Battle_Manager.inst.NetTurnPlayerList;
        uint owner = (uint)Battle_Manager.inst.NowTurnSID;
        if (action.NetPlayrID != owner)
        {
            action.TurnEndType = (byte)TurnEndType.Button;
        }

        return action.Answer(owner, next: TurnOrder.After(order, owner, player => Battle_Manager.inst.TeamEndCheck(player)));
    }

    private void Receive(CPacket request)
    {
        switch ((PROTOCOL)request.GetID())
        {
            case PROTOCOL.NG_ENTER_REQ:
                service.Deliver(new NG_ENTER_ACK());
                break;
            case PROTOCOL.NG_USERLIST_REQ:
                service.Deliver(new NG_USERLIST_ACK());
                break;
            case PROTOCOL.NG_HOSTDATA_REQ:
                service.Deliver(new NG_HOSTDATA_ACK());
                break;
            case PROTOCOL.NG_GAMELOAD_COMPLETE_REQ:
                whenLoaded();
                break;
            case PROTOCOL.NG_HERO_ATTACK_REQ:
                service.Deliver(PlayTurn(request.Read<NG_HERO_ATTACK_REQ>()));
                break;
            case PROTOCOL.NG_HERO_POSITION_REQ:
                service.Deliver(new NG_HERO_POSITION_ACK());
                break;
            case PROTOCOL.NG_GAME_END_REQ:
                // There is no account for a result window to show, so the request is dropped rather than answered.
                Socket_Manager.inst.RemovePacketCheck(PROTOCOL.NG_GAME_END_REQ);
                whenOver();
                break;
        }
    }
}
