/*
 * Pins down what packets do at the limits of their 1024-byte buffer: a read that runs short gives
 * a fallback, a write that runs over throws, and the static pool grows and reuses its packets.
 * Sizes count an 8-byte header and one closing byte per text.
 */
namespace Corvanta.Shared.Tests;

/// <summary>Reading and writing packets at their limits.</summary>
public sealed class PacketTests
{
    [Fact]
    public void AFieldThatDoesNotFitLeavesTargetAndCursorAlone()
    {
        var packet = Frames.Received(Frames.Of(1, [0x07, 0x61, 0x62]));
        int number = 42;

        packet.Re(ref number);

        Assert.Equal((42, 8, true), (number, packet.position, packet.RanShort));
        Assert.Equal((uint.MaxValue, double.MaxValue), (packet.ReDWORD(), packet.ReDouble()));
        // The cursor goes 8, 9, 12, 13: the empty text still moves it by a closing byte, past the
        // 11 bytes received.
        Assert.Equal((7, "ab", "", 13), (packet.ReBYTE(), packet.ReString(), packet.ReString(), packet.position));
    }

    [Fact]
    public void AListYieldsAsManyElementsAsItsCountClaims()
    {
        var answer = Frames.Received(Frames.Of(13010, Frames.Hex("00000000 0300 0900000000000000"))).Read<NG_FRIEND_ONLINE_ACK>();

        Assert.Equal([9ul, 0, 0], answer.FriendList);
    }

    [Fact]
    public void AWritePastTheEndIsAnError()
    {
        var request = new NG_FRIEND_BATTLE_RECORD_REQ { TargetList = [.. new ulong[126]] };
        // 8 for the header, 2 for the count and 126 * 8 for the numbers; one more number would
        // need 1026.
        Assert.Equal(1018, request.ToBytes().Length);

        request.TargetList.Add(0);

        Assert.Throws<PacketOverflowException>(request.ToBytes);
        Assert.Equal(1024, new CPacket().Wr(new string('a', 1015)).GetSize());
        Assert.Throws<PacketOverflowException>(() => new CPacket().Wr(new string('a', 1016)));
    }

    [Fact]
    public void ThePoolGrowsInStepsAndHandsOutWipedPackets()
    {
        CPacketBufferManager.initialize(10);
        var held = Enumerable.Range(0, 11).Select(_ => CPacket.Create(PROTOCOL.NG_ENTER_REQ).Wr("secret")).ToList();
        // The eleventh packet made the pool add ten more, and 20 - 11 = 9 are left.
        Assert.Equal(9, CPacketBufferManager.Count);
        held[0].Copy(held[1].Wr(1f));
        Assert.Equal((19, 19), (held[0].position, held[0].GetSize()));

        CPacket.destroy(held[0]);
        var again = CPacket.Create(13001);

        Assert.Same(held[0], again);
        // The size 8 and then 13001, which is 0x32C9, both low byte first; nothing of "secret"
        // remains.
        Assert.Equal([0x08, 0x00, 0xC9, 0x32, .. new byte[1020]], again.GetBuffer());
    }
}
