/*
 * Announces each turn and runs its clock. PlayTweenInScreenMove closes the panels, sets entries
 * and button for the player whose turn it is, and queues the turn text among the other banners.
 * The clock is one routine plus a flashing gauge, started and stopped together.
 */
namespace Corvanta;

// Whose turn it is, and how much of it is left.
public sealed partial class UI_Window_InGame
{
    private const float AlarmAfterSeconds = 15;
    private const float FlashSeconds = 0.2f;

    private static readonly Color FlashColor = Color.FromBytes(158, 228, 255);

    [Stored] public AnimatedProgressBar TimeProgressBar = null!;
    [Stored] public Image TimeGaugeImage = null!;
    [Stored] public Button TurnEndButton = null!;
    [Stored] public SceneObject MyTurnText = null!;
    [Stored] public SceneObject OhterPlayerTurnText = null!;

    private Routine? TimeProgress;

    /// <summary>Announces a new turn.</summary>
    public void PlayTweenInScreenMove()
    {
        InitializeBottomUI();
        ToggleBattleUI();
        ShowTurnText();
    }

    public void OnTouch_TurnEndButton() => GamePlayScene?.OnClick_TurnEndButton();

    public void TimeProgressBarStart(float maxTime, Action? timeOut)
    {
        TimeProgressBarStop();
        if (Battle.MyTurnCheck)
        {
            PlayGaugeFlashing(FlashSeconds);
        }

        TimeProgress = StartRoutine(CountDown(maxTime, timeOut));
    }

    /// <summary>
    /// A countdown stopped here does not call timeOut; only one that runs out does.
    /// </summary>
    public void TimeProgressBarStop()
    {
        StopRoutine(TimeProgress);
        TimeProgress = null;
        StopGaugeFlashing();
    }

    /// <summary>
    /// Killing the tween also silences the alarm, through its WhenKilled handler.
    /// </summary>
    public void StopGaugeFlashing() => Tweens.Kill(TimeGaugeImage);

    private IEnumerator CountDown(float maxTime, Action? timeOut)
    {
        for (var elapsed = 0f; elapsed < maxTime;)
        {
            elapsed += Clock.DeltaTime;
            yield return null;
            // The share of time left: with 30 seconds in all and 15 gone, (30 - 15) / 30 gives
            // 0.5. A maxTime of zero skips the loop and goes straight to timeOut.
            TimeProgressBar.Value = (maxTime - elapsed) / maxTime;
        }

        timeOut?.Invoke();
        StopGaugeFlashing();
    }

    private void PlayGaugeFlashing(float period)
    {
        var alarm = Prefab_Manager.inst.SoundSpawn(GameSounds.Alarm);
        // The flashing waits 15 seconds, so a turn of 10 ends before it begins.
        TimeGaugeImage.TintTo(FlashColor, period).Named("GaugeFlashing").After(AlarmAfterSeconds)
            .Repeat(Tween.Forever, RepeatMode.BackAndForth)
            .WhenStarted(() => alarm?.LoopPlaySound(1, false))
            .WhenKilled(() => alarm?.StopSound());
    }

    private void ToggleBattleUI()
    {
        ShownTeams.Each(entry => entry.PlayCurrentTurnTween(entry.UserID == Battle.NextTurnSID));
        var isMine = Battle.MyTurnCheck;
        // In another player's turn the button is disabled but not hidden.
        TurnEndButton.Interactable = isMine;
        TimeGaugeImage.Color = isMine ? TolvaneColor.TimeGaugeColor : Color.Grey;
        if (isMine)
        {
            TurnEndButton.Show();
        }
    }

    private void ShowTurnText()
    {
        if (Battle.GetCurrentTeamInfo() is not { } owner)
        {
            return;
        }

        // Clears the last turn's text, shown or waiting, before the new one queues up.
        HideTurnTexts();
        if (owner.TeamCategory == eTeamCategory.MyTeam)
        {
            Announce(MyTurnText);
            GameSounds.Play(GameSounds.MyTurn);
            ReleaseHeroSelect();
        }
        else
        {
            var text = OhterPlayerTurnText.FindInChildren<Label>(includeInactive: true)!;
            text.Text = Texts.Format("UI_InGame_03", owner.NicName);
            text.Color = owner.TeamColor;
            Announce(OhterPlayerTurnText);
        }
    }

    // A turn can be over before its text is.
    private void HideTurnTexts()
    {
        // Withdrawing this one may pop up the other if it was waiting; the second call then takes
        // that away too.
        Withdraw(MyTurnText);
        Withdraw(OhterPlayerTurnText);
    }
}
