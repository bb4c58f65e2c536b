namespace Corvanta;

/// <summary>When a marker asks for fresh data: once, every time, or every time while it is down.</summary>
public enum eNotiDataCheckType
{
    One = 0,
    Always = 1,
    FalseCehck = 2,
}
