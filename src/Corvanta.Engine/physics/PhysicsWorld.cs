/*
 * Keeps the colliders sorted by serial, both in one list and by layer, and ties each to the
 * running body above it. Adding or removing a body only marks its colliders stale. CatchUp then
 * takes the stale, moved or relayered ones, finds their owner, measures their volume and lists
 * them as disturbed. Owner, Volume and the layer lists therefore reflect a change made by the game
 * only after the next CatchUp. Arrangement is a running count to compare with an earlier reading.
 */
namespace Corvanta.Engine;

/// <summary>The running bodies and colliders, kept in step with the transforms that the game may move at any time.</summary>
internal sealed partial class PhysicsWorld
{
    private const int LayerCount = 32;

    private static readonly Comparer<Collider> BySerial = Comparer<Collider>.Create((a, b) => a.Serial.CompareTo(b.Serial));

    private readonly List<Body> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly List<Collider>[] layers = [.. Enumerable.Range(0, LayerCount).Select(_ => new List<Collider>())];
    /// <summary>
    /// Bit n of entry m is set when layers m and n meet. SetLayersMeet writes both entries, so the
    /// table stays symmetric.
    /// </summary>
    private readonly uint[] layersMet = new uint[LayerCount];
    private readonly List<Collider> disturbed = [];
    private readonly ContactPairs pairs = new();
    private int lastSerial;

    /// <summary>Changes whenever a collider comes, goes or changes its kind, and whenever scenery moves.</summary>
    public long Arrangement { get; private set; }

    public void Rearrange() => Arrangement++;

    public List<Collider> OnLayer(int layer) => layers[layer];

    public uint LayersMetBy(int layer) => layersMet[layer];

    public void SetLayersMeet(int one, int another)
    {
        layersMet[one] |= 1u << another;
        layersMet[another] |= 1u << one;
        Rearrange();
    }

    /// <summary>
    /// Ownership is not settled here. The stale mark makes the next CatchUp search each collider's
    /// parents again, even if nothing has moved.
    /// </summary>
    public void Add(Body body)
    {
        bodies.Add(body);
        foreach (Collider collider in body.AllInChildren<Collider>(includeInactive: false))
        {
            collider.IsStale = true;
        }
    }

    public void Remove(Body body)
    {
        bodies.Remove(body);
        body.InverseMass = 0;
        foreach (Collider collider in body.Colliders)
        {
            collider.IsStale = true;
        }
    }

    public void Add(Collider collider)
    {
        // Zero means no serial yet. A collider that returns keeps its first serial, and so its
        // place in the sorted lists.
        if (collider.Serial == 0)
        {
            collider.Serial = ++lastSerial;
        }

        collider.IsStale = true;
        collider.KnownLayer = collider.Layer;
        Insert(colliders, collider);
        Insert(layers[collider.KnownLayer], collider);
        Rearrange();
    }

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        // KnownLayer names the list that holds the collider; Layer may have changed since the last
        // CatchUp.
        layers[collider.KnownLayer].Remove(collider);
        disturbed.Remove(collider);
        collider.IsDisturbed = false;
        collider.Owner?.Colliders.Remove(collider);
        collider.Owner = null;
        collider.IsStale = true;
        pairs.Forget(collider);
        Rearrange();
    }

    /// <summary>Takes over what the game did to positions, scales, sizes and layers since the last look.</summary>
    public void CatchUp()
    {
        foreach (Collider collider in colliders)
        {
            CatchUp(collider);
        }
    }

    /// <summary>
    /// BinarySearch answers a missing item with the complement of its place: serial 3 going into 1,
    /// 4 gives ~1, so it lands at index 1. The collider must not be in the list already, or the
    /// index turns negative and Insert throws.
    /// </summary>
    private static void Insert(List<Collider> sorted, Collider collider) =>
        sorted.Insert(~sorted.BinarySearch(collider, BySerial), collider);

    private void CatchUp(Collider collider)
    {
        if (!collider.IsStale && collider.KnownVersion == collider.Transform.Version && collider.KnownLayer == collider.Layer)
        {
            return;
        }

        Body? owner = collider.FindInParents<Body>() is { IsRunning: true } running ? running : null;
        if (owner != collider.Owner || collider.KnownLayer != collider.Layer)
        {
            collider.Owner?.Colliders.Remove(collider);
            collider.Owner = owner;
            if (owner is not null)
            {
                Insert(owner.Colliders, collider);
            }

            // Leave the old list before KnownLayer is overwritten, as nothing else remembers which
            // list that was.
            layers[collider.KnownLayer].Remove(collider);
            collider.KnownLayer = collider.Layer;
            Insert(layers[collider.KnownLayer], collider);
            Rearrange();
        }

        collider.Volume = collider.MeasureVolume();
        // Without an owner the offset is simply the centre in world space.
        collider.OffsetFromBody = collider.Volume.Centre - (owner?.Position ?? Vector3.Zero);
        collider.KnownVersion = collider.Transform.Version;
        collider.IsStale = false;
        if (collider.IsScenery)
        {
            Rearrange();
        }

        // The flag keeps a collider from being listed twice.
        if (!collider.IsDisturbed)
        {
            collider.IsDisturbed = true;
            disturbed.Add(collider);
        }
    }
}
