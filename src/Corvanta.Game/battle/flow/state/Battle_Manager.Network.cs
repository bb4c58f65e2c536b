namespace Corvanta;

public sealed partial class Battle_Manager
{
    private const string PlayerLeftText = "Error_Msg_03";
    private const string PlayerAbsentText = "UI_Battle_PlayerAbsent";
    private const string PlayerSilentText = "UI_Battle_PlayerSilent";
    private const float PlayerLeftSeconds = 2;
    private const float PlayerSilentSeconds = 3;

    private readonly List<HeroMovePos> HeroNowPosData = [];

    /// <summary>This player's turn as the room passed it while the client was away, until the client is in that turn.</summary>
    private NG_HERO_ATTACK_NOTICE? passedTurn;

    public void HERO_ATTACK_REQ(CHero_Base unit) => Send(ShotOf(unit), HERO_ATTACK_ACK);

    public void HERO_ATTACK_REQ(TurnEndType turnEndType) => Send(NoShotOf((uint)MySID, turnEndType), HERO_ATTACK_ACK);

    // The host's own request is outstanding whenever it speaks for a computer player, and that one brings the answer.
    public void HERO_ATTACK_REQ_AI(CHero_Base unit) => SendDirect(ShotOf(unit), HERO_ATTACK_ACK_AI);

    public void HERO_ATTACK_REQ_AI(uint playerId, TurnEndType turnEndType) =>
        SendDirect(NoShotOf(playerId, turnEndType), HERO_ATTACK_ACK_AI);

    /// <summary>Tells the room that this client's clock has run out on another player's turn, with nothing from that player.</summary>
    /// <remarks>Sent directly: the room answers it with nothing, and this client's own request is still out.</remarks>
    public void HERO_ATTACK_REQ_OVERDUE(uint owner) => SendDirect(NoShotOf(owner, TurnEndType.TimeOut), null);

    public void HERO_ATTACK_ACK(CPacket message)
    {
        NG_HERO_ATTACK_ACK answer = TakeTurnData(message.Read<NG_HERO_ATTACK_ACK>());
        switch ((TurnEndType)answer.TurnEndType)
        {
            case TurnEndType.Shot:
                Replay(answer);
                break;
            case TurnEndType.Button or TurnEndType.TimeOut:
                EndTurnWithoutShot();
                break;
        }
    }

    public void HERO_ATTACK_ACK_AI(CPacket message) => Replay(TakeTurnData(message.Read<NG_HERO_ATTACK_ACK>()));

    /// <summary>
    /// The room's word on a turn whose owner has let its time run out without a word: to the others, that it waits a little
    /// longer; to the owner, which may have been stopped meanwhile, that the turn has passed.
    /// </summary>
    public void HERO_ATTACK_NOTICE(CPacket message)
    {
        var notice = message.Read<NG_HERO_ATTACK_NOTICE>();
        if (notice.NetPlayrID == MySID)
        {
            passedTurn = notice;
        }
        else if (GamePlayScene is { AwaitsAction: true } && NowTurnSID == notice.NetPlayrID)
        {
            string name = NetPlayTeamList.Find(player => player.ID == notice.NetPlayrID)?.Name ?? "";
            UI_Manager.inst.InfoMessageView(Texts.Format(PlayerSilentText, name), PlayerSilentSeconds);
        }
    }

    /// <summary>Ends this player's turn as the room has already done for everyone else, so that the client plays on in step.</summary>
    /// <returns>Whether there was such a turn to end.</returns>
    public bool TakePassedTurn()
    {
        if (passedTurn is not { } pass || !MyTurnCheck || GamePlayScene is not { AwaitsAction: true })
        {
            return false;
        }

        passedTurn = null;
        TakeTurnData(pass);
        EndTurnWithoutShot();
        return true;
    }

    /// <summary>Plays a shot from the same spot on every client, the shooter's own included.</summary>
    public void AttackUnitAction(long player, int hero, float x, float y, float z, float angle, float power)
    {
        if (GetUnitData(player, hero) is not { } unit)
        {
            return;
        }

        // The owner may have picked another hero while it waited for this answer.
        m_SelectUnit?.NoSelectUnit();
        m_SelectUnit = unit;
        var position = new Vector3(x, y, z);
        bool isSound = position.IsFinite() && float.IsFinite(angle) && float.IsFinite(power);
        if (isSound)
        {
            unit.SetPosition(position);
            unit.SetRotation(angle);
        }

        unit.SavePower(isSound ? power : 0);
        GamePlayScene?.TouchUpPosProgress();
    }

    public void HERO_POSITION_REQ() =>
        Send(ReportOf(BattleTeamList.SelectMany(team => team.TeamMemberList), MySID), HERO_POSITION_ACK);

    public void HERO_POSITION_REQ_AI(List<CHero_Base> UnitList, uint AIUserID) =>
        SendDirect(ReportOf(UnitList, TeamOf(AIUserID)?.UserServerID ?? 0), null);

    public void HERO_POSITION_ACK(CPacket message)
    {
        var answer = message.Read<NG_HERO_POSITION_ACK>();
        Socket_Manager.inst.HostNetPlayerID = answer.HostID;
        answer.HeroMovePosList.ForEach(TakeOver);
        GamePlayScene?.PositionCheckNextStep();
    }

