namespace Corvanta;

/// <summary>One of the player's teams: three slots of hero indexes, where 0 is an empty slot.</summary>
public sealed class TeamInfo
{
    public const int SlotCount = 3;

    /// <summary>The team's position in the server's list.</summary>
    public int TeamIndex;

    /// <summary>The number by which the server knows the team.</summary>
    public int TeamNumber;

    public readonly int[] TeamMemberHeroIndexList = [1, 2, 3];
    public bool IsSelected;

    public bool IsTeamMember(int heroIndex) => GetPosIndexInTeam(heroIndex) >= 0;

    public int GetPosIndexInTeam(int heroIndex) => heroIndex == 0 ? -1 : Array.IndexOf(TeamMemberHeroIndexList, heroIndex);

    public HeroData? GetTeamHeroData(int heroIndex) => GetTeamMember(GetPosIndexInTeam(heroIndex));

    public HeroData? GetTeamMember(int index) => IsSlot(index) ? Hero_Manager.inst.GetHeroData(TeamMemberHeroIndexList[index]) : null;

    /// <summary>Returns the hero that the slot held, or -1 when there is no such slot.</summary>
    public int ChangeTeamMember(int slot, int heroIndex)
    {
        if (!IsSlot(slot))
        {
            return -1;
        }

        var previous = TeamMemberHeroIndexList[slot];
        TeamMemberHeroIndexList[slot] = heroIndex;
        return previous;
    }

    /// <summary>Fills the slots from the front; those beyond the list stay as they are.</summary>
    public void AddTeamMember(List<int> heroIndexes) =>
        heroIndexes.CopyTo(0, TeamMemberHeroIndexList, 0, Math.Min(heroIndexes.Count, SlotCount));

    private static bool IsSlot(int slot) => slot is >= 0 and < SlotCount;
}
