namespace Corvanta;

/// <summary>Who may be put into the selected team; the hero list and the detail window agree on it.</summary>
internal static class TeamRules
{
    private const float NoticeSeconds = 2f;

    public static bool CanJoin(HeroData? hero) =>
        hero is { IsMine: true } && Hero_Manager.inst.GetSelectedTeam()?.IsTeamMember(hero.HeroIndex) == false;

    /// <summary>A hero that can level up has to do that first. Says so, and tells whether it had to.</summary>
    public static bool RefuseUntilUpgraded(HeroData hero)
    {
        if (hero.IsPossibleLevelUp)
        {
            UI_Manager.inst.InfoMessageView(Texts.Get("Error_Msg_08"), NoticeSeconds);
        }

        return hero.IsPossibleLevelUp;
    }
}
