/*
 * Draws the figures of the detail window from a HeroSheet and the roster entry. SetDetailInfoUI is
 * the full redraw: it drops a preview, then fills names, figures, progress and the upgrade button.
 * A preview calls ShowFigures with the next level's sheet as well, so stats and skill lines gain
 * their differences while names and progress stay as they were.
 */
namespace Corvanta;

public sealed partial class UI_Window_HeroDetail
{
    [Stored] public Label Text_ChracterName = null!;
    [Stored] public Label Text_CharacterPosition = null!;
    [Stored] public Image? RareRankImg;
    [Stored] public Label Text_Hp = null!;
    [Stored] public Label Text_Weight = null!;
    [Stored] public Label Text_Power = null!;
    [Stored] public Label Text_Move = null!;
    [Stored] public Label Text_Shoot = null!;
    [Stored] public Label Text_PowerLevel = null!;
    [Stored] public Label Text_PowerLevelValue = null!;
    [Stored] public Label Text_Medal = null!;
    [Stored] public Label Text_Rank = null!;
    [Stored] public AnimatedProgressBar ProgressBar_HP = null!;
    [Stored] public AnimatedProgressBar ProgressBar_Weight = null!;
    [Stored] public AnimatedProgressBar ProgressBar_Power = null!;
    [Stored] public AnimatedProgressBar ProgressBar_Move = null!;
    [Stored] public AnimatedProgressBar ProgressBar_Shoot = null!;
    [Stored] public AnimatedProgressBar ProgressBar_PowerLevel = null!;
    [Stored] public AnimatedProgressBar ProgressBar_Medal = null!;
    [Stored] public Image Image_ActiveSkillIcon = null!;
    [Stored] public Image Image_PassiveSkillIcon = null!;
    [Stored] public Label Text_ActiveSkillName = null!;
    [Stored] public Label Text_PassiveSkillName = null!;

    // One title and one value for each line of a skill.
    [Stored] public Label[] Text_ActiveSkillTitle = [];
    /// <summary>
    /// Runs parallel to the titles: ParseSkillDescString uses one index for both, so it needs at
    /// least as many entries.
    /// </summary>
    [Stored] public Label[] Text_ActiveSkill = [];
    [Stored] public Label[] Text_PassiveSkillTitle = [];
    [Stored] public Label[] Text_PassiveSkill = [];

    private static void ShowStat(Label text, AnimatedProgressBar bar, float value, float next, float maximum)
    {
        // With value 100 and next 112.5 this gives "100 (+12.5)", the addition in green; equal
        // values give "100" alone. The format keeps up to two decimals and drops trailing zeros.
        text.Text = next == value ? $"{value:0.##}" : $"{value:0.##}<color=#39E200> (+{next - value:0.##})</color>";
        // The bar stays at the current value during a preview.
        bar.SetValue(value, maximum);
    }

    /// <summary>
    /// The number of title labels sets the limit: labels without a line are hidden, and lines
    /// beyond the last label are not shown.
    /// </summary>
    private static void ParseSkillDescString(Label[] titles, Label[] values, SkillLine[] lines, SkillLine[]? next)
    {
        // In a preview the next level decides which lines appear, so a line that it adds shows up
        // too.
        var shown = next ?? lines;
        for (int i = 0; i < titles.Length; i++)
        {
            titles[i].SetActive(i < shown.Length);
            values[i].SetActive(i < shown.Length);
            if (i < shown.Length)
            {
                titles[i].Text = shown[i].Title;
                // A line of "20" and "%" against a next "25" becomes "20%" with "(+5%)" below it.
                // A line that the current level lacks has nothing to compare with and shows its
                // plain text.
                values[i].Text = next is not null && i < lines.Length ? lines[i].PreviewOf(next[i]) : shown[i].Text;
            }
        }
    }

    /// <summary>Shows the hero as it is, which also ends a preview.</summary>
    private void SetDetailInfoUI()
    {
        // Sheet builds a new object at each read, so one copy serves the whole redraw.
        var hero = Sheet;
        bUpgradeReady = false;
        // The name keeps the interface's white, which reads on the window's navy; the glow behind the hero shows the rarity.
        Text_ChracterName.Text = $"{hero.Name} <size=45>( {hero.RarityName} )</size>";
        RareRankImg?.Color = hero.RarityColor;
        Text_CharacterPosition.Text = hero.ClassName;
        (Text_ActiveSkillName.Text, Image_ActiveSkillIcon.Sprite, _, _) = hero.Active;
        (Text_PassiveSkillName.Text, Image_PassiveSkillIcon.Sprite, _, _) = hero.Passive;
        Button_SelectHero.Interactable = TeamRules.CanJoin(HeroData);
        ShowFigures(hero, next: null);
        ShowProgress(hero);
        ShowUpgradeButton(hero);
    }

    /// <summary>The stats and the skill lines, each with what <paramref name="next"/> would add to it.</summary>
    private void ShowFigures(HeroSheet hero, HeroSheet? next)
    {
        // Without a next sheet the row is compared with itself, so ShowStat finds no difference
        // and prints the plain values.
        var (now, then) = (hero.State, (next ?? hero).State);
        ShowStat(Text_Hp, ProgressBar_HP, now.HP, then.HP, MaxValueClass.HP);
        ShowStat(Text_Weight, ProgressBar_Weight, now.Weight, then.Weight, MaxValueClass.Weight);
        ShowStat(Text_Power, ProgressBar_Power, now.Atk, then.Atk, MaxValueClass.Power);
        ShowStat(Text_Move, ProgressBar_Move, now.MovePowerLimit, then.MovePowerLimit, MaxValueClass.Move);
        ShowStat(Text_Shoot, ProgressBar_Shoot, now.ShotPowerLimit, then.ShotPowerLimit, MaxValueClass.Shoot);
        // Hides the object two levels above the label, and with it what lies beneath, when the
        // current level's limit is 0. A preview doesn't change that choice.
        Text_Shoot.Transform.Parent!.Parent!.SetActive(now.ShotPowerLimit != 0);
        ParseSkillDescString(Text_ActiveSkillTitle, Text_ActiveSkill, hero.Active.Lines, next?.Active.Lines);
        ParseSkillDescString(Text_PassiveSkillTitle, Text_PassiveSkill, hero.Passive.Lines, next?.Passive.Lines);
    }

    private void ShowProgress(HeroSheet hero)
    {
        bool isAtTop = HeroData is { IsMaxPowerLevel: true };
        // Null both for a hero missing from the roster and for one listed but not owned; medals
        // then read 0 and their bar is empty.
        var owned = HeroData is { IsMine: true } ? HeroData : null;
        Text_PowerLevel.Text = Texts.Format("UI_HeroDetail_Power", hero.PowerLevel);
        // With 12 points and a requirement of 50 this reads "12/50"; a hero that the roster lacks
        // reads "0/50".
        Text_PowerLevelValue.Text = isAtTop ? "MAX" : $"{HeroData?.PowerPoint ?? 0}/{hero.State.RequirePowerPoint}";
        ProgressBar_PowerLevel.Value = isAtTop ? 1 : HeroData?.GetPowerLevelProgressValue() ?? 0;
        Text_Rank.Text = $"{HeroData?.Rank ?? 0}";
        Text_Medal.Text = $"{owned?.MedalCount ?? 0}";
        ProgressBar_Medal.Value = owned is null ? 0 : HeroData.GetMedalProgressValue(owned.Rank, owned.MedalCount);
    }
}
