namespace KDMNetClient;

/// <summary>The turn's shot, for every client to replay, and who moves next.</summary>
public sealed class NG_HERO_ATTACK_ACK() : HeroAttackAnswer(PROTOCOL.NG_HERO_ATTACK_ACK);
