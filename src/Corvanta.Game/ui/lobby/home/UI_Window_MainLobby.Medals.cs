namespace Corvanta;

// The medal counter, its gauge towards the next goal of the medal road, and the reward that waits there.
public sealed partial class UI_Window_MainLobby
{
    private const float MedalCountSeconds = 1;

    [Stored] public Label m_MedalCount = null!;
    [Stored] public AnimatedProgressBar MedalProgressBar = null!;
    [Stored] public Image GoalRewardImage = null!;

    /// <summary>Its parent shows only while a step can be claimed.</summary>
    [Stored] public Image ReceivableRewardIconImage = null!;

    public int MedalCnt
    {
        get => m_MedalCount.Number;
        set => m_MedalCount.Number = value;
    }

    /// <summary>The first step beyond the most medals that the player ever had.</summary>
    private static MedalReward.Param? Goal => Tables.GetMedalRewardByCount(Player.GetMaxMedal);

    public void SetMedalCountInfo(int MedalCount)
    {
        Tweens.Kill(m_MedalCount);
        MedalCnt = MedalCount;
        MedalReward.Param? goal = Goal;
        float share = goal is null ? 1 : Tables.GetMedalRewardByCount(MedalCount) == goal ? ShareOf(goal, MedalCount) : 0;
        MedalProgressBar.Draw(share, animates: false);
        DrawGoal(goal);
    }

    public void SetMedalCountInfo_Animation(int MedalCount, int StartCount)
    {
        if (MedalCount == StartCount)
        {
            return;
        }

        if (StartCount != 0)
        {
            Tweens.Kill(m_MedalCount);
            Tweens.Value(m_MedalCount, () => StartCount, count => MedalCnt = count, Player.GetCurrentMedal, MedalCountSeconds);
        }

        MedalReward.Param? reached = Tables.GetMedalRewardByCount(MedalCount);
        MedalReward.Param? start = Tables.GetMedalRewardByCount(StartCount);
        MedalReward.Param? goal = reached is null ? null : Goal;
        DrawGoal(goal);
        if (goal is null || reached != goal)
        {
            MedalProgressBar.Draw(goal is null ? 1 : 0, animates: true);
        }
        else if (start is null || start.Index >= goal.Index)
        {
            MedalProgressBar.Draw(ShareOf(goal, MedalCount), animates: true);
        }
        else
        {
            // Each hero's first medal starts this again, so the run is measured from the start count and not added twice.
            MedalProgressBar.Draw(ShareOf(start, StartCount), animates: false);
            MedalProgressBar.OverValue = goal.Index - start.Index - ShareOf(start, StartCount) + ShareOf(goal, MedalCount);
        }
    }

    public void SetGetableRewardUI()
    {
        bool isAllClaimed = Player.CurrentRewardID == Player.AchieveRewardID;
        MedalReward.Param? next = isAllClaimed ? null : Tables.GetMedalRewardData(Player.CurrentRewardID + 1);
        ReceivableRewardIconImage.Transform.Parent!.SetActive(next is not null);
        if (next is not null)
        {
            ReceivableRewardIconImage.Sprite = RewardIcons.Of(next.RewardItem);
            ReceivableRewardIconImage.Find<TweenAnimation>()?.Restart();
        }
    }

    private static float ShareOf(MedalReward.Param step, int medals) => (float)(medals - step.PreRequireFullMedal) / step.GetableMedalCount;

    private void DrawGoal(MedalReward.Param? goal)
    {
        GoalRewardImage.SetActive(goal is not null);
        GoalRewardImage.Sprite = goal is null ? null : RewardIcons.Of(goal.RewardItem);
    }
}
