/*
 * Checks which copies GpuCache disposes of at each sweep, with pictures that carry only flags and
 * copies that only note that they were freed. Reading the cache by a picture makes its copy and
 * counts as drawing it.
 */
using System.Runtime.CompilerServices;

namespace Corvanta.Desktop.Tests;

/// <summary>When the renderer frees what it holds on the graphics card.</summary>
public sealed class GpuCacheTests
{
    [Fact]
    public void AnUndrawnCopyGoesAtTheSecondSweepUnlessItIsTheOnlyOneOfALiveAsset()
    {
        var cache = new GpuCache<Picture, Copy>(_ => new Copy(), picture => picture.IsOnly);
        Picture drawn = new(), undrawn = new(), only = new() { IsOnly = true };
        // This counts as drawn, so the first sweep frees none of the three; only the one not read
        // again goes at the second.
        Copy[] copies = [cache[drawn], cache[undrawn], cache[only]];

        cache.Sweep();
        _ = cache[drawn];
        cache.Sweep();

        Assert.Equal([false, true, false], copies.Select(copy => copy.IsFreed));
        Assert.Same(copies[2], cache[only]);
        // Keeps the picture reachable up to here. Otherwise the collector might take it earlier,
        // and its copy could rightly be freed.
        GC.KeepAlive(only);
    }

    [Fact]
    public void ASweepMaySpareUndrawnCopiesWhichTheNextPlainSweepFrees()
    {
        var cache = new GpuCache<Picture, Copy>(_ => new Copy());
        Picture spared = new() { IsSpared = true }, other = new();
        Copy[] copies = [cache[spared], cache[other]];

        cache.Sweep();
        cache.Sweep(keep: picture => picture.IsSpared);
        Assert.Equal([false, true], copies.Select(copy => copy.IsFreed));

        cache.Sweep();
        Assert.True(copies[0].IsFreed);
    }

    [Fact]
    public void TheOnlyCopyOfAnAssetThatHasGoneIsFreedAtTheNextSweep()
    {
        var cache = new GpuCache<Picture, Copy>(_ => new Copy(), picture => picture.IsOnly);
        Copy copy = CopyOfAPictureNobodyKeeps(cache);
        cache.Sweep();
        Assert.False(copy.IsFreed);

        // The copy outlives a sweep only while its picture lives, so the picture must really be
        // collected before the next one.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        cache.Sweep();

        Assert.True(copy.IsFreed);
        Assert.Equal(0, cache.Count);
    }

    /// <summary>
    /// Kept out of line so that no reference to the picture lingers in the test's own frame, where
    /// it could survive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Copy CopyOfAPictureNobodyKeeps(GpuCache<Picture, Copy> cache) => cache[new Picture { IsOnly = true }];

    private sealed class Picture
    {
        public bool IsOnly { get; init; }

        public bool IsSpared { get; init; }
    }

    private sealed class Copy : IDisposable
    {
        public bool IsFreed { get; private set; }

        public void Dispose() => IsFreed = true;
    }
}
