namespace ZB_Enum;

/// <summary>The moments of a turn at which passive skills get time to play out.</summary>
public enum ePassiveSKillState
{
    None = 0,
    UnitCrashStart = 10,
    UnitStopStart = 11,
    TurnEndStart = 12,
    Progress = 20,
}
