namespace Corvanta;

/// <summary>What the tutorial waits for, which decides what a tap does.</summary>
public enum ePhaseState
{
    None = -1,
    InTelling = 0,
    InMission = 1,
    SucceedMission = 2,
    FailedMission = 3,
}
