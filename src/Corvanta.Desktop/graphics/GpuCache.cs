using System.Runtime.CompilerServices;

namespace Corvanta.Desktop;

/// <summary>
/// Keeps the graphics card's copy of each asset for as long as it is being drawn. A copy that has become the asset's only one
/// can't be made again, so it stays for as long as the asset lives, drawn or not.
/// </summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload, Func<TAsset, bool>? isOnlyCopy = null) : IDisposable
    where TAsset : class
    where TCopy : class, IDisposable
{
    private readonly Dictionary<TAsset, (TCopy Copy, bool IsUsed)> copies = new(ReferenceEqualityComparer.Instance);

    // Only copies: looked up without keeping their asset alive, and freed at the first sweep after it has gone.
    private readonly ConditionalWeakTable<TAsset, TCopy> onlyCopies = [];
    private readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> onlyCopiesHeld = [];

    public TCopy this[TAsset asset]
    {
        get
        {
            if (onlyCopies.TryGetValue(asset, out TCopy? only))
            {
                return only;
            }

            if (!copies.TryGetValue(asset, out var entry) || !entry.IsUsed)
            {
                copies[asset] = entry = (entry.Copy ?? upload(asset), true);
            }

            return entry.Copy;
        }
    }

    /// <summary>The copies held for assets that nobody else holds any more.</summary>
    public int Count => copies.Count + onlyCopiesHeld.Count;

    /// <summary>
    /// Frees the copies that nothing has asked for since the last sweep, but for those that <paramref name="keep"/> spares,
    /// and those whose asset has gone.
    /// </summary>
    public void Sweep(Func<TAsset, bool>? keep = null)
    {
        foreach ((TAsset asset, (TCopy copy, bool isUsed)) in copies)
        {
            if (isOnlyCopy?.Invoke(asset) == true)
            {
                onlyCopies.Add(asset, copy);
                onlyCopiesHeld.Add((new WeakReference<TAsset>(asset), copy));
                copies.Remove(asset);
            }
            else if (isUsed || keep?.Invoke(asset) == true)
            {
                copies[asset] = (copy, false);
            }
            else
            {
                copy.Dispose();
                copies.Remove(asset);
            }
        }

        onlyCopiesHeld.RemoveAll(static held =>
        {
            if (held.Asset.TryGetTarget(out _))
            {
                return false;
            }

            held.Copy.Dispose();
            return true;
        });
    }

    public void Dispose()
    {
        foreach ((TCopy copy, _) in copies.Values)
        {
            copy.Dispose();
        }

        onlyCopiesHeld.ForEach(static held => held.Copy.Dispose());
        copies.Clear();
        onlyCopies.Clear();
        onlyCopiesHeld.Clear();
    }
}
