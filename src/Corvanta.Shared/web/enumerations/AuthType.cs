namespace KDM.Shared;

/// <summary>How a player signs in.</summary>
public enum AuthType
{
    None = 0,
    Guest = 1,
    Google = 2,
    Facebook = 3,
    DevEditor = 88,
    UnitTest = 99,
}
