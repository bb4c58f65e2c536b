/*
 * Chooses and sends a bot's shot for its turn. DoAIActionProgress collects candidates from the
 * living heroes, sorts them by score and tries them in the simulator: attacks first, then bumps of
 * allies, then moves. The first success goes to ActionMotionStart, which may blur the aim and
 * starts a routine that waits before it sends the attack. That routine is kept in one field, so a
 * new shot replaces a pending one and CancelShot can drop it.
 */
namespace Corvanta;

public sealed partial class CAIController
{
    private const int DirectionsTried = 36;
    private const int ShortestWaitSeconds = 2;
    private const int LongestWaitSeconds = 5;

    public readonly List<AI_TargetData> AllFisrtTargetList = [];
    public readonly List<AI_TargetData> AllSecondTargetList = [];
    public readonly List<AI_TargetData> AllThirdTargetList = [];

    /// <summary>
    /// When false, attacks and bumps keep the angle and power that were simulated, apart from the
    /// lower limit on power.
    /// </summary>
    public bool bDeviation = true;

    private Routine? shot;

    private enum Stage
    {
        Attack = 1,
        AllyPassive,
        Reposition,
        LastResort,
    }

    /// <summary>
    /// Draws anew at each read, so each candidate tested in a query gets its own roll.
    /// </summary>
    private static int Roll => Rng.Range(0, 100);

    public void ResetTargetList()
    {
        AllFisrtTargetList.Clear();
        AllSecondTargetList.Clear();
        AllThirdTargetList.Clear();
    }

    /// <summary>Decides the turn owner's shot: an attack, else a bump that sets off an ally's passive skill, else a mere move.</summary>
    /// <returns>Whether a shot is on its way. If not, the turn runs into its time-out.</returns>
    public bool DoAIActionProgress()
    {
        // Clearing comes before the early return, so no candidates of an earlier turn remain when
        // all are dead.
        ResetTargetList();
        if (IsAllDead())
        {
            return false;
        }

        GatherCandidates();
        // The last living hero's tier sets the rates for the whole team. Without a row for it, the
        // defaults of a new Param apply.
        FirstActionRate.Param rates = ExcelData_Manager.inst.GetFirstActionRateData(LivingHeroes.Last().BotData.Tier) ?? new();
        // Trying a candidate also starts its shot on success, so the search must stop at the first
        // one, as Any and Exists do. A bump is simulated only if its roll reaches
        // PassiveOrMoveRate; a higher rate means fewer bumps.
        if (InOrderOfTrial(AllFisrtTargetList, rates.HighScoreAtkRate).Any(FisrtActionProgress)
            || AllSecondTargetList.Exists(candidate => Roll >= rates.PassiveOrMoveRate && SecondActionProgress(candidate)))
        {
            return true;
        }

        // The first in order of trial has the best ThirdScore or, after a shuffle, is a random
        // one, so it need not be the nearest. The list is also empty if all candidates belong to
        // the overlooked shooter.
        if (InOrderOfTrial(AllThirdTargetList, rates.HighScoreMoveRate) is not [var nearest, ..])
        {
            return false;
        }

        ThirdActionProgress(nearest);
        return true;
    }

    /// <summary>Drops a shot that was decided but not yet sent, because its turn is over.</summary>
    public void CancelShot() => StopRoutine(shot);

    private void GatherCandidates()
    {
        // The heroes' own lists are emptied before CreateAiData, because they are read right after
        // it and old pairings would be rated again.
        TurnOwnersHeroes.ForEach(hero => hero.ClearTargerData());
        CreateAiData();
        AllFisrtTargetList.AddRange(LivingHeroes.SelectMany(hero => hero.FirstTargetList).OrderByDescending(c => c.FisrtScore));
        AllSecondTargetList.AddRange(LivingHeroes.SelectMany(hero => hero.SecondTargetList).OrderByDescending(c => c.SecondScore));
        AllThirdTargetList.AddRange(LivingHeroes.SelectMany(hero => hero.ThirdTargetList).OrderByDescending(c => c.ThirdScore));
    }

