/*
 * Holds one team's data and icon images for the battle window's list, and declares the calls by
 * which the window fills it and marks hero slots.
 */
namespace Corvanta;

// PENDING(data)
public sealed class UI_Battle_TeamListItem : Component
{
    public Image[] IconOutlineImages = [];
    public SceneObject HeroIconGroup = null!;
    public BattleTeamInfo TeamInfo = null!;
    public static void InitTeamListUI() { }
    public void SetTeamListItem(BattleTeamInfo team, Action<UI_Battle_TeamListItem, int>? onTouch, Action<CHero_Base, eHeroState, eHeroState>? onState) { }
    public void ActiveOutLineImage(int slot) { }
    public void ToggleDeadUI(int slot, bool on) { }
}
