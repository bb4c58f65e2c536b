/*
 * Gives the standalone start-up one PoolRegistry and forwards each pool call to it, with the
 * PoolItem template as the key. UITest makes its pools here and must destroy them with the same
 * template it created them with.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

/// <summary>The standalone start-up's pools, kept apart from the game's.</summary>
public sealed class PoolManager : SingletonComponent<PoolManager>
{
    private readonly PoolRegistry registry;

    public PoolManager() => registry = new PoolRegistry(this);

    [return: NotNullIfNotNull(nameof(poolItem))]
    public Pool? CreatePool(PoolItem? poolItem, int preloadNum) => registry.CreatePool(poolItem, preloadNum);

    public bool HasPool(PoolItem? poolItem) => registry.HasPool(poolItem);

    public Pool? GetPool(PoolItem? poolItem) => registry.GetPool(poolItem);

    public void DestroyPool(PoolItem? poolItem) => registry.DestroyPool(poolItem);

    public void DestroyAllPools() => registry.DestroyAllPools();

    protected override void OnCreate()
    {
        // Sets the instance behind Required.
        base.OnCreate();
        SceneObject.KeepAcrossScenes();
    }
}
