namespace KDM.Shared;

/// <summary>A player's tally at the end of a battle.</summary>
public sealed class BattleInfo
{
    public uint NetPlayerID;
    public uint KillCount;
}
