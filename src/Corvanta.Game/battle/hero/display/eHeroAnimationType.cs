namespace Corvanta;

/// <summary>What a hero's model is asked to do. The value goes to its animator's "State" parameter.</summary>
public enum eHeroAnimationType
{
    Idle = 0,
    Charge = 10,
    Move = 20,
    PassiveAniMove = 21,
    Attack = 30,
    PassiveAniAttack = 31,
    GroundDamage = 40,
    SkyDamage = 50,
    Die = 60,
    WinMotion = 100,
    LoseMotion = 110,
}
