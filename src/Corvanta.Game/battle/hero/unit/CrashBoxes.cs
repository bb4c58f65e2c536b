/*
 * Turns physics overlap queries into lists of heroes. The mask limits each query to the crash box
 * layer, and HeroOf climbs from a collider to the CHero_Base above it.
 */
namespace Corvanta;

/// <summary>Finds heroes by the colliders with which they strike each other. Every hero has one.</summary>
internal static class CrashBoxes
{
    private const int Mask = 1 << (int)eBattleLayer.ModelCrashBox;

    public static bool Is(Collider collider) => collider.Layer == (int)eBattleLayer.ModelCrashBox;

    public static CHero_Base? HeroOf(Collider collider) => Is(collider) ? collider.FindInParents<CHero_Base>() : null;

    public static List<CHero_Base> InSphere(Vector3 centre, float radius) => HeroesOf(Physics.OverlapSphere(centre, radius, Mask));

    public static List<CHero_Base> InCapsule(Vector3 top, Vector3 bottom, float radius) =>
        HeroesOf(Physics.OverlapCapsule(top, bottom, radius, Mask));

    /// <summary>
    /// Colliders with no hero above them drop out at OfType. Duplicates are not removed.
    /// </summary>
    private static List<CHero_Base> HeroesOf(List<Collider> colliders) => [.. colliders.Select(HeroOf).OfType<CHero_Base>()];
}
