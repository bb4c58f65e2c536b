namespace KDM.Shared;

/// <summary>A language as the servers number it.</summary>
public enum Language
{
    None = 0,
    KR = 1,
    ENGLISH = 2,
}
