/*
 * Maps each template to its Pool and handles creation and teardown. CreatePool returns the known
 * pool, or builds one under the owner and fills it. Teardown has a fixed order: copies in use are
 * recycled into their pools' queues, then the queues are emptied and the pool objects destroyed,
 * because a pool can destroy only what waits in it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

/// <summary>One pool for each template, kept under the object of the component that owns the registry.</summary>
public sealed class PoolRegistry(Component owner)
{
    /// <summary>
    /// Keys compare by reference, so two templates with equal names still get separate pools.
    /// </summary>
    private readonly Dictionary<PoolItem, Pool> m_PoolsDictionary = new(ReferenceEqualityComparer.Instance);

    /// <summary>The template's pool; the preload count matters only when the pool is new.</summary>
    [return: NotNullIfNotNull(nameof(poolItem))]
    public Pool? CreatePool(PoolItem? poolItem, int preloadNum)
    {
        if (poolItem is null)
        {
            return null;
        }

        if (GetPool(poolItem) is { } existing)
        {
            return existing;
        }

        var pool = new SceneObject($"{poolItem.Name} Pool").Add<Pool>();
        pool.Transform.SetParent(owner.Transform, keepWorldPose: true);
        pool.Initialize(poolItem.SceneObject, preloadNum);
        RegistPoolToPoolsDictionary(poolItem, pool);
        return pool;
    }

    public bool HasPool(PoolItem? poolItem) => GetPool(poolItem) is not null;

    public Pool? GetPool(PoolItem? poolItem) => poolItem is null ? null : m_PoolsDictionary.GetValueOrDefault(poolItem);

    /// <summary>Destroys the template's pool with its waiting copies and the active ones in use.</summary>
    public void DestroyPool(PoolItem? poolItem)
    {
        if (GetPool(poolItem) is not { } pool)
        {
            return;
        }

        // Must precede Demolish, whose sweep of the queue then takes these copies too.
        RecycleCopiesInUse(item => item.Pool == pool);
        UnRegistPoolFromPoolsDictionary(poolItem!);
        Demolish(pool);
    }

    public void DestroyAllPools()
    {
        RecycleCopiesInUse(item => item.Pool is not null);
        // Pools already destroyed are skipped here, and Clear drops their entries with the rest.
        foreach (var pool in m_PoolsDictionary.Values.Where(pool => pool.IsAlive()))
        {
            Demolish(pool);
        }

        m_PoolsDictionary.Clear();
    }

    private static void RecycleCopiesInUse(Func<PoolItem, bool> belongs)
    {
        // The list is a snapshot, since Recycle reparents and deactivates objects while the loop
        // runs.
        foreach (var item in Scenes.FindComponents<PoolItem>().Where(belongs).ToList())
        {
            item.Recycle();
        }
    }

    private static void Demolish(Pool pool)
    {
        pool.PoolOnDestroy();
        pool.SceneObject.Destroy();
    }

    private void RegistPoolToPoolsDictionary(PoolItem poolItem, Pool pool) => m_PoolsDictionary.Add(poolItem, pool);

    private void UnRegistPoolFromPoolsDictionary(PoolItem poolItem) => m_PoolsDictionary.Remove(poolItem);
}
