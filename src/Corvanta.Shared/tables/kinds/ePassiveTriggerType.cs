namespace Corvanta;

/// <summary>The event that sets a passive skill off.</summary>
public enum ePassiveTriggerType
{
    None = 0,
    MyTeamCrash = 1,
    EnemyBodyCrash = 2,
    EnemyBulletCrash = 3,
    EnemyCrash = 4,
    EnemyCrashForward180 = 5,
    EnemyCrashBackward180 = 6,
    MyTurnEnd = 7,
    ActiveSkillSucces = 8,
    ActiveSKillSuccesToDai = 9,
    MapOut = 10,
    DeadToMyTurnEnd = 11,
    DeadToMyTeamCrash = 12,
}
