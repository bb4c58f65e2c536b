namespace Corvanta;

/// <summary>A component whose object comes from a pool and goes back to it instead of being destroyed.</summary>
public class PoolItem : Component
{
    public bool m_IsInPool;
    private Pool? m_Pool;

    public bool IsInPool => m_IsInPool;

    public Pool? Pool => m_Pool;

    /// <summary>Parks a fresh copy, inactive, under its pool.</summary>
    public void Initialize(string name, Transform transformParent, Pool pool)
    {
        SceneObject.Name = name;
        Transform.SetParent(transformParent, keepWorldPose: true);
        m_Pool = pool;
        SceneObject.SetActive(false);
        m_IsInPool = true;
    }

    public void Reuse(Vector3 position, Quaternion rotation)
    {
        Transform.Position = position;
        Transform.Rotation = rotation;
        Transform.SetParent(null, keepWorldPose: true);
        SceneObject.SetActive(true);
        m_IsInPool = false;
    }

    /// <summary>Gives the object back to its pool; a second call before the next spawn does nothing.</summary>
    public void Recycle()
    {
        var pool = m_Pool ?? throw new InvalidOperationException($"{Name} was not made by a pool.");
        if (m_IsInPool || !this.IsAlive())
        {
            return;
        }

        // A copy that was inactive when its pool was destroyed has been left behind, with nowhere to return to.
        if (!pool.IsAlive())
        {
            SceneObject.SetActive(false);
            SceneObject.Destroy();
            return;
        }

        Transform.SetParent(pool.Transform, keepWorldPose: true);
        m_IsInPool = true;
        SceneObject.SetActive(false);
        pool.GameObjectQueue.Enqueue(SceneObject);
    }
}
