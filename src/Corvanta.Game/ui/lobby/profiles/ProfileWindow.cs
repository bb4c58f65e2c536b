/*
 * Holds the labels and number formatting shared by the profile windows, which pass in their own
 * values.
 */
namespace Corvanta;

/// <summary>What the player's own profile and another player's have in common.</summary>
public abstract class ProfileWindow : UI_WindowBase
{
    [Stored] public Label UserNicName = null!;
    [Stored] public Label HeroCount = null!;
    [Stored] public Label OneVsOneWinCount = null!;
    [Stored] public Label OneVsOneVsOneWinCount = null!;
    [Stored] public Label TwoVsTwoWinCount = null!;

    protected static void ShowExperience(AnimatedProgressBar bar, Label text, int level, int experience)
    {
        // The requirement is read from the next level's row. At level 4 with 30 XP, a level 5 row
        // asking for 100 gives "30/100"; with no such row the bar is full and reads "MAX".
        XPLevel.Param? next = ExcelData_Manager.inst.GetAccountLevelData(level + 1);
        bar.SetValue(next is null ? 1 : experience, next?.RequireXP ?? 1);
        text.Text = next is null ? "MAX" : $"{experience}/{next.RequireXP}";
    }

    protected void ShowCounts(int heroes, int oneVsOne, int oneVsOneVsOne, int twoVsTwo)
    {
        HeroCount.Text = $"{heroes}";
        OneVsOneWinCount.Text = $"{oneVsOne}";
        OneVsOneVsOneWinCount.Text = $"{oneVsOneVsOne}";
        TwoVsTwoWinCount.Text = $"{twoVsTwo}";
    }
}
