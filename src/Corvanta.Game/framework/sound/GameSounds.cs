namespace Corvanta;

/// <summary>The rows of the sound table that the code asks for itself, and short ways to play an effect.</summary>
public static class GameSounds
{
    public const int None = 0;

    public const int LobbyMusic = 1;
    public const int VictoryMusic = 2;
    public const int DefeatMusic = 3;
    public const int BattleMusic = 4;
    public const int TutorialMusic = 5;

    public const int Click = 1001;
    public const int Back = 1002;
    public const int Tab = 1003;
    public const int VictoryJingle = 1005;
    public const int DefeatJingle = 1006;
    public const int Confirm = 1007;
    public const int Token = 1008;
    public const int Reward = 1009;
    public const int LevelUp = 1011;
    public const int MyTurn = 1012;
    public const int Alarm = 1013;
    public const int Egg = 1014;
    public const int NewHero = 1015;

    public const int Tree = 2001;
    public const int Stone = 2002;
    public const int Drag = 2003;
    public const int Rumble = 13002;

    /// <summary>What a battle and its result window can play, whoever fights in it.</summary>
    public static readonly int[] OfEveryBattle =
    [
        Tree, Stone, Drag, Rumble, MyTurn, Alarm, BattleMusic, VictoryMusic, DefeatMusic, VictoryJingle, DefeatJingle, Token, Reward,
        LevelUp,
    ];

    public static void Play(int soundIndex) => Prefab_Manager.inst.SoundSpawn(soundIndex)?.PlayEffect();

    public static void PlayEffect(this SimpleSound sound) => sound.PlaySound(1, false);

    public static void PlayEffectIfSilent(this SimpleSound sound)
    {
        if (!sound.IsPlaying())
        {
            sound.PlayEffect();
        }
    }
}
