namespace Corvanta.Engine;

/// <summary>
/// A set in insertion order that may change while it is walked: a removed item is skipped, an added one waits for the
/// next walk. Walking allocates nothing.
/// </summary>
public sealed class ActiveSet<T>
    where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walkers;

    public int Count => _slotOf.Count;

    public bool Contains(T item) => _slotOf.ContainsKey(item);

    public void Add(T item)
    {
        if (_slots.Count > (2 * Count) + 16)
        {
            CloseGaps();
        }

        if (_slotOf.TryAdd(item, _slots.Count))
        {
            _slots.Add(item);
        }
    }

    public void Remove(T item)
    {
        if (_slotOf.Remove(item, out int slot))
        {
            _slots[slot] = null;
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
        foreach (T item in this)
        {
            Remove(item);
        }
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        _walkers++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        if (_walkers > 0 || _slots.Count == Count)
        {
            return;
        }

        _slots.RemoveAll(static item => item == null);
        for (int i = 0; i < _slots.Count; i++)
        {
            _slotOf[_slots[i]!] = i;
        }
    }

    public struct Enumerator(ActiveSet<T> set) : IDisposable
    {
        private readonly int _end = set._slots.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (set._slots[_next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => set._walkers--;
    }
}
