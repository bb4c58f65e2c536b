/*
 * Drives a panel whose buttons create, clear and use one pool for each of four shapes. OnCreate
 * wires the buttons; creating loads each template through ResourceManager, makes its pool in
 * PoolManager and keeps both in fields. The lock field is true from creation until clearing, and
 * it decides whether either action does anything and whether a late load may still make a pool.
 * Spawning from a pool that does not exist shows the warning in red.
 */
namespace Corvanta;

/// <summary>The standalone start-up's test panel: makes and clears four pools, and spawns shapes from them.</summary>
public sealed class UITest : Component
{
    public const string TemplateFolder = "Test/Prefab/";

    private const float SpawnSpread = 10;
    private const float SpawnDistance = 15;

    private static readonly Color Blue = Color.FromBytes(0, 0, 255);
    private static readonly Color Red = Color.FromBytes(255, 0, 0);

    /// <summary>
    /// How many items each pool is asked to prepare when it is made.
    /// </summary>
    [Stored] public int m_SpherePreloadNum = 6;
    [Stored] public int m_CubePreloadNum = 6;
    [Stored] public int m_CylinderPreloadNum = 6;
    [Stored] public int m_CapsulePreloadNum = 6;

    private Pool? m_SpherePool, m_CubePool, m_CylinderPool, m_CapsulePool;
    private PoolItem? m_Sphere_PoolItem, m_Cube_PoolItem, m_Cylinder_PoolItem, m_Capsule_PoolItem;
    private Button m_CreatePoolsButton = null!, m_ClearPoolsButton = null!;
    private Button m_SpawnSphereButton = null!, m_SpawnCubeButton = null!, m_SpawnCylinderButton = null!, m_SpawnCapsuleButton = null!;
    /// <summary>
    /// True while the pools exist or are being loaded.
    /// </summary>
    private bool m_CreateGameObjectPoolsLock;
    private Label m_WarningText = null!;

    /// <summary>
    /// The member names are part of the asset paths: Sphere gives Test/Prefab/Sphere, so renaming a
    /// member changes what is loaded.
    /// </summary>
    public enum Shape
    {
        Sphere,
        Cube,
        Cylinder,
        Capsule,
    }

    private static ResourceManager Resources => ResourceManager.Required;

    /// <summary>The sphere comes by the asynchronous load and the others at once, so that both ways get tried.</summary>
    public void CreateSomeGameObjectPool()
    {
        if (m_CreateGameObjectPoolsLock)
        {
            return;
        }

        // Has to be set before the loads, since MakePool makes no pool while it is false.
        m_CreateGameObjectPoolsLock = true;
        // The sphere's fields are filled only when the callback runs; until then its spawn button
        // may find no pool and warn.
        Resources.LoadAssetAsync<SceneObject>(
            TemplateFolder + Shape.Sphere,
            sphere => (m_Sphere_PoolItem, m_SpherePool) = MakePool(Shape.Sphere, sphere, m_SpherePreloadNum));
        (m_Cube_PoolItem, m_CubePool) = LoadPool(Shape.Cube, m_CubePreloadNum);
        (m_Cylinder_PoolItem, m_CylinderPool) = LoadPool(Shape.Cylinder, m_CylinderPreloadNum);
        (m_Capsule_PoolItem, m_CapsulePool) = LoadPool(Shape.Capsule, m_CapsulePreloadNum);
    }

    public void ClearAllGameObjectPool()
    {
        if (!m_CreateGameObjectPoolsLock)
        {
            return;
        }

        // Each template and its pool are dropped together, so the spawn buttons see null again.
        DestroyPool(ref m_Sphere_PoolItem, ref m_SpherePool);
        DestroyPool(ref m_Cube_PoolItem, ref m_CubePool);
        DestroyPool(ref m_Cylinder_PoolItem, ref m_CylinderPool);
        DestroyPool(ref m_Capsule_PoolItem, ref m_CapsulePool);
        GC.Collect();
        // Unlocks creation, and makes MakePool refuse a sphere that is still on its way.
        m_CreateGameObjectPoolsLock = false;
    }

