namespace Corvanta;

/// <summary>The standalone start-up's test panel: makes and clears four pools, and spawns shapes from them.</summary>
public sealed class UITest : Component
{
    public const string TemplateFolder = "Test/Prefab/";

    private const float SpawnSpread = 10;
    private const float SpawnDistance = 15;

    private static readonly Color Blue = Color.FromBytes(0, 0, 255);
    private static readonly Color Red = Color.FromBytes(255, 0, 0);

    [Stored] public int m_SpherePreloadNum = 6;
    [Stored] public int m_CubePreloadNum = 6;
    [Stored] public int m_CylinderPreloadNum = 6;
    [Stored] public int m_CapsulePreloadNum = 6;

    private readonly Dictionary<Shape, (PoolItem Template, Pool Pool)> pools = [];
    private bool m_CreateGameObjectPoolsLock;
    private Label m_WarningText = null!;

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

        m_CreateGameObjectPoolsLock = true;
        Resources.LoadAssetAsync<SceneObject>(TemplateFolder + Shape.Sphere, sphere => AddPool(Shape.Sphere, sphere, m_SpherePreloadNum));
        LoadPool(Shape.Cube, m_CubePreloadNum);
        LoadPool(Shape.Cylinder, m_CylinderPreloadNum);
        LoadPool(Shape.Capsule, m_CapsulePreloadNum);
    }

    public void ClearAllGameObjectPool()
    {
        if (!m_CreateGameObjectPoolsLock)
        {
            return;
        }

        foreach (var (template, _) in pools.Values)
        {
            PoolManager.Required.DestroyPool(template);
        }

        pools.Clear();
        GC.Collect();
        m_CreateGameObjectPoolsLock = false;
    }

    protected override void OnCreate()
    {
        m_WarningText = Transform.FindChild("WarningText")!.Get<Label>();
        Warn(Blue);
        OnClick("CreatePoolsButton", () =>
        {
            CreateSomeGameObjectPool();
            m_WarningText.SceneObject.SetActive(false);
        });
        OnClick("ClearPoolsButton", ClearAllGameObjectPool);
        foreach (Shape shape in Enum.GetValues<Shape>())
        {
            OnClick($"Spawn{shape}Button", () => Spawn(shape));
        }
    }

    private void OnClick(string button, Action action) => Transform.FindChild(button)!.Get<Button>().Clicked += action;

    private void LoadPool(Shape shape, int preloadNum) =>
        AddPool(shape, Resources.LoadAsset<SceneObject>(TemplateFolder + shape), preloadNum);

    private void AddPool(Shape shape, SceneObject? template, int preloadNum)
    {
        Resources.UnLoadAssetBundleOfAsset(TemplateFolder + shape);

        // The sphere can arrive after the pools have been cleared again.
        if (m_CreateGameObjectPoolsLock && template?.Get<PoolItem>() is { } item)
        {
            pools[shape] = (item, PoolManager.Required.CreatePool(item, preloadNum));
        }
    }

    private void Spawn(Shape shape)
    {
        if (!pools.TryGetValue(shape, out var source))
        {
            Warn(Red);
            return;
        }

        var offset = new Vector3(Rng.Range(-SpawnSpread, SpawnSpread), Rng.Range(-SpawnSpread, SpawnSpread), SpawnDistance);
        source.Pool.SpawnGameObjectPoolItem(Camera.Main!.Transform.Position + offset, Quaternion.Identity);
    }

    private void Warn(Color color)
    {
        m_WarningText.Color = color;
        m_WarningText.SceneObject.SetActive(true);
    }
}
