namespace KDMNetClient;

/// <summary>A shot that the client did not ask for.</summary>
public sealed class NG_HERO_ATTACK_NOTICE() : HeroAttackAnswer(PROTOCOL.NG_HERO_ATTACK_NOTICE);
