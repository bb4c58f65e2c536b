namespace KDM.Shared;

/// <summary>One team of a player; each slot holds a hero index, 0 when empty.</summary>
public sealed class TeamInfo
{
    public ulong UserID;
    public sbyte TeamNumber;
    public ulong Slot1;
    public ulong Slot2;
    public ulong Slot3;
}
