namespace Corvanta;

/// <summary>What came of a shot in the tutorial.</summary>
public enum eShotResultType
{
    None = -1,
    AllFallen = 0,
    ShooterFallen = 1,
    TargetFallen = 2,
    LackOfPower = 3,
    DidNotCrush = 4,
    PlayedPassiveSkill = 5,
}
