namespace Corvanta;

public sealed partial class Scene_Tutorial
{
    private const int PassivePlayed = 1;

    private int PassiveSkillResult;
    private bool shotHasCrashed;

    public void ResponeActionSkillStart(CHero_Base shooter)
    {
        shotHasCrashed = false;
        PassiveSkillResult = 0;
        TutorialUI.ResponesShotStarted();
        StartRoutine(Judge(shooter));
    }

    public void ResponeActionSkillEnd(CHero_Base shooter, List<CHero_Base> crashedUnits) => shotHasCrashed |= crashedUnits.Count > 0;

    /// <summary>Every placed hero reports its checks, so one that played is not undone by another that did not.</summary>
    public void ResponePassiveSkillEnd(int result) => PassiveSkillResult = Math.Max(PassiveSkillResult, result);

    /// <summary>A fall is not judged by itself, but with the whole shot.</summary>
    public void DropOutUnit(SceneObject unit)
    {
    }

    public void WaitPassiveSkillResult(eShotResultType shotResult, Action<eShotResultType> onResult)
    {
        StartRoutine(Report());

        IEnumerator Report()
        {
            yield return Wait.Until(() => TurnState == eTurnState.ScreenMove && CheckActiveUnitIdleState());
            onResult(PassiveSkillResult == PassivePlayed ? eShotResultType.PlayedPassiveSkill : shotResult);
        }
    }

    // The verdict waits for the field to come to rest. The shooter's own report comes while a target may still be falling,
    // and never comes if the shooter is knocked back.
    private IEnumerator Judge(CHero_Base shooter)
    {
        yield return Wait.Until(() => TurnState == eTurnState.UnitStopAction);
        bool crashed = shotHasCrashed || shooter.HeroCrashListInMove.Count > 0;

        // Both sides field heroes of the same kinds, so a side is told by its team. A hero of the player's own that falls
        // is no target: it counts as the shooter's fall.
        bool targetFell = crashed && ActiveHeroList.Exists(unit => unit.IsFallen && IsRival(shooter, unit));
        bool ownFell = ActiveHeroList.Exists(unit => unit.IsFallen && !IsRival(shooter, unit)) || shooter.IsFallen;
        TutorialUI.ResponesShotResult((ownFell, targetFell) switch
        {
            (true, true) => eShotResultType.AllFallen,
            (true, false) => eShotResultType.ShooterFallen,
            (false, true) => eShotResultType.TargetFallen,
            _ => crashed ? eShotResultType.LackOfPower : eShotResultType.DidNotCrush,
        });
    }

    private static bool IsRival(CHero_Base shooter, CHero_Base unit) => unit.TeamCode != shooter.TeamCode;
}
