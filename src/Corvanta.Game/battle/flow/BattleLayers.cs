/*
 * Tells the physics which layers meet and turns layer numbers into the bit masks that queries
 * take. Apply hands over each pair of the table; the extension methods only compare or shift
 * numbers and need no call to Apply first.
 */
namespace Corvanta;

/// <summary>Which layers of a battle meet, and the masks that its queries use.</summary>
public static class BattleLayers
{
    public const int FloorMask = (1 << (int)eBattleLayer.MapFloor) | (1 << (int)eBattleLayer.DropFloor);

    private static readonly (eBattleLayer, eBattleLayer)[] Meetings =
    [
        (eBattleLayer.Model, eBattleLayer.MapFloor),
        (eBattleLayer.Model, eBattleLayer.DropFloor),
        (eBattleLayer.DummyHero, eBattleLayer.MapFloor),
        (eBattleLayer.DummyHero, eBattleLayer.DropFloor),
        (eBattleLayer.ModelControllBox, eBattleLayer.MapColliderObject),
        (eBattleLayer.ModelCrashBox, eBattleLayer.ModelCrashBox),
        (eBattleLayer.ModelSkillBox, eBattleLayer.ModelCrashBox),
        (eBattleLayer.BulletObjectBox, eBattleLayer.MapFloor),
        (eBattleLayer.BulletObjectBox, eBattleLayer.DropFloor),
        (eBattleLayer.BulletObjectBox, eBattleLayer.MapColliderObject),
    ];

    public static void Apply()
    {
        foreach ((eBattleLayer one, eBattleLayer another) in Meetings)
        {
            Physics.SetLayersMeet((int)one, (int)another);
        }
    }

    /// <summary>
    /// Layer 3 gives 8. Layers must lie within 0 to 31, since a shift by 32 wraps round to bit 0.
    /// </summary>
    public static int Mask(this eBattleLayer layer) => 1 << (int)layer;

    public static bool IsOn(this SceneObject target, eBattleLayer layer) => target.Layer == (int)layer;

    /// <summary>
    /// The collider's layer becomes a single bit, which survives the AND only if the mask holds it.
    /// </summary>
    public static bool IsFloor(this Collider collider) => (FloorMask & (1 << collider.Layer)) != 0;
}
