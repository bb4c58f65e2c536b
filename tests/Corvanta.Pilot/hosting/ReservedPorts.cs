using System.Net;
using System.Net.Sockets;

namespace Corvanta.Piloting;

/// <summary>
/// Ports for a test's servers that nothing else takes while the test lasts, not even in the moment that a server restarts:
/// they lie outside the range from which the system gives outgoing connections their ports, and a lock file keeps each to
/// one test on the machine, whatever process it runs in.
/// </summary>
public sealed class ReservedPorts : IDisposable
{
    /// <summary>Above the ports that services are known by.</summary>
    private const int Lowest = 20000;

    private const int Highest = ushort.MaxValue;

    // One folder per user, since another user's lock files can't be opened; a port that another user's run holds fails to bind.
    private static readonly string LockFolder = Path.Combine(Path.GetTempPath(), $"corvanta-test-ports-{Environment.UserName}");

    private static readonly List<ReservedPorts> KeptForProcess = [];

    private readonly List<FileStream> locks = [];

    public ReservedPorts(int count)
    {
        Directory.CreateDirectory(LockFolder);
        int[] candidates = [.. Candidates()];
        int start = Random.Shared.Next(candidates.Length);
        for (int tried = 0; tried < candidates.Length && Ports.Count < count; tried++)
        {
            int port = candidates[(start + tried) % candidates.Length];
            if (TryLock(port) is { } held)
            {
                locks.Add(held);
                Ports.Add(port);
            }
        }

        if (Ports.Count < count)
        {
            Dispose();
            throw new InvalidOperationException($"Only {Ports.Count} of {count} ports could be reserved.");
        }
    }

    public List<int> Ports { get; } = [];

    public int this[int index] => Ports[index];

    /// <summary>Reserves a port until this process ends, for a flight that opens and closes it as it goes.</summary>
    public static int KeepOne()
    {
        var one = new ReservedPorts(1);
        lock (KeptForProcess)
        {
            KeptForProcess.Add(one);
        }

        return one[0];
    }

    /// <summary>The range of Linux, where it can be read; the default there lies below that of Windows and macOS.</summary>
    public static (int First, int Last) OutgoingRange
    {
        get
        {
            const string Setting = "/proc/sys/net/ipv4/ip_local_port_range";
            string[] range = File.Exists(Setting) ? File.ReadAllText(Setting).Split(['\t', ' ', '\n'], StringSplitOptions.RemoveEmptyEntries) : [];
            return range is [var first, var last] ? (int.Parse(first), int.Parse(last)) : (32768, 60999);
        }
    }

    public void Dispose() => locks.ForEach(held => held.Dispose());

    /// <summary>The ports below the system's range for outgoing connections, or else above it.</summary>
    private static IEnumerable<int> Candidates()
    {
        (int first, int last) = OutgoingRange;
        return first - Lowest >= 1000 ? Enumerable.Range(Lowest, first - Lowest) : Enumerable.Range(last + 1, Highest - last);
    }

    private static FileStream? TryLock(int port)
    {
        FileStream held;
        try
        {
            held = new FileStream(Path.Combine(LockFolder, $"{port}.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            return null;
        }

        // Another program may listen there without knowing of the locks.
        try
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            return held;
        }
        catch (SocketException)
        {
            held.Dispose();
            return null;
        }
    }
}
