/*
 * Extends UserBase with balances and progress; JSON writes the inherited fields into the same flat
 * object.
 */
namespace KDM.Shared;

/// <summary>The player's own profile and balances.</summary>
public sealed class PlayerInfo : UserBase
{
    public int MaxMedal;
    public ulong DiaCash;
    public ulong DiaFree;
    public ulong Coin;
    public sbyte LeaderTeam;
    public int SilverToken;
    public int GoldToken;
    public int TokenDoubler;
    public int TutorialStep;
}
