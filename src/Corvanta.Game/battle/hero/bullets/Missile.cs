using System.Collections;

namespace Corvanta;

/// <summary>A pooled object that goes back to its pool by itself after a while.</summary>
public sealed class Missile : PoolItem
{
    [Stored] public float recycleTime = 3;

    protected override void OnEnable() => StartRoutine(RecycleLater());

    private IEnumerator RecycleLater()
    {
        yield return Wait.Seconds(recycleTime);
        Recycle();
    }
}
