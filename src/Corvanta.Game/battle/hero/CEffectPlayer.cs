/*
 * Accepts calls to start and time a pooled effect; each body is empty, so calling one changes
 * nothing.
 */
namespace Corvanta;

// PENDING(hero)
public sealed class CEffectPlayer : PoolItem
{
    public void EffectTime(float Time_) { }
    public void StackCountEffectTime(float Time_, int StackCount_) { }
    public void StartEffect(Vector3 position, Vector3 scale, Quaternion angle, float seconds, int count = 0) { }
}
