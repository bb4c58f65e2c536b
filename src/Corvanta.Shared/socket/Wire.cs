using System.Runtime.InteropServices;

namespace KDMNetClient;

/// <summary>Carries fields into or out of a packet, so that one list of fields serves both writing and reading.</summary>
public readonly struct Wire
{
    private readonly CPacket packet;
    private readonly bool isReading;

    private Wire(CPacket packet, bool isReading)
    {
        this.packet = packet;
        this.isReading = isReading;
    }

    public static Wire Into(CPacket packet) => new(packet, isReading: false);

    public static Wire From(CPacket packet) => new(packet, isReading: true);

    public void Field<T>(ref T value)
        where T : IBinaryInteger<T>, IMinMaxValue<T> => _ = isReading ? packet.ReadInteger(ref value) : packet.WriteInteger(value);

    public void Field(ref float value) => _ = isReading ? packet.Re(ref value) : packet.Wr(value);

    public void Field(ref string value) => _ = isReading ? packet.Re(ref value) : packet.Wr(value);

    /// <summary>A date travels as text; one that cannot be parsed is read as the minimum date.</summary>
    public void Field(ref DateTime value)
    {
        if (isReading)
        {
            _ = WireTime.TryParse(packet.ReString(), out value);
        }
        else
        {
            packet.Wr(WireTime.Format(value));
        }
    }

    public void Bytes(Span<byte> bytes) => _ = isReading ? packet.Read(bytes, bytes.Length) : packet.WriteData(bytes);

    /// <summary>Bytes that are written as zeros and skipped when read.</summary>
    public void Reserved(int count) => Bytes(stackalloc byte[count]);

    /// <summary>A count and that many records. Reading appends, and trusts the count.</summary>
    public void List<T>(List<T> records, CountWidth width, Action<Wire, T> layout)
        where T : new()
    {
        int first = Count(records, width, static () => new T());
        for (int i = first; i < records.Count; i++)
        {
            layout(this, records[i]);
        }
    }

    /// <summary>A count and that many user or player ids.</summary>
    public void Ids<T>(List<T> ids, CountWidth width)
        where T : IBinaryInteger<T>, IMinMaxValue<T>
    {
        int first = Count(ids, width, static () => T.Zero);
        foreach (ref var id in CollectionsMarshal.AsSpan(ids)[first..])
        {
            Field(ref id);
        }
    }

    /// <summary>Carries a list's count, makes room for what will be read, and returns the first element to carry.</summary>
    private int Count<T>(List<T> list, CountWidth width, Func<T> create)
    {
        int written = isReading ? 0 : list.Count;
        int count = width switch
        {
            CountWidth.Byte => CountAs<byte>(written),
            CountWidth.Int16 => CountAs<short>(written),
            _ => CountAs<ushort>(written),
        };
        if (!isReading)
        {
            return 0;
        }

        int first = list.Count;
        for (int i = 0; i < count; i++)
        {
            list.Add(create());
        }

        return first;
    }

    // Saturating is safe: a list too long for its count is also too long for a packet.
    private int CountAs<T>(int count)
        where T : IBinaryInteger<T>, IMinMaxValue<T>
    {
        var value = T.CreateSaturating(count);
        Field(ref value);
        return int.CreateChecked(value);
    }
}
