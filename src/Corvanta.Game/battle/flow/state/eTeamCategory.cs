namespace Corvanta;

/// <summary>How this client sees a player.</summary>
public enum eTeamCategory
{
    None = -1,
    MyTeam = 0,
    Alliance = 1,
    Enemy1 = 2,
    Enemy2 = 3,
}
