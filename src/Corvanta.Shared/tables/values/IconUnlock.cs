namespace Corvanta;

/// <summary>The values of a profile icon's <c>AcquisitionType</c>: what unlocks it.</summary>
public static class IconUnlock
{
    public const int Free = 0;
    public const int ByHero = 1;
    public const int ByLevel = 2;
    public const int ByMedals = 3;
}
