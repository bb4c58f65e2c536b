/*
 * Carries Result through BaseACK, then six reserved bytes, the player's own figures, and a
 * two-byte count with a record for each hero.
 */
namespace KDMNetClient;

/// <summary>The result and rewards of the battle.</summary>
public sealed class NG_GAME_END_ACK() : BaseACK(PROTOCOL.NG_GAME_END_ACK)
{
    public byte BattleResult;
    public short UserLevel;
    public uint RewardExp;
    public short RewardGoldToken;
    public short RewardSilverToken;
    public short RewardUserLevelUpToken;
    public short RewardTokenDoubler;
    public List<HeroBattleReward> HeroRewardList = [];

    protected override void Layout(Wire wire)
    {
        // Four and two bytes, written as zeros and skipped on reading; without them BattleResult
        // would be read six bytes too early.
        wire.Reserved(sizeof(uint) + sizeof(short));
        wire.Field(ref BattleResult);
        wire.Field(ref UserLevel);
        wire.Field(ref RewardExp);
        wire.Field(ref RewardGoldToken);
        wire.Field(ref RewardSilverToken);
        wire.Field(ref RewardUserLevelUpToken);
        wire.Field(ref RewardTokenDoubler);
        wire.List(HeroRewardList, CountWidth.Int16, RecordLayouts.Transfer);
    }
}
