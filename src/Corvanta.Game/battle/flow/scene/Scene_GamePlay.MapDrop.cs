namespace Corvanta;

public sealed partial class Scene_GamePlay
{
    private const float WarningSeconds = 1;

    private CMap_WarningAnimation? MapDropAniClass;
    private int[] MapDropTurn = [];
    private int[] MapWorringTurn = [];
    private int[] MapDropIndex = [];
    private int WarningCountIndex;
    private int DropCountIndex;
    private Routine? MapDropStart;

    public bool IsActivateMapWarning { get; private set; }

    public void MapDropClassSetting(CMap_WarningAnimation DropClass)
    {
        MapDropAniClass = DropClass;
        MapDropTurn = [.. Battle.NetMapDropList.Select(drop => drop.DropTurn)];
        MapWorringTurn = [.. MapDropTurn.Select(turn => turn - DropClass.DropWarringTurn)];
        MapDropIndex = [.. Battle.NetMapDropList.Select(drop => drop.DropID)];
        WarningCountIndex = 0;
        DropCountIndex = 0;
    }

    /// <summary>The turn of the next scheduled drop, or 0 when none is left.</summary>
    public int GetMapDropTurn() => MapDropTurn.ElementAtOrDefault(DropCountIndex);

    /// <summary>Plays the warnings and drops that are due, and then lets the turn go on.</summary>
    /// <remarks>
    /// A turn passed over for a player who has nobody left still counts, so the counter can leap over a scheduled turn.
    /// Whatever it has reached or passed is due, in the schedule's order, and every client sees the same.
    /// </remarks>
    public void MapDropCheck() => MapDropStart = StartRoutine(NextStep());

    /// <summary>Shows the last warning once more.</summary>
    public void PlayMapDropWarningAnim()
    {
        if (!IsActivateMapWarning && WarningCountIndex > 0)
        {
            MapDropStart = StartRoutine(PlayMapDropWarning());
        }
    }

    public void MapDropWarningAnimation() => MapDropStart = StartRoutine(MapDropWarningAnimationProgress(Shake: true));

    public void MapDropObjectAnimation() => MapDropStart = StartRoutine(MapDropObjectAnimationProgress());

    private static bool IsDue(int[] turns, int next) => next < turns.Length && turns[next] <= Battle.m_TurnCount;

    private IEnumerator NextStep()
    {
        while (IsDue(MapWorringTurn, WarningCountIndex))
        {
            yield return MapDropWarningAnimationProgress(Shake: true);
        }

        while (IsDue(MapDropTurn, DropCountIndex))
        {
            yield return MapDropObjectAnimationProgress();
        }

        yield return null;
        RequestUnlessOver(eTurnState.BuffCheck);
    }

    private IEnumerator MapDropWarningAnimationProgress(bool Shake)
    {
        IsActivateMapWarning = true;
        InGameUI.ToggleMapDropInfoUI(true);
        yield return ShowWholeMap();
        if (Shake)
        {
            CameraShaker.Current?.Shake(magnitude: 0, roughness: 2, fadeInSeconds: 0.5f, fadeOutSeconds: 0.5f);
        }

        MapDropAniClass!.DropWarningRandomStart(MapDropIndex[WarningCountIndex++]);
        yield return Wait.Seconds(WarningSeconds);
        EndWarning();
    }

    private IEnumerator MapDropObjectAnimationProgress()
    {
        InGameUI.ToggleMapDropInfoUI(false);
        yield return ShowWholeMap();
        CMap_DropAnimation.Rumble(magnitude: 4, roughness: 8, fadeSeconds: 1.75f);
        MapDropAniClass!.ChildObjectDropObjectSpone(MapDropIndex[DropCountIndex]);
        yield return Wait.Seconds(CMap_DropAnimation.FallSeconds);
        DropCountIndex++;
        InGameUI.UpdateMapTurnCount();
        yield return Wait.Until(Battle.UnitActionAllStopCheck);
    }

    private IEnumerator PlayMapDropWarning()
    {
        IsActivateMapWarning = true;
        CameraTween camera = BattleCmaeraTween!;
        (Vector3 position, float zoom) = (camera.MoveEndPos, MathF.Abs(camera.Zoom));
        yield return PlayWarning();
        camera.SetPosition(position, Battle_Manager.CameraSeconds, zoom);
        yield return Wait.While(() => camera.CheckTweenCameraAni);
        EndWarning();
    }

    private IEnumerator PlayWarning()
    {
        yield return ShowWholeMap();
        MapDropAniClass!.DropWarningRandomStart(MapDropIndex[WarningCountIndex - 1]);
        yield return Wait.Seconds(WarningSeconds);
    }

    private object ShowWholeMap()
    {
        // The whole field, red tiles and heroes alike, clear of the interface.
        BattleCmaeraTween!.ShowAll(Battle_Manager.CameraSeconds);
        return Wait.Seconds(CMap_DropAnimation.CameraLeadSeconds);
    }

    private void EndWarning()
    {
        BattleCameraMovement!.InitCameraDragData();
        IsActivateMapWarning = false;
    }
}
