namespace Corvanta;

/// <summary>Who fights whom on a map.</summary>
public enum eGameVsMode
{
    Tutorial = 0,
    OneVsOne = 1,
    TwoVsTwo = 2,
    OneVsOneVsOne = 3,
}
