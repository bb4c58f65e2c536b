using System.Globalization;
using System.Net;

namespace Corvanta.LocalServer;

/// <summary>
/// How many connections the server holds at once. Each holds one of the process's open files, and a process that runs out
/// of them dies, so the lobby, game and web ports together stay well under the limit: what is left over is for the
/// database, the runtime and its threads.
/// </summary>
/// <param name="Connections">Lobby and game connections, logged in or not.</param>
/// <param name="Newcomers">Lobby and game connections that have not logged in yet.</param>
/// <param name="NewcomersPerAddress">Those from one address.</param>
/// <param name="WebConnections">Connections to the web port.</param>
internal sealed record ConnectionLimits(int Connections, int Newcomers, int NewcomersPerAddress, int WebConnections)
{
    /// <summary>More than the clients behind one address open at once: each logs in as soon as it is connected.</summary>
    private const int MostNewcomersPerAddress = 16;

    private const int MostNewcomers = 1024;
    private const int UsualOpenFileLimit = 1024;

    /// <summary>Half of the files for the lobby and game, an eighth of them for newcomers, and a quarter for the web port.</summary>
    public static ConnectionLimits Within(long openFileLimit)
    {
        int files = (int)Math.Min(openFileLimit, int.MaxValue / 2);
        return new(files / 2, Math.Clamp(files / 8, MostNewcomersPerAddress, MostNewcomers), MostNewcomersPerAddress, files / 4);
    }

    /// <summary>How many files this process may hold open; a usual figure where the system doesn't say.</summary>
    public static long OpenFileLimit()
    {
        const string Line = "Max open files";
        try
        {
            string? limits = File.ReadLines("/proc/self/limits").FirstOrDefault(line => line.StartsWith(Line, StringComparison.Ordinal));
            string[] figures = limits?[Line.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
            return figures switch
            {
                ["unlimited", ..] => int.MaxValue,
                [var soft, ..] when long.TryParse(soft, CultureInfo.InvariantCulture, out long limit) => limit,
                _ => UsualOpenFileLimit,
            };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return UsualOpenFileLimit;
        }
    }
}

/// <summary>
/// Counts the lobby and game connections, and those among them that have not logged in yet, per address and in all: a
/// flood of idle ones finds the door shut long before the players who have logged in run short of room.
/// </summary>
internal sealed class Doorway(ConnectionLimits limits)
{
    private readonly Lock guard = new();
    private readonly Dictionary<IPAddress, int> newcomersByAddress = [];
    private int connections;
    private int newcomers;

    /// <summary>The entry of a new connection from the address, held until it ends; null when there is no room for it.</summary>
    public Entry? TryEnter(IPAddress from)
    {
        lock (guard)
        {
            int fromThere = newcomersByAddress.GetValueOrDefault(from);
            if (connections >= limits.Connections || newcomers >= limits.Newcomers || fromThere >= limits.NewcomersPerAddress)
            {
                return null;
            }

            newcomersByAddress[from] = fromThere + 1;
            connections++;
            newcomers++;
        }

        return new Entry(this, from);
    }

    private void LoggedIn(IPAddress from)
    {
        lock (guard)
        {
            newcomers--;

            // An address without newcomers is forgotten, so that a flood from many leaves nothing behind.
            if (--newcomersByAddress[from] == 0)
            {
                newcomersByAddress.Remove(from);
            }
        }
    }

    private void Left()
    {
        lock (guard)
        {
            connections--;
        }
    }

    /// <summary>One connection's place: a newcomer's until it logs in, and a connection's until it is disposed.</summary>
    public sealed class Entry(Doorway doorway, IPAddress from) : IDisposable
    {
        private int isNewcomer = 1;
        private int isInside = 1;

        /// <summary>Gives up the newcomer's place; a connection that logs in again keeps its own.</summary>
        public void LogIn()
        {
            if (Interlocked.Exchange(ref isNewcomer, 0) == 1)
            {
                doorway.LoggedIn(from);
            }
        }

        public void Dispose()
        {
            LogIn();
            if (Interlocked.Exchange(ref isInside, 0) == 1)
            {
                doorway.Left();
            }
        }
    }
}
