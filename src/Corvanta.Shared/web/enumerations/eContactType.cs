namespace KDM.Shared;

/// <summary>The client's platform in the version check.</summary>
public enum eContactType
{
    Dev = 0,
    IOS = 1,
    AOS = 2,
}
