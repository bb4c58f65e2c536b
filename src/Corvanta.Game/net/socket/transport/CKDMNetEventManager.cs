/*
 * Passes packets and status events through two separate first-in, first-out queues, so order holds
 * within each queue but not between a message and an event.
 */
namespace KDMNetClient;

/// <summary>The queues between the socket threads and the main thread, which alone takes from them.</summary>
public sealed class CKDMNetEventManager
{
    /// <summary>
    /// One lock guards both queues, since Queue&lt;T&gt; can't take concurrent calls.
    /// </summary>
    private readonly Lock cs_event = new();
    private readonly Queue<NETWORK_EVENT> network_events = new();
    private readonly Queue<CPacket> network_message_events = new();

    public void enqueue_network_event(NETWORK_EVENT networkEvent) => Put(network_events, networkEvent);

    public bool has_event() => HasAny(network_events);

    public NETWORK_EVENT dequeue_network_event() => Take(network_events);

    public void enqueue_network_message(CPacket packet) => Put(network_message_events, packet);

    public bool has_message() => HasAny(network_message_events);

    public CPacket dequeue_network_message() => Take(network_message_events);

    private void Put<T>(Queue<T> queue, T entry)
    {
        lock (cs_event)
        {
            queue.Enqueue(entry);
        }
    }

    private bool HasAny<T>(Queue<T> queue)
    {
        lock (cs_event)
        {
            return queue.Count > 0;
        }
    }

    private T Take<T>(Queue<T> queue)
    {
        lock (cs_event)
        {
            // Throws on an empty queue, so the caller asks HasAny first; with a single taker, the
            // entry it saw can't vanish between the two calls.
            return queue.Dequeue();
        }
    }
}
