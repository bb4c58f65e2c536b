namespace Corvanta;

/// <summary>Tells by its range which table an entry of an ability list names.</summary>
public static class AbilityIndexes
{
    public static bool IsBuff(int index) => index is (>= 1 and <= 9999) or (>= 30001 and <= 39999);

    public static bool IsActive(int index) => index is >= 10001 and <= 19999;

    public static bool IsPassive(int index) => index is >= 20001 and <= 29999;

    public static bool IsStandingModifier(int index) => index is >= 50001 and <= 59999;
}
