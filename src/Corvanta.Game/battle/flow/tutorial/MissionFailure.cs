namespace Corvanta;

/// <summary>Why a tutorial mission has to be tried again.</summary>
public enum MissionFailure
{
    BothFell = 0,
    TooWeak = 1,
    Missed = 2,
    ShooterFell = 3,
    AimCancelled = 4,
}
