namespace Corvanta;

/// <summary>When a hero that moves first plays its strike.</summary>
public enum eAttackCheckType
{
    None = 0,
    Stop = 1,
    Crash = 2,
    MyTeamCrash = 3,
    EnemyCrash = 4,
}
