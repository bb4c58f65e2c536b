namespace Corvanta.LocalServer;

/// <summary>Shuts out a sign-in whose secret has been guessed wrong too often of late, so that guessing a password takes years.</summary>
internal sealed class SignInGuard(TimeProvider time)
{
    public const int AllowedMisses = 5;

    /// <summary>How far back misses count, and how long a sign-in stays shut after one too many.</summary>
    public static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    private readonly Lock turn = new();
    private readonly Dictionary<(AuthType, string), Record> records = [];

    /// <summary>Whether the sign-in may be tried now.</summary>
    public bool IsOpen(AuthType platform, string id)
    {
        lock (turn)
        {
            return !records.TryGetValue((platform, id), out var record) || time.GetUtcNow() >= record.ShutUntil;
        }
    }

    /// <summary>Counts a wrong secret; the fifth within a window shuts the sign-in for a window.</summary>
    public void Miss(AuthType platform, string id)
    {
        lock (turn)
        {
            var now = time.GetUtcNow();
            if (!records.TryGetValue((platform, id), out var record))
            {
                records[(platform, id)] = record = new Record();
            }

            while (record.Misses.TryPeek(out var first) && now - first >= Window)
            {
                record.Misses.Dequeue();
            }

            record.Misses.Enqueue(now);
            if (record.Misses.Count >= AllowedMisses)
            {
                record.Misses.Clear();
                record.ShutUntil = now + Window;
            }
        }
    }

    private sealed class Record
    {
        public Queue<DateTimeOffset> Misses { get; } = new();

        public DateTimeOffset ShutUntil { get; set; }
    }
}
