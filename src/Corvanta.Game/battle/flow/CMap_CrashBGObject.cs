/*
 * Carries a crash index that other code can read and set.
 */
namespace Corvanta;

// PENDING(battle)
public sealed class CMap_CrashBGObject : Component
{
    public int ViewCrashIndex;
    public void CrashObjectView(int Index_) { }
}