    // Best first at the given rate. Otherwise the bot overlooks its best shooter and takes the others as they come.
    private List<AI_TargetData> InOrderOfTrial(List<AI_TargetData> pool, int bestFirstRate)
    {
        // At a rate of 70, a roll of 70 still keeps the sorted order and 71 doesn't. A lone hero
        // keeps it too, as leaving out its only shooter would leave nothing.
        if (Roll <= bestFirstRate || IsAlone() || pool.Count == 0)
        {
            return pool;
        }

        // This must be read before the shuffle, while the best candidate is still first. All
        // pairings of that shooter are dropped, not just the best.
        CHero_Base overlooked = pool[0].AiOwner;
        CShuffle.Shuffle(pool);
        return pool.FindAll(candidate => candidate.AiOwner != overlooked);
    }

    private bool FisrtActionProgress(AI_TargetData candidate) =>
        candidate.FirstDragPowerList.Exists(power => TryShot(candidate, candidate.fAngle, power, Stage.Attack));

    private bool SecondActionProgress(AI_TargetData candidate) =>
        candidate.SecondDragPowerList.Exists(power => TryShot(candidate, candidate.fAngle, power, Stage.AllyPassive));

    /// <summary>
    /// Turns from the target's direction in 36 steps of 10 degrees and takes the first that the
    /// simulator accepts. If none is, a shot at half power towards the target goes out without
    /// simulation, so the caller can report a shot in either case.
    /// </summary>
    private void ThirdActionProgress(AI_TargetData candidate)
    {
        foreach (float power in candidate.ThirdDragPowerList)
        {
            for (int direction = 0; direction < DirectionsTried; direction++)
            {
                if (TryShot(candidate, candidate.fAngle + (direction * 360 / DirectionsTried), power, Stage.Reposition))
                {
                    return;
                }
            }
        }

        ActionMotionStart(candidate.HeroAI, candidate.fAngle, candidate.ThirdDragPowerList[^1] / 2, Stage.LastResort);
    }

    /// <summary>
    /// A success starts the shot as well, so callers must try nothing more after true.
    /// </summary>
    private bool TryShot(AI_TargetData candidate, float angle, float power, Stage stage)
    {
        bool succeeds = Simulator!.SimulateScene(candidate, angle, power);
        if (succeeds)
        {
            ActionMotionStart(candidate.HeroAI, angle, power, stage);
        }

        return succeeds;
    }

    private void ActionMotionStart(CHero_AI shooter, float angle, float power, Stage stage)
    {
        CHero_Base hero = shooter.AIOwner;
        Battle_Manager.inst.InGameUI?.HERO_CONTROL_VIEW_REQ(shooter.UserID, 0, hero.HeroIndex);
        // The deviation comes after the simulation, so the shot sent can miss what the simulated
        // one hit. A power of 10 with a DeviationDrag of 2 ends up between 8 and 12. Moves stay
        // exact.
        if (bDeviation && stage is Stage.Attack or Stage.AllyPassive)
        {
            power += Rng.Range(-shooter.BotData.DeviationDrag, shooter.BotData.DeviationDrag);
            angle += Rng.Range(-shooter.BotData.DeviationVector, shooter.BotData.DeviationVector);
        }

        CancelShot();
        // The lower limit is applied last, since the deviation may have pushed the power below it.
        shot = StartRoutine(StartSkill(hero, angle, MathF.Max(power, Scene_BattleBase.WeakestShot)));
    }

    /// <summary>
    /// The pause starts only once the camera has come to rest. Until the request at the end,
    /// CancelShot can still stop the shot.
    /// </summary>
    private static IEnumerator StartSkill(CHero_Base hero, float angle, float power)
    {
        yield return Wait.While(() => Battle_Manager.inst.m_CameraTween is { CheckTweenCameraAni: true });
        yield return Wait.Seconds(Rng.Range(ShortestWaitSeconds, LongestWaitSeconds + 1));
        // Angle and power are stored on the hero first, because the request is given only the
        // hero.
        hero.SetRotation(angle);
        hero.SavePower(power);
        hero.SetAnimationState(eHeroAnimationType.Charge);
        Battle_Manager.inst.GamePlayScene?.RequestAIHeroAttack(hero);
    }
}
