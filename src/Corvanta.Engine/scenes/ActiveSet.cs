/*
 * Pairs a slot list, which holds the order, with a map from each item to its slot, keyed by
 * reference. Removal only blanks a slot, so the indexes of walks in progress stay valid; the
 * blanks are squeezed out later, when no walk is open. Each enumerator must be disposed, as
 * foreach does, or walkers stays above zero and gaps are never closed again.
 */
namespace Corvanta.Engine;

/// <summary>
/// A set in insertion order that may change while it is walked: a removed item is skipped, an added one waits for the
/// next walk. Walking allocates nothing.
/// </summary>
public sealed class ActiveSet<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => slotOf.Count;

    public void Add(T item)
    {
        // With 10 live items, closing is tried from 37 slots on, which limits the blanks that
        // build up between walks.
        if (slots.Count > (2 * Count) + 16)
        {
            CloseGaps();
        }

        if (slotOf.TryAdd(item, slots.Count))
        {
            slots.Add(item);
        }
    }

    public void Remove(T item)
    {
        if (slotOf.Remove(item, out int slot))
        {
            slots[slot] = null;
        }
    }

    /// <summary>Adds or removes.</summary>
    public void Include(T item, bool included)
    {
        if (included)
        {
            Add(item);
        }
        else
        {
            Remove(item);
        }
    }

    public void Clear()
    {
        // Blanks the slots one by one, so that a walk already under way keeps its range.
        foreach (T item in this)
        {
            Remove(item);
        }
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        walkers++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        if (walkers > 0 || slots.Count == Count)
        {
            return;
        }

        // Later items shift down, so the map must follow: in [a, null, b], b moves from 2 to 1.
        slots.RemoveAll(static item => item == null);
        for (int i = 0; i < slots.Count; i++)
        {
            slotOf[slots[i]!] = i;
        }
    }

    public struct Enumerator(ActiveSet<T> set) : IDisposable
    {
        /// <summary>
        /// Items appended during the walk land at or beyond this index.
        /// </summary>
        private readonly int end = set.slots.Count;
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (set.slots[next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => set.walkers--;
    }
}