    public void HERO_POSITION_NOTICE(CPacket message) => message.Read<NG_HERO_POSITION_NOTICE>();

    /// <summary>Announces that a player has left, lets that player's heroes die and sees whether that ends the battle.</summary>
    public IEnumerator UserOut(CPacket message)
    {
        uint leaver = message.Read<NG_EXIT_NOTICE>().NetPlayerID;
        if (Scenes.FindComponent<Scene_GamePlay>() is not { } scene)
        {
            yield break;
        }

        // A player may leave while the map is still loading, before there are heroes to lose; one who is gone before the
        // first turn never came, and the room tells of such a player as soon as the battle begins.
        bool hasCome = scene.CurrentTurn > eTurnState.None;
        yield return Wait.Until(() => !scene.IsAlive() || scene.HasBegun);
        if (!scene.IsAlive() || scene.CurrentTurn == eTurnState.BattleEnd)
        {
            yield break;
        }

        if (!hasCome)
        {
            AbsentPlayers.Add(leaver);
        }

        string name = NetPlayTeamList.Find(player => player.ID == leaver)?.Name ?? "";
        UI_Manager.inst.InfoMessageView(Texts.Format(hasCome ? PlayerLeftText : PlayerAbsentText, name), PlayerLeftSeconds);
        yield return Wait.Seconds(PlayerLeftSeconds);
        GetTeamUnitList(leaver)?.FindAll(unit => unit.HeroState == eHeroState.Idle).ForEach(unit => StartRoutine(unit.HeroDeadProgress()));
        yield return Wait.Seconds(PlayerLeftSeconds);
        if (scene.IsAlive() && scene.CurrentTurn != eTurnState.BattleEnd && scene.NowTurnBattleEndCheck())
        {
            scene.TurnChange = eTurnState.BattleEnd;
        }
    }

    private static void Send(BaseREQ request, Action<CPacket> onAnswer) =>
        Socket_Manager.inst.SocketPacketSend(SocketServerType.Game, request.Protocol, request, onAnswer, null);

    private static void SendDirect(BaseREQ request, Action<CPacket>? onAnswer) =>
        Socket_Manager.inst.SocketPacketSendDirect(SocketServerType.Game, request.Protocol, request, onAnswer, null);

    private NG_HERO_ATTACK_REQ NoShotOf(uint playerId, TurnEndType turnEndType) =>
        new() { NetPlayrID = playerId, TurnEndType = (byte)turnEndType, TurnCount = (short)m_TurnCount };

    private NG_HERO_ATTACK_REQ ShotOf(CHero_Base unit)
    {
        NG_HERO_ATTACK_REQ shot = NoShotOf((uint)unit.UserID, TurnEndType.Shot);
        Vector3 position = unit.Transform.Position;
        (shot.PosX, shot.PosY, shot.PosZ) = (position.X, position.Y, position.Z);
        (shot.HeroID, shot.Angle, shot.Power) = ((uint)unit.HeroIndex, unit.GetAngleY, unit.DragPower);
        return shot;
    }

    private T TakeTurnData<T>(T answer)
        where T : HeroAttackAnswer
    {
        m_TurnCount = answer.TurnCount;
        NextTurnSID = answer.NextTurnPlayer;

        // The owner can aim again while it waits for this answer, and a hero left charged would never let the turn end.
        GetTeamUnitList(MySID)?.FindAll(unit => unit is { IsStanding: true, DragPower: > 0 }).ForEach(Scene_BattleBase.Relax);
        return answer;
    }

    private void EndTurnWithoutShot()
    {
        GamePlayScene?.TurnChange = eTurnState.SkillAction;
        GamePlayScene?.TurnResetInit();
    }

    private void Replay(NG_HERO_ATTACK_ACK shot) =>
        AttackUnitAction(shot.NetPlayrID, (int)shot.HeroID, shot.PosX, shot.PosY, shot.PosZ, shot.Angle, shot.Power);

    private NG_HERO_POSITION_REQ ReportOf(IEnumerable<CHero_Base> units, long reporter)
    {
        HeroNowPosData.Clear();
        HeroNowPosData.AddRange(units.Select(unit => new HeroMovePos
        {
            NetPlayerID = (uint)unit.UserID,
            HeroID = (uint)unit.HeroIndex,
            PosX = unit.Transform.Position.X,
            PosY = unit.Transform.Position.Y,
            PosZ = unit.Transform.Position.Z,
            Angle = unit.GetAngleY,
            HP = unit.GetNowHP,
            State = (int)unit.HeroState,
        }));
        return new NG_HERO_POSITION_REQ { NetPlayerID = (uint)reporter, HeroMovePosList = HeroNowPosData };
    }

    private void TakeOver(HeroMovePos entry)
    {
        var position = new Vector3(entry.PosX, entry.PosY, entry.PosZ);
        var state = (eHeroState)entry.State;
        if (!position.IsFinite() || !float.IsFinite(entry.Angle) || !Enum.IsDefined(state)
            || GetUnitData(entry.NetPlayerID, (int)entry.HeroID) is not { } unit)
        {
            return;
        }

        unit.SetPosition(position);
        unit.SetRotation(entry.Angle);
        unit.HeroBattle2DUI.SetNowHP(entry.HP);
        if (state != unit.HeroState)
        {
            unit.HeroPositionAckUpdate(state);
        }
    }
}
