using System.Buffers.Binary;

namespace KDMNet;

/// <summary>Cuts one connection's byte stream into whole messages by the size field of their headers.</summary>
public sealed class CMessageResolver
{
    private readonly byte[] message_buffer = new byte[Defines.PACKET_SIZE];
    private int current_position;

    // A size below the header's own length counts as a message without body.
    private int MessageLength => Math.Max(Defines.HEADER_SIZE, BinaryPrimitives.ReadUInt16LittleEndian(message_buffer));

    /// <summary>Takes in a received chunk. False when it announces a message too long to collect: the stream is broken.</summary>
    public bool on_receive(byte[] buffer, int offset, int transferred, Action<Const<byte[]>> callback)
    {
        ReadOnlySpan<byte> chunk = buffer.AsSpan(offset, transferred);
        while (!chunk.IsEmpty && read_until(ref chunk, Defines.HEADER_SIZE))
        {
            if (MessageLength > Defines.PACKET_SIZE)
            {
                clear_buffer();
                return false;
            }

            if (read_until(ref chunk, MessageLength))
            {
                callback(new Const<byte[]>(message_buffer));
                clear_buffer();
            }
        }

        return true;
    }

    public void clear_buffer()
    {
        Array.Clear(message_buffer);
        current_position = 0;
    }

    /// <summary>Moves bytes from the chunk until that many of the message are collected; false when the chunk ends first.</summary>
    private bool read_until(ref ReadOnlySpan<byte> chunk, int position_to_read)
    {
        int count = Math.Clamp(position_to_read - current_position, 0, chunk.Length);
        chunk[..count].CopyTo(message_buffer.AsSpan(current_position));
        chunk = chunk[count..];
        current_position += count;
        return current_position >= position_to_read;
    }
}