    protected override void OnCreate()
    {
        m_WarningText = Transform.FindChild("WarningText")!.Get<Label>();
        // The text is visible in blue from the start, until the create button hides it.
        Warn(Blue);
        m_CreatePoolsButton = FindButton("CreatePoolsButton");
        m_ClearPoolsButton = FindButton("ClearPoolsButton");
        m_SpawnSphereButton = FindButton("SpawnSphereButton");
        m_SpawnCubeButton = FindButton("SpawnCubeButton");
        m_SpawnCylinderButton = FindButton("SpawnCylinderButton");
        m_SpawnCapsuleButton = FindButton("SpawnCapsuleButton");

        m_CreatePoolsButton.Clicked += () =>
        {
            CreateSomeGameObjectPool();
            // Runs on each click, also when the lock made the creation do nothing, so it clears a
            // red warning too.
            m_WarningText.SceneObject.SetActive(false);
        };
        m_ClearPoolsButton.Clicked += ClearAllGameObjectPool;
        // The field is read at the click, not here, so the button uses whatever pool exists by
        // then.
        m_SpawnSphereButton.Clicked += () => Spawn(m_SpherePool);
        m_SpawnCubeButton.Clicked += () => Spawn(m_CubePool);
        m_SpawnCylinderButton.Clicked += () => Spawn(m_CylinderPool);
        m_SpawnCapsuleButton.Clicked += () => Spawn(m_CapsulePool);
    }

    /// <summary>
    /// Takes both fields by reference to set them to null. A shape whose load failed has no
    /// template, and then there is no pool to destroy.
    /// </summary>
    private static void DestroyPool(ref PoolItem? template, ref Pool? pool)
    {
        if (template is not null)
        {
            PoolManager.Required.DestroyPool(template);
        }

        (template, pool) = (null, null);
    }

    /// <summary>
    /// Expects a direct lookup by this name to succeed; the buttons' names in the panel must match
    /// those in OnCreate.
    /// </summary>
    private Button FindButton(string name) => Transform.FindChild(name)!.Get<Button>();

    private (PoolItem?, Pool?) LoadPool(Shape shape, int preloadNum) =>
        MakePool(shape, Resources.LoadAsset<SceneObject>(TemplateFolder + shape), preloadNum);

    private (PoolItem?, Pool?) MakePool(Shape shape, SceneObject? template, int preloadNum)
    {
        // Released whatever the outcome, so that a failed or late load gives up its bundle as
        // well.
        Resources.UnLoadAssetBundleOfAsset(TemplateFolder + shape);

        // The sphere can arrive after the pools have been cleared again.
        return m_CreateGameObjectPoolsLock && template?.Get<PoolItem>() is { } item
            ? (item, PoolManager.Required.CreatePool(item, preloadNum))
            : (null, null);
    }

    private void Spawn(Pool? pool)
    {
        if (pool is null)
        {
            // Reached before creation, after clearing, or when the shape's template could not be
            // loaded.
            Warn(Red);
            return;
        }

        // The offset follows the world's axes, not the camera's view. With the camera at (0, 1, 0)
        // and draws of 4 and -3, the item appears at (4, -2, 15).
        var offset = new Vector3(Rng.Range(-SpawnSpread, SpawnSpread), Rng.Range(-SpawnSpread, SpawnSpread), SpawnDistance);
        pool.SpawnGameObjectPoolItem(Camera.Main!.Transform.Position + offset, Quaternion.Identity);
    }

    private void Warn(Color color)
    {
        // Changes only the colour and visibility; the wording stays as the panel has it.
        m_WarningText.Color = color;
        m_WarningText.SceneObject.SetActive(true);
    }
}
