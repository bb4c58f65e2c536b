namespace Corvanta;

/// <summary>Whether a marker shows a mark or a number.</summary>
public enum eNotiType
{
    NewType = 0,
    CountType = 1,
}
