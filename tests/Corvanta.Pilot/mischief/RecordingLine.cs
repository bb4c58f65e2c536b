using System.Collections.Concurrent;

namespace Corvanta.Piloting;

/// <summary>A relay that keeps every byte that passes it, both ways and connection by connection, as an eavesdropper would.</summary>
public sealed class RecordingLine(int serverPort) : Relay(serverPort)
{
    private readonly ConcurrentQueue<Recording> recordings = [];

    /// <summary>The port to send a client to instead of the server's.</summary>
    public int ListenPort => Port;

    public IReadOnlyList<Recording> Recordings => [.. recordings];

    /// <summary>All that passed, each way, in one heap: what a listener could search.</summary>
    public byte[] Everything => [.. Recordings.SelectMany(recording => recording.FromClient.Concat(recording.FromServer))];

    protected override Task Carry(Stream client, Stream server)
    {
        var recording = new Recording();
        recordings.Enqueue(recording);
        return Task.WhenAny(
            Pump(client, server, chunk => Recording.Keep(recording.FromClientStream, chunk)),
            Pump(server, client, chunk => Recording.Keep(recording.FromServerStream, chunk)));
    }

    /// <summary>One connection's bytes.</summary>
    public sealed class Recording
    {
        internal MemoryStream FromClientStream { get; } = new();

        internal MemoryStream FromServerStream { get; } = new();

        public byte[] FromClient => Copy(FromClientStream);

        public byte[] FromServer => Copy(FromServerStream);

        internal static bool Keep(MemoryStream stream, ArraySegment<byte> chunk)
        {
            lock (stream)
            {
                stream.Write(chunk);
            }

            return true;
        }

        private static byte[] Copy(MemoryStream stream)
        {
            lock (stream)
            {
                return stream.ToArray();
            }
        }
    }
}
