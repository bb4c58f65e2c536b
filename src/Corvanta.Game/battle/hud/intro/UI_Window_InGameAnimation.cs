namespace Corvanta;

/// <summary>Introduces the players before a battle: their name plates slide in, stay a moment and leave.</summary>
public sealed class UI_Window_InGameAnimation : UI_WindowBase
{
    [Stored] public UIEntry_TeamHeroIconView[] TeamSet = [];
    [Stored] public float ViewStartTime = 0.5f;
    [Stored] public float ViewWaitTime = 1.5f;
    [Stored] public float ViewEndTime = 0.35f;

    private Routine? StartAnimationProgress;

    /// <summary>Fills the plates in the order of the team list along the bottom, so that everybody keeps to a side.</summary>
    public void TeamInfoSetting(List<BattleTeamInfo> teams)
    {
        foreach (var (plate, team) in TeamSet.Zip(teams.OrderBy(team => team.TeamCategory)))
        {
            plate.SetTeamHeroIcon(team);
        }
    }

    public void StartAnimation(Action? onDone)
    {
        StopRoutine(StartAnimationProgress);
        StartAnimationProgress = StartRoutine(Introduce(onDone));
    }

    private IEnumerator Introduce(Action? onDone)
    {
        TeamSet.Each(plate => plate.ForwardPlayAnimation(ViewStartTime));
        yield return Wait.Seconds(ViewStartTime + ViewWaitTime);
        TeamSet.Each(plate => plate.BackwardsPlayAnimation(ViewEndTime));
        yield return Wait.Seconds(ViewEndTime);
        onDone?.Invoke();
        Hide();
    }
}
