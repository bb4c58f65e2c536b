using System.Net;

namespace Corvanta.LocalServer;

/// <summary>
/// Runs the slow password hashes beside the command queue, a few at once and fewer for any one address, so that a crowd
/// signing in, or one guesser, takes neither the queue nor every processor from the players who are playing.
/// </summary>
internal sealed class PasswordWork : IDisposable
{
    /// <summary>Hashes at once from any one address, so that one address never holds every place.</summary>
    public const int PerAddress = 2;

    private readonly SemaphoreSlim places = new(Places);
    private readonly Lock turn = new();
    private readonly Dictionary<IPAddress, Queue> queues = [];

    // Half the processors, so that the game and lobby servers always have some.
    private static int Places => Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    /// <summary>Runs the work on a thread of the pool once a place is free, after the address's own earlier work.</summary>
    public async Task<T> Run<T>(IPAddress from, Func<T> work)
    {
        var queue = Join(from);
        try
        {
            await queue.Turn.WaitAsync().ConfigureAwait(false);
            await places.WaitAsync().ConfigureAwait(false);
            try
            {
                return await Task.Run(work).ConfigureAwait(false);
            }
            finally
            {
                places.Release();
                queue.Turn.Release();
            }
        }
        finally
        {
            Leave(from, queue);
        }
    }

    public void Dispose() => places.Dispose();

    private Queue Join(IPAddress from)
    {
        lock (turn)
        {
            if (!queues.TryGetValue(from, out var queue))
            {
                queues[from] = queue = new Queue();
            }

            queue.Waiting++;
            return queue;
        }
    }

    // An address's queue goes with its last work, so that many addresses leave nothing behind.
    private void Leave(IPAddress from, Queue queue)
    {
        lock (turn)
        {
            if (--queue.Waiting == 0)
            {
                queues.Remove(from);
                queue.Turn.Dispose();
            }
        }
    }

    private sealed class Queue
    {
        public SemaphoreSlim Turn { get; } = new(PerAddress);

        public int Waiting { get; set; }
    }
}
