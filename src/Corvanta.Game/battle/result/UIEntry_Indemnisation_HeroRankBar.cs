/*
 * Shows a hero's rank, power and medals, and animates the medals after a battle. NowDataInit sets
 * the starting state, from which StartMedalAni counts with Counting.Run. Each step may first raise
 * RankValue, and ShowMedals then redraws the number and the bar against the thresholds of that
 * rank.
 */
namespace Corvanta;

/// <summary>A hero's rank and medals in the result window, counting to their new value.</summary>
public sealed class UIEntry_Indemnisation_HeroRankBar : Component
{
    [Stored] public Label RankText = null!;
    [Stored] public Label PowerText = null!;
    [Stored] public Label MedalText = null!;
    [Stored] public AnimatedProgressBar MedalProgress = null!;
    [Stored] public Image? RareRankImg;

    private int RankValue;
    private int MedalCount;
    private Routine? counting;

    private MedalRank.Param? NextRank => ExcelData_Manager.inst.GetMedalRankData(RankValue + 1);

    public void NowDataInit(int RankValue, int PowerValue, int MedalCount, Color RareColor)
    {
        StopRoutine(counting);
        this.RankValue = RankValue;
        RareRankImg?.Color = RareColor;
        RankText.Text = $"{RankValue}";
        PowerText.Text = Texts.Format("UI_BattleResult_01", PowerValue);
        MedalProgress.AnimationBarState(false);
        ShowMedals(MedalCount);
    }

    /// <summary>Counts to a new number of medals. The rank follows it up, but never down.</summary>
    public void StartMedalAni(int MedalCount)
    {
        StopRoutine(counting);
        // Has to be settled before the count starts, because ShowMedals overwrites the field at
        // each step.
        var isGain = MedalCount > this.MedalCount;
        counting = StartRoutine(Counting.Run(this.MedalCount, MedalCount, medals =>
        {
            // One step can pass several thresholds. Each pass raises RankValue and so moves
            // NextRank on; at the top rank NextRank is null, the comparison is false and the loop
            // ends.
            while (isGain && medals >= NextRank?.RequireAccMedal)
            {
                RankText.Text = $"{++RankValue}";
                Tweens.Kill(RankText.Transform, complete: true);
                RankText.Transform.PunchScale(Vector3.One, Counting.Seconds);
            }

            ShowMedals(medals);
        }));
    }

    private void ShowMedals(float medals)
    {
        MedalCount = (int)medals;
        MedalText.Text = $"{MedalCount}";
        var start = ExcelData_Manager.inst.GetMedalRankData(RankValue)?.RequireAccMedal ?? 0;
        // With thresholds 100 and 150, 130 medals fill (130 - 100) / (150 - 100) = 0.6 of the bar.
        // A loss can drop below the kept rank's threshold, and the clamp then gives 0.
        MedalProgress.Value = NextRank is { } next ? Maths.Clamp01((medals - start) / (next.RequireAccMedal - start)) : 1;
    }
}
