/*
 * Keeps spare packets on a stack guarded by one lock, where pool_capacity is the size of a refill
 * and not an upper limit. An empty stack is refilled by pop before it hands a packet out, and push
 * takes one back as it is, so it has to be wiped first, as CPacket.destroy does.
 */
namespace KDMNet;

/// <summary>The pool that every packet of the client comes from and returns to. Safe on any thread.</summary>
public static class CPacketBufferManager
{
    public const int DefaultCapacity = 10;

    private static readonly Lock cs_buffer = new();
    private static readonly Stack<CPacket> pool = new();
    private static int pool_capacity = DefaultCapacity;

    public static int Count
    {
        get
        {
            lock (cs_buffer)
            {
                return pool.Count;
            }
        }
    }

    public static void initialize(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(capacity);
        lock (cs_buffer)
        {
            pool.Clear();
            pool_capacity = capacity;
            allocate();
        }
    }

    public static void allocate()
    {
        // A thread that holds this lock may enter it again, which initialize and pop rely on.
        lock (cs_buffer)
        {
            for (int i = 0; i < pool_capacity; i++)
            {
                pool.Push(new CPacket());
            }
        }
    }

    public static CPacket pop()
    {
        lock (cs_buffer)
        {
            if (pool.Count == 0)
            {
                Console.WriteLine("reallocate.");
                allocate();
            }

            return pool.Pop();
        }
    }

    public static void push(CPacket packet)
    {
        lock (cs_buffer)
        {
            pool.Push(packet);
        }
    }
}
