/*
 * Keeps inactive copies of one template in a queue and lends them out. Initialize must come first,
 * as it supplies the template; a spawn then takes the front copy or makes one, and
 * PoolItem.Recycle puts it back at the end. Copies in use are in no list here, so PoolOnDestroy
 * reaches only the waiting ones.
 */
namespace Corvanta;

/// <summary>The waiting copies of one template. It makes another whenever it runs dry.</summary>
public sealed class Pool : Component
{
    private SceneObject? m_Prefab;
    private int m_HitstoryCounter;
    private bool m_IsInitialized;
    private Queue<SceneObject> m_GameObjectQueue = new();

    public Queue<SceneObject> GameObjectQueue => m_GameObjectQueue;

    public void Initialize(SceneObject gameObjectPrefab, int preloadAmount)
    {
        if (m_IsInitialized)
        {
            return;
        }

        m_GameObjectQueue = new Queue<SceneObject>(preloadAmount);
        m_Prefab = gameObjectPrefab;
        for (int i = 0; i < preloadAmount; i++)
        {
            m_GameObjectQueue.Enqueue(MakeCopy());
        }

        m_IsInitialized = true;
    }

    /// <summary>The copy that has waited longest, placed and active.</summary>
    public SceneObject SpawnGameObjectPoolItem(Vector3 position, Quaternion rotation)
    {
        var copy = m_GameObjectQueue.TryDequeue(out var waiting) ? waiting : MakeCopy();
        copy.Get<PoolItem>().Reuse(position, rotation);
        return copy;
    }

    public void PoolOnDestroy()
    {
        // Without a template MakeCopy throws, so an emptied pool cannot quietly make more copies.
        m_Prefab = null;
        m_HitstoryCounter = 0;
        while (m_GameObjectQueue.TryDequeue(out var copy))
        {
            copy.Destroy();
        }
    }

    private SceneObject MakeCopy()
    {
        var template = m_Prefab ?? throw new InvalidOperationException($"{Name} has no template.");
        var copy = template.Copy(null);
        // Counts copies made, not copies waiting: after a preload of 3, the first extra copy gets
        // the suffix 4.
        m_HitstoryCounter++;
        copy.Get<PoolItem>().Initialize($"{copy.Name}{m_HitstoryCounter}", Transform, this);
        return copy;
    }
}
