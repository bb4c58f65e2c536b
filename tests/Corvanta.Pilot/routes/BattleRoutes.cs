namespace Corvanta.Piloting;

/// <summary>Plays the human seat of a battle as a person would: by pressing on a hero, pulling back and letting go.</summary>
public static class BattleRoutes
{
    private const float InterfaceUnitsHigh = 10;

    /// <summary>How long a person who picked a hero by its icon looks before pulling.</summary>
    private const float IconLookSeconds = 0.6f;

    private static Battle_Manager Battle => Battle_Manager.inst;

    public static IEnumerable<CHero_Base> OwnHeroes => Battle.AllUnits.Where(unit => unit.IsStanding && unit.UserID == Battle.MySID);

    public static IEnumerable<CHero_Base> Enemies => Battle.AllUnits.Where(unit => unit.IsStanding && unit.TeamCode != Battle.MyTeamCode);

    /// <summary>Presses Play in the lobby and waits for the first turn.</summary>
    public static Scene_GamePlay ToBattle(this Pilot pilot)
    {
        pilot.Tap(pilot.WaitFor<UI_Window_MainLobby>().PlayGameButton);
        return pilot.WaitForBattle();
    }

    /// <summary>Clicks through the result window to the lobby.</summary>
    public static UI_Window_MainLobby LeaveResult(this Pilot pilot)
    {
        UI_Window_BattleResult result = pilot.WaitFor<UI_Window_BattleResult>();
        pilot.Tap(result.ResultNextButton);
        pilot.Tap(result.GoLobbyButtonAnimation);
        return pilot.SettleInLobby();
    }

    /// <summary>Waits until the join is through and the first turn has begun.</summary>
    public static Scene_GamePlay WaitForBattle(this Pilot pilot) => pilot.WaitFor(
        () => Scenes.FindComponent<Scene_GamePlay>() is { CurrentTurn: >= eTurnState.View } scene ? scene : null, "the battle to begin");

    /// <summary>Waits until the player may shoot and the camera has come to rest.</summary>
    /// <returns>False if the battle ended instead.</returns>
    public static bool WaitForOwnTurn(this Pilot pilot)
    {
        Scene_GamePlay scene = pilot.WaitForBattle();

        // Patience runs out per turn, however many turns the others take.
        while (!IsOver() && !MayShoot())
        {
            int turn = Battle.m_TurnCount;
            pilot.WaitUntil(() => IsOver() || MayShoot() || Battle.m_TurnCount != turn, $"the end of turn {turn}");
        }

        return !IsOver();

        bool IsOver() => scene.CurrentTurn == eTurnState.BattleEnd;

        bool MayShoot() => Battle.MyTurnCheck && scene is { CurrentTurn: eTurnState.ScreenMove, TurnChange: eTurnState.ScreenMove }
            && !Battle.m_CameraTween!.CheckTweenCameraAni && OwnHeroes.Any();
    }

    /// <summary>Shoots until the battle is over, and returns the result window.</summary>
    public static UI_Window_BattleResult PlayToTheEnd(this Pilot pilot)
    {
        while (pilot.WaitForOwnTurn())
        {
            pilot.PlayTurn();
        }

        return pilot.WaitFor<UI_Window_BattleResult>();
    }

    /// <summary>Sends the hero that is nearest to an enemy straight at it.</summary>
    public static void PlayTurn(this Pilot pilot)
    {
        (CHero_Base hero, float yaw, float power) = PlanTurn();
        pilot.Shoot(hero, yaw, power);
    }

    /// <summary>The hero that is nearest to an enemy, and the yaw and drag power that send it straight there.</summary>
    public static (CHero_Base Hero, float Yaw, float Power) PlanTurn()
    {
        (CHero_Base hero, Vector3 way) = OwnHeroes
            .SelectMany(_ => Enemies, (own, enemy) => (own, Way: enemy.Transform.Position - own.Transform.Position))
            .MinBy(shot => shot.Way.Length());
        return (hero, way.Yaw(), MathF.Max(way.Length(), Scene_BattleBase.WeakestShot + 1));
    }

    /// <summary>Shoots a hero at a yaw in degrees with a drag power, and waits until the shot has begun to play.</summary>
    public static void Shoot(this Pilot pilot, CHero_Base hero, float yaw, float power)
    {
        pilot.Aim(hero, yaw, power);
        pilot.Release();
        Scene_BattleBase scene = pilot.WaitFor<Scene_BattleBase>();
        pilot.WaitUntil(() => scene.CurrentTurn >= eTurnState.SkillAction, "the shot to play");
    }

    /// <summary>
    /// Takes hold of a hero and pulls back, without letting go. One that is out of reach, or any when asked, is picked by its
    /// icon, and the drag starts in the middle of the screen; when asked, only after a look at where the camera went.
    /// </summary>
    /// <returns>Where the drag started.</returns>
    public static Vector2 Aim(this Pilot pilot, CHero_Base hero, float yaw, float power, bool byIcon = false)
    {
        Vector2 start = PlaceOf(hero);
        if (Battle.SelectUnit != hero && (byIcon || !new Rect(0, 0, Screen.Width, Screen.Height).Contains(start)
            || PointerSystem.PressTargetAt(start)?.Find<IPointerDrag>() is null
            || !Physics.Raycast(Camera.Main!.ScreenToRay(start), out _, float.MaxValue, BattleLayers.FloorMask)))
        {
            pilot.Tap(Battle.InGameUI!.GetTeamListItem(hero.UserID)!.GetHeroIcon(hero)!);
            if (byIcon)
            {
                // As a person does, who looks where the camera goes before pulling.
                pilot.Wait(IconLookSeconds);
            }

            start = Screen.Size / 2;
        }

        pilot.Press(start);
        pilot.Step();
        if (Battle.SelectUnit != hero)
        {
            throw new PilotException($"A press on {hero} selected {Battle.SelectUnit?.ToString() ?? "nobody"}.");
        }

        (float sine, float cosine) = MathF.SinCos(yaw * Maths.DegreesToRadians);
        pilot.MoveTo(start - (new Vector2(sine, cosine) * power / Scene_BattleBase.PowerPerUnit * Screen.Height / InterfaceUnitsHigh));
        return start;
    }

    /// <summary>Ends the turn by its button.</summary>
    public static void PassTurn(this Pilot pilot)
    {
        Scene_GamePlay scene = pilot.WaitForBattle();
        pilot.Tap(scene.InGameUI.TurnEndButton);
        pilot.WaitUntil(() => scene.CurrentTurn >= eTurnState.SkillAction, "the turn to pass");
    }

    /// <summary>The screen point of a hero's feet.</summary>
    public static Vector2 PlaceOf(CHero_Base hero) => Camera.Main!.WorldToScreen(hero.Transform.Position).XY();
}
