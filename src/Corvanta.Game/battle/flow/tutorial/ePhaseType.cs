namespace Corvanta;

/// <summary>The two kinds of step in the tutorial's script.</summary>
public enum ePhaseType
{
    Telling,
    Mission,
}
