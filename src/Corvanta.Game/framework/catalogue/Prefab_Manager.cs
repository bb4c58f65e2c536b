namespace Corvanta;

/// <summary>
/// The catalogue of pooled objects: each template is loaded once, on first use or, for battles, ahead of the first one, and
/// spawned from its pool from then on.
/// </summary>
public sealed partial class Prefab_Manager : MonoManager<Prefab_Manager, DontDestroyable>
{
    /// <summary>The effect or sound name that tables use for having none.</summary>
    private const string None = "None";

    // A prototype outlives its pool, so that a category cleared after one battle reads no bundle for the next.
    private readonly Dictionary<string, Pool> Model_DicPool = [];
    private readonly Dictionary<string, Pool> Bullet_DicPool = [];
    private readonly Dictionary<string, Pool> Effect_DicPool = [];
    private readonly Dictionary<string, Pool> MapObject_DicPool = [];
    private readonly Dictionary<string, Pool> UIMoveObject_DicPool = [];
    private readonly Dictionary<string, PoolItem> Model_DicPoolItem = [];
    private readonly Dictionary<string, PoolItem> Bullet_DicPoolItem = [];
    private readonly Dictionary<string, PoolItem> Effect_DicPoolItem = [];
    private readonly Dictionary<string, PoolItem> MapObject_DicPoolItem = [];
    private readonly Dictionary<string, PoolItem> UIMoveObject_DicPoolItem = [];
    private readonly Dictionary<string, Texture> CDN_Image = [];

    public override void Initialize()
    {
    }

    public override void Terminate()
    {
    }

    public void DicPoolClear(Dictionary<string, Pool> DicPool_, Dictionary<string, PoolItem> DicPoolItem_)
    {
        foreach (string key in DicPool_.Keys.ToList())
        {
            Pool_Manager.inst.DestroyPool(DicPoolItem_[key]);
            DicPool_.Remove(key);
        }
    }

    /// <summary>Destroys everything that a battle spawned. Music and interface sounds stay.</summary>
    public void BattlePoolClear()
    {
        DicPoolClear(Model_DicPool, Model_DicPoolItem);
        DicPoolClear(Bullet_DicPool, Bullet_DicPoolItem);
        DicPoolClear(Effect_DicPool, Effect_DicPoolItem);
        DicPoolClear(MapObject_DicPool, MapObject_DicPoolItem);
        ClearBattleSounds();
    }

    public void ClearPool_EnterBattle() => DicPoolClear(UIMoveObject_DicPool, UIMoveObject_DicPoolItem);

    /// <summary>Downloads a picture unless it is cached. A failure caches nothing, so a later call tries again.</summary>
    public IEnumerator LoadCDNTexture(string ImageTextureURL_)
    {
        if (CDNTextureCheck(ImageTextureURL_))
        {
            yield break;
        }

        var request = WebRequest.Get(ImageTextureURL_);
        yield return request;
        if (request.ToTexture() is { } texture)
        {
            CDN_Image.TryAdd(ImageTextureURL_, texture);
        }

        yield return null;
    }

    public Texture? GetCDNTexture(string ImageTextureURL_) => CDN_Image.GetValueOrDefault(ImageTextureURL_);

    public bool CDNTextureCheck(string ImageTextureURL_) => CDN_Image.ContainsKey(ImageTextureURL_);

    /// <summary>The pool of a bundled template; null when there is no such template.</summary>
    private static Pool? LoadOnce(
        Dictionary<string, Pool> pools, Dictionary<string, PoolItem> prototypes, string folder, string name, int preload)
    {
        if (pools.TryGetValue(name, out var pool))
        {
            return pool;
        }

        return TakeOnce(prototypes, folder, name) is { } prototype ? pools[name] = Pool_Manager.inst.CreatePool(prototype, preload) : null;
    }

    /// <summary>The prototype of a bundled template, which is read from its bundle the first time only; null when there is none.</summary>
    private static PoolItem? TakeOnce(Dictionary<string, PoolItem> prototypes, string folder, string name)
    {
        if (!prototypes.TryGetValue(name, out var prototype))
        {
            prototype = Resource_Manager.inst.TakeAsset<SceneObject>(folder + name)?.Find<PoolItem>();
            if (prototype is null)
            {
                return null;
            }

            prototypes[name] = prototype;
        }

        return prototype;
    }

    private static T? Spawn<T>(Pool? pool, Vector3 position, Quaternion rotation)
        where T : Component => pool?.SpawnGameObjectPoolItem(position, rotation).Find<T>();

    private static T? SpawnAtOrigin<T>(Pool? pool)
        where T : Component => Spawn<T>(pool, Vector3.Zero, Quaternion.Identity);

    private static InvalidOperationException Missing(string template) => new($"The template \"{template}\" is missing.");
}
