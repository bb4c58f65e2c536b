namespace Corvanta;

/// <summary>The rows of the sound table that go with rewards.</summary>
public static class RewardSounds
{
    public const int Token = 1008;
    public const int Reward = 1009;
    public const int Egg = 1014;
    public const int NewHero = 1015;

    public static void Play(int soundIndex) => Prefab_Manager.inst.SoundSpawn(soundIndex)?.PlaySound(1, false);
}
