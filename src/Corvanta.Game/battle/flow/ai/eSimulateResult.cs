namespace Corvanta;

/// <summary>How a trial shot ended.</summary>
public enum eSimulateResult
{
    Normal,
    ShooterFall,
    Crash_MapObj,
    Crash_MyTeamHero,
    Crash_EnemyHero,
}
