namespace Corvanta;

/// <summary>The one formula by which buffs and modifiers change a value.</summary>
internal static class Percent
{
    /// <summary>The order of the operations is fixed: results are rounded up, so the last bit decides a hit point.</summary>
    public static float Raise(float value, float percent) => value + (value / 100 * percent);

    public static Vector3 Raise(Vector3 value, float percent) => value + (value / 100 * percent);
}
