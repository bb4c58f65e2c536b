namespace Corvanta.Engine;

/// <summary>The language that the user's system is set to, as far as the engine tells them apart.</summary>
public enum DeviceLanguage
{
    Other,
    English,
    Korean,
}
