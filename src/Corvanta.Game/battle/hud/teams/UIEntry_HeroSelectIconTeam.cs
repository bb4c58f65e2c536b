/*
 * Fills a row of hero icons from one player's units and refreshes their hit points and block marks
 * from the battle's current unit list. IconSetting has to run first, because it stores the team
 * code and player ID that the later refreshes and the turn check in HeroIconViewState rely on.
 */
namespace Corvanta;

/// <summary>A row of one player's hero icons with their hit points, which slides in for that player's turn.</summary>
public sealed class UIEntry_HeroSelectIconTeam : Component
{
    [Stored] public TweenAnimation HeroPanelTween = null!;
    [Stored] public UIEntry_HeroSelectIcon[] SelectHeroIcon = [];

    public int TeamCode;
    public long SID;

    public void IconSetting(List<CHero_Base> units, int teamCode, long playerId)
    {
        (TeamCode, SID) = (teamCode, playerId);
        foreach (var (icon, unit) in SelectHeroIcon.Zip(units))
        {
            icon.SetControllUserDataSetting(unit.TeamCode, unit.UserID);
            icon.SetHeroIconImg(unit.HeroIndex);
            icon.SetUnitIconData(unit);
        }

        HeroIconDataUpdate();
    }

    public void HeroIconDataUpdate()
    {
        // Icons and units pair by position, so this list needs the same order as the one given to
        // IconSetting. A null list changes nothing.
        foreach (var (icon, unit) in SelectHeroIcon.Zip(Battle_Manager.inst.GetTeamUnitList(SID) ?? []))
        {
            icon.HeroHPBar(unit.GetMaxHP, unit.HeroState == eHeroState.Destroy ? 0 : unit.GetNowHP);
            icon.HeroIconSelectState(unit.HeroState != eHeroState.Idle);
        }
    }

    public void HeroIconViewState(int turnTeamCode, long turnPlayerId) =>
        HeroIconAnimationView(turnTeamCode == TeamCode && turnPlayerId == SID);

    public void HeroIconAnimationView(bool state)
    {
        if (state)
        {
            // Refreshes before the slide, so that the row comes in with current values.
            HeroIconDataUpdate();
            HeroPanelTween.PlayForward();
        }
        else
        {
            HeroPanelTween.PlayBackward();
        }
    }
}
