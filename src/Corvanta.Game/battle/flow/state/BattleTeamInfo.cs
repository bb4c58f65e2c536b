namespace Corvanta;

/// <summary>One player of a battle, as this client sees it.</summary>
public sealed class BattleTeamInfo
{
    public string NicName = "";
    public long UserServerID;
    public int TeamCode;
    public eTeamCategory TeamCategory;
    public Color TeamColor;
    public List<CHero_Base> TeamMemberList = [];
}
