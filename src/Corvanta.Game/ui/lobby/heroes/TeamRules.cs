namespace Corvanta;

/// <summary>Who may be put into the selected team; the hero list and the detail window agree on it.</summary>
internal static class TeamRules
{
    private const float NoticeSeconds = 2f;

    public static bool CanJoin(HeroData? hero) =>
        hero is { IsMine: true } && Hero_Manager.inst.GetSelectedTeam()?.IsTeamMember(hero.HeroIndex) == false;

    /// <summary>Says why a hero can't be put into the selected team: it isn't the player's yet, or it is in the team already.</summary>
    public static void SayWhyNot(HeroData? hero) => UI_Manager.inst.InfoMessageView(
        Texts.Get(hero is { IsMine: true } ? "UI_HeroList_InTeam" : "UI_HeroList_NotOwned"), NoticeSeconds);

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
