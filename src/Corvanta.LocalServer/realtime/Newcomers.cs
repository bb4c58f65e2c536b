using System.Globalization;
using System.Net;

namespace Corvanta.LocalServer;

/// <summary>
/// Counts the lobby and game connections that have not logged in yet, per address and in all. Each holds one of the
/// process's open files, so a flood of idle ones must find the door shut long before the players who have logged in, the
/// web port and the database run short of them.
/// </summary>
internal sealed class Newcomers(int mostInAll, int mostPerAddress)
{
    /// <summary>More than the clients behind one address open at once: each logs in as soon as it is connected.</summary>
    public const int MostPerAddress = 16;

    private const int FewestInAll = 64;
    private const int MostInAll = 1024;

    private readonly Lock guard = new();
    private readonly Dictionary<IPAddress, int> byAddress = [];
    private int inAll;

    /// <summary>An eighth of the open files that the process may hold, within reason.</summary>
    public static int InAllWithin(long openFileLimit) => (int)Math.Clamp(openFileLimit / 8, FewestInAll, MostInAll);

    /// <summary>How many files this process may hold open; a usual figure where the system doesn't say.</summary>
    public static long OpenFileLimit()
    {
        const string Line = "Max open files";
        try
        {
            string? limits = File.ReadLines("/proc/self/limits").FirstOrDefault(line => line.StartsWith(Line, StringComparison.Ordinal));
            string[] figures = limits?[Line.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
            return figures is [var soft, ..] && long.TryParse(soft, CultureInfo.InvariantCulture, out long limit) ? limit
                : figures is ["unlimited", ..] ? long.MaxValue : 1024;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return 1024;
        }
    }

    /// <summary>A place for a new connection from the address, held until it logs in or ends; null when there is none.</summary>
    public IDisposable? TryEnter(IPAddress from)
    {
        lock (guard)
        {
            int held = byAddress.GetValueOrDefault(from);
            if (inAll >= mostInAll || held >= mostPerAddress)
            {
                return null;
            }

            byAddress[from] = held + 1;
            inAll++;
        }

        return new Place(this, from);
    }

    private void Leave(IPAddress from)
    {
        lock (guard)
        {
            inAll--;

            // An address without newcomers is forgotten, so that a flood from many leaves nothing behind.
            if (--byAddress[from] == 0)
            {
                byAddress.Remove(from);
            }
        }
    }

    private sealed class Place(Newcomers newcomers, IPAddress from) : IDisposable
    {
        private int isLeft;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref isLeft, 1) == 0)
            {
                newcomers.Leave(from);
            }
        }
    }
}
