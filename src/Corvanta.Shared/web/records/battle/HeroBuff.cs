/*
 * Ties a buff id to one player's hero, with its turn and stack counts.
 */
namespace KDM.Shared;

/// <summary>A buff on a hero.</summary>
public sealed class HeroBuff
{
    public uint NetPlayerID;
    /// <summary>
    /// An int here, but a uint in HeroMovePos and HeroBattleReward.
    /// </summary>
    public int HeroID;
    public int BuffID;
    public int TurnCount;
    public int StackCount;
    public bool AniTypeCheck;
    public int EffectID;
}
