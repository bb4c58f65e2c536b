namespace KDM.Shared;

/// <summary>What one hero earned in a battle.</summary>
public sealed class HeroBattleReward
{
    public uint HeroID;
    public uint CurrentMedal;
    public short BattleMedal;
    public byte Rank;
    public short RankUpToken;
}
