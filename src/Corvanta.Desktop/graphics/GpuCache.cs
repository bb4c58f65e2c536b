namespace Corvanta.Desktop;

/// <summary>Keeps the graphics card's copy of each asset for as long as it is being drawn.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) : IDisposable
    where TAsset : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TAsset, (TCopy Copy, bool IsUsed)> copies = new(ReferenceEqualityComparer.Instance);

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!copies.TryGetValue(asset, out var entry) || !entry.IsUsed)
            {
                copies[asset] = entry = (entry.Copy ?? upload(asset), true);
            }

            return entry.Copy;
        }
    }

    /// <summary>Frees the copies that nothing has asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach ((TAsset asset, (TCopy copy, bool isUsed)) in copies)
        {
            if (isUsed)
            {
                copies[asset] = (copy, false);
            }
            else
            {
                copy.Dispose();
                copies.Remove(asset);
            }
        }
    }

    public void Dispose()
    {
        foreach ((TCopy copy, _) in copies.Values)
        {
            copy.Dispose();
        }

        copies.Clear();
    }
}
