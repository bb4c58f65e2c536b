namespace Corvanta;

public sealed partial class Scene_GamePlay
{
    public CameraMovement? BattleCameraMovement { get; private set; }

    protected override Camera InterfaceCamera => UI_Manager.inst.UI_Camera;

    protected override float AimLineWidth => 10;

    /// <summary>A click means nothing in a battle: a hero is picked by the press and shot by the release.</summary>
    public void OnClick_BattleScreen()
    {
    }

    public override void OnPointDown_BattleScreen()
    {
        // A drag that the clock cut short never reported its end, and the next one must still fade the interface.
        InGameUI.NotifyTouchState(UI_Window_InGame.eTouchState.Down);
        base.OnPointDown_BattleScreen();
    }

    public override void OnDrag_BattleScreen()
    {
        if (TurnState == eTurnState.SelectUnit && TouchDragPosUpdate())
        {
            InGameUI.NotifyTouchState(UI_Window_InGame.eTouchState.Drag);
        }
    }

    public override void onPointUp_BattleScreen()
    {
        // An answer that has arrived since the loop's last step must not be overwritten by the release.
        if (TurnState == eTurnState.SelectUnit && TurnChange == eTurnState.SelectUnit)
        {
            TouchUpPosProgressNetwork();
        }
    }

    /// <summary>Sends the shot. It plays when the server's answer comes, here as on every other client.</summary>
    public void TouchUpPosProgressNetwork()
    {
        if (Battle.SelectUnit is { } unit && HasDragStart)
        {
            if (unit.DragPower < WeakestShot)
            {
                CancelAim();
            }
            else
            {
                TurnTimeStop();
                Battle.HERO_ATTACK_REQ(unit);
                TurnChange = eTurnState.PacketCheck;
            }
        }

        InGameUI.NotifyTouchState(UI_Window_InGame.eTouchState.Up);
    }

    /// <summary>Plays the shot that the server's answer has set up on the selected hero.</summary>
    public void TouchUpPosProgress()
    {
        if (Battle.SelectUnit is { DragPower: >= WeakestShot } unit)
        {
            unit.SetAnimationState(eHeroAnimationType.Charge);
            Shoot(unit);
            return;
        }

        TurnResetInit();
        TurnChange = eTurnState.ScreenMove;
    }

    /// <summary>A client that only watches asks too, because the answer is how the shot reaches it.</summary>
    public void SendNoAttackPacket()
    {
        if (!Battle.MyTurnCheck)
        {
            Battle.HERO_ATTACK_REQ(TurnEndType.Shot);
        }
    }

    public void RequestAIAttackPacket()
    {
        foreach (uint player in CAIController.inst.AiDictionary.Keys.Where(player => IsHost && player != NowTurnSID))
        {
            Battle.HERO_ATTACK_REQ_AI(player, TurnEndType.Shot);
        }
    }

    public void RequestAIHeroAttack(CHero_Base unit)
    {
        TurnTimeStop();
        TurnChange = eTurnState.PacketCheck;
        Battle.HERO_ATTACK_REQ_AI(unit);
    }

    public void OnClick_TurnEndButton()
    {
        if (Battle.MyTurnCheck && TurnState is eTurnState.ScreenMove or eTurnState.SelectUnit && TurnChange != eTurnState.SkillAction)
        {
            TurnTimeStop();
            PassMyTurn(TurnEndType.Button);
        }
    }

    public void TurnTimeOver()
    {
        if (TurnChange == eTurnState.SkillAction)
        {
            return;
        }

        if (Battle.MyTurnCheck)
        {
            PassMyTurn(TurnEndType.TimeOut);
        }
        else if (HostPlaysThisTurn)
        {
            Battle.HERO_ATTACK_REQ_AI((uint)NowTurnSID, TurnEndType.TimeOut);
        }
        else if (!Battle.TeamEndCheck(NowTurnSID))
        {
            // Only the other clients can tell the room that an owner which has stopped keeps them waiting.
            Battle.HERO_ATTACK_REQ_OVERDUE((uint)NowTurnSID);
        }
    }

    /// <summary>The player has the camera while nothing else wants it.</summary>
    public void CameraMoveUpdate()
    {
        if (!BattleCmaeraTween!.CheckTweenCameraAni && Battle.SelectUnit is null && !InGameUI.CheckScreenTouchObj.IsActiveSelf)
        {
            BattleCameraMovement!.CameraUpdate();
        }
    }

    protected override void UnitSelect()
    {
        BattleCmaeraTween!.ClearTargetList();
        if (Input.TouchCount == 1 && Battle.MyTurnCheck && TurnChange == eTurnState.ScreenMove
            && PickUnit(unit => unit.UserID == Battle.MySID) is { } picked)
        {
            InGameUI.HERO_CONTROL_VIEW_REQ((uint)picked.UserID, 0, picked.HeroIndex);
            NowCameraZoomSave = BattleCmaeraTween.GetCameraZoom;

            // Wherever the player left the camera, the aim shows the whole field, at no closer than the zoom it had.
            BattleCmaeraTween.Aim(Battle_Manager.CameraSeconds, NowCameraZoomSave);
        }
    }

    // The turn begins with the whole field in view, and the aim must not lose the target from it.
    protected override float ZoomFor(float power) =>
        MathF.Max(NowCameraZoomSave, MathF.Min(power + NowMapData.CameraHeroDragStart, NowMapData.CameraHeroDragEnd));

    private void PassMyTurn(TurnEndType reason)
    {
        TurnChange = eTurnState.PacketCheck;
        Battle.HERO_ATTACK_REQ(reason);
    }
}
