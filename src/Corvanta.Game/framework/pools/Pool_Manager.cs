/*
 * Gives the whole game one PoolRegistry and forwards the pool calls to it unchanged. The registry
 * gets this manager as its owner, so new pools are parented under the manager's object. It is
 * built in the constructor, which leaves Initialize nothing to set up.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

/// <summary>Keeps the game's pools, which survive scene loads together with all their copies.</summary>
public sealed class Pool_Manager : MonoManager<Pool_Manager, DontDestroyable>
{
    private readonly PoolRegistry registry;

    public Pool_Manager() => registry = new PoolRegistry(this);

    public override void Initialize()
    {
    }

    public override void Terminate()
    {
    }

    [return: NotNullIfNotNull(nameof(poolItem))]
    public Pool? CreatePool(PoolItem? poolItem, int preloadNum) => registry.CreatePool(poolItem, preloadNum);

    public bool HasPool(PoolItem? poolItem) => registry.HasPool(poolItem);

    public Pool? GetPool(PoolItem? poolItem) => registry.GetPool(poolItem);

    public void DestroyPool(PoolItem? poolItem) => registry.DestroyPool(poolItem);

    public void DestroyAllPools() => registry.DestroyAllPools();
}
