/*
 * Measures the time and the allocations of passing one position report through packets. The same
 * report is written again and again, and each pass destroys the packets it made. Timing comes
 * first, so the allocation figures are taken on code and pools that have already been used.
 */
using KDM.Shared;

namespace Corvanta.Benchmarks;

/// <summary>A twelve-hero position report, written into a pooled packet and read from another.</summary>
internal sealed class PacketBenchmark : IBenchmark
{
    private const int Heroes = 12;
    private const int Batch = 1000;

    private readonly NG_HERO_POSITION_REQ report =
        new() { HeroMovePosList = [.. Enumerable.Range(0, Heroes).Select(_ => new HeroMovePos())] };

    public IEnumerable<Figure> Run()
    {
        CPacketBufferManager.initialize(CPacketBufferManager.DefaultCapacity);
        double milliseconds = Measure.MedianMilliseconds(() =>
        {
            for (int i = 0; i < Batch; i++)
            {
                WriteAndRead();
            }
        });
        // One pass is too short to time well alone, so a batch is timed: 2.5 ms for 1000 passes
        // give 2.5 us each.
        yield return new Figure("packet.positions.write_and_read", milliseconds * 1000 / Batch, "us");
        yield return new Figure("packet.positions.write_allocated", Measure.AllocatedBytes(() => CPacket.destroy(Write())), "bytes");

        // What reading cannot do without is the message and its records; anything beyond them would be a buffer.
        long records = Measure.AllocatedBytes(() =>
        {
            var message = new NG_HERO_POSITION_REQ();
            for (int i = 0; i < Heroes; i++)
            {
                message.HeroMovePosList.Add(new HeroMovePos());
            }

            // Keeps the message in use to the end, so that its allocations are not optimised away.
            GC.KeepAlive(message);
        });
        // Zero means that a whole pass allocated no more than a message and its twelve records.
        yield return new Figure("packet.positions.allocated_beyond_records", Measure.AllocatedBytes(WriteAndRead) - records, "bytes");
    }

    private CPacket Write()
    {
        var packet = CPacket.Create(report.Protocol);
        report.WritePacket(ref packet);
        return packet;
    }

    /// <summary>
    /// The second packet is made from the first one's buffer, so both are destroyed only after the
    /// message has been read.
    /// </summary>
    private void WriteAndRead()
    {
        var sent = Write();
        var received = CPacket.Create(sent.GetBuffer(), isPositionReset: true);
        received.Read<NG_HERO_POSITION_REQ>();
        CPacket.destroy(sent);
        CPacket.destroy(received);
    }
}
