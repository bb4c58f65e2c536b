using System.Net;

namespace Corvanta.LocalServer;

/// <summary>
/// Shuts out whoever guesses passwords: wrong ones are counted per address and profile name, and more slowly per address over
/// all names, so that guessing a password takes years while its owner, who signs in elsewhere or by a device token, is never
/// shut out. It also holds back an address that makes accounts by the hundred, or asks of names by the hundred whether they
/// are free, which would draw up a list of the profiles.
/// </summary>
internal sealed class SignInGuard(TimeProvider time)
{
    /// <summary>Wrong passwords for one name from one address within a <see cref="Window"/>.</summary>
    public const int AllowedMisses = 5;

    /// <summary>Wrong passwords from one address, over all names, within a <see cref="LongWindow"/>.</summary>
    public const int AllowedMissesFromAddress = 30;

    /// <summary>New accounts, guests too, from one address within a <see cref="LongWindow"/>.</summary>
    public const int AllowedNewAccounts = 100;

    /// <summary>Questions whether a name is free for a new profile, from one address within a <see cref="LongWindow"/>.</summary>
    public const int AllowedNameChecks = 100;

    private const int ForgetAbove = 10_000;

    /// <summary>How far back misses of a name count, and how long it stays shut after one too many.</summary>
    public static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    /// <summary>The same for an address over all names, and for its new accounts.</summary>
    public static readonly TimeSpan LongWindow = TimeSpan.FromMinutes(10);

    private readonly Lock turn = new();
    private readonly Dictionary<(IPAddress, string), Tally> namesTried = [];
    private readonly Dictionary<IPAddress, Tally> addressesTried = [];
    private readonly Dictionary<IPAddress, Tally> accountsMade = [];
    private readonly Dictionary<IPAddress, Tally> namesChecked = [];

    /// <summary>Whether a password for the name may be tried from the address now.</summary>
    public bool IsOpen(IPAddress from, string name) => ShutFor(from, name) == ApiResultCode.Success;

    /// <summary>Why a password for the name may not be tried from the address now: the name or the whole address is shut.</summary>
    public ApiResultCode ShutFor(IPAddress from, string name)
    {
        lock (turn)
        {
            var now = time.GetUtcNow();
            return !IsOpen(addressesTried, from, now) ? ApiResultCode.TooManyTriesFromHere
                : !IsOpen(namesTried, (from, Profiles.NameKey(name)), now) ? ApiResultCode.TooManyTries
                : ApiResultCode.Success;
        }
    }

    /// <summary>Counts a wrong password.</summary>
    public void Miss(IPAddress from, string name)
    {
        lock (turn)
        {
            var now = time.GetUtcNow();
            Count(namesTried, (from, Profiles.NameKey(name)), now, AllowedMisses, Window);
            Count(addressesTried, from, now, AllowedMissesFromAddress, LongWindow);
            Forget(now);
        }
    }

    /// <summary>Counts a new account; false, and nothing counted, when the address has made too many of late.</summary>
    public bool TryMakeAccount(IPAddress from) => TryCount(accountsMade, from, AllowedNewAccounts);

    /// <summary>Counts a question whether a name is free; false, and nothing counted, when the address has asked too many of late.</summary>
    public bool TryCheckName(IPAddress from) => TryCount(namesChecked, from, AllowedNameChecks);

    private static bool IsOpen<TKey>(Dictionary<TKey, Tally> tallies, TKey key, DateTimeOffset now)
        where TKey : notnull => !tallies.TryGetValue(key, out var tally) || now >= tally.ShutUntil;

    private static void Count<TKey>(Dictionary<TKey, Tally> tallies, TKey key, DateTimeOffset now, int allowed, TimeSpan window)
        where TKey : notnull
    {
        if (!tallies.TryGetValue(key, out var tally))
        {
            tallies[key] = tally = new Tally();
        }

        tally.DropBefore(now - window);
        tally.Times.Enqueue(now);
        if (tally.Times.Count >= allowed)
        {
            tally.Times.Clear();
            tally.ShutUntil = now + window;
        }
    }

    private static void Forget<TKey>(Dictionary<TKey, Tally> tallies, DateTimeOffset now, TimeSpan window)
        where TKey : notnull
    {
        foreach (var (key, tally) in tallies)
        {
            tally.DropBefore(now - window);
            if (tally.Times.Count == 0 && now >= tally.ShutUntil)
            {
                tallies.Remove(key);
            }
        }
    }

    private bool TryCount(Dictionary<IPAddress, Tally> tallies, IPAddress from, int allowed)
    {
        lock (turn)
        {
            var now = time.GetUtcNow();
            if (!IsOpen(tallies, from, now))
            {
                return false;
            }

            Count(tallies, from, now, allowed, LongWindow);
            Forget(now);
            return true;
        }
    }

    // A guesser who cycles through names or addresses must not make the tallies grow without end.
    private void Forget(DateTimeOffset now)
    {
        if (namesTried.Count + addressesTried.Count + accountsMade.Count + namesChecked.Count > ForgetAbove)
        {
            Forget(namesTried, now, Window);
            Forget(addressesTried, now, LongWindow);
            Forget(accountsMade, now, LongWindow);
            Forget(namesChecked, now, LongWindow);
        }
    }

    /// <summary>The times of the misses or new accounts that still count, and when a shut door opens again.</summary>
    private sealed class Tally
    {
        public Queue<DateTimeOffset> Times { get; } = new();

        public DateTimeOffset ShutUntil { get; set; }

        public void DropBefore(DateTimeOffset start)
        {
            while (Times.TryPeek(out var first) && first <= start)
            {
                Times.Dequeue();
            }
        }
    }
}
