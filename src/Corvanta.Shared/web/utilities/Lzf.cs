namespace KDM.Shared;

/// <summary>LZF compression: runs of literal bytes and references back into the output.</summary>
/// <remarks>
/// A control byte below 32 is followed by that many literals plus one. Any other holds a length in its top three bits (7
/// means that a further byte adds to it) and the top of a distance in the rest; the distance's low byte follows.
/// </remarks>
public static class Lzf
{
    private const int LongestRun = 32;
    private const int LengthShift = 5;
    private const int LongLength = 7;
    private const int LengthBias = 2;
    private const int ShortestMatch = 3;
    private const int LongestMatch = LongLength + byte.MaxValue + LengthBias;
    private const int FarthestMatch = 1 << 13;
    private const int HashBits = 14;

    /// <summary>Returns the number of bytes produced.</summary>
    /// <exception cref="InvalidDataException">They do not fit the output.</exception>
    public static int Compress(ReadOnlySpan<byte> input, Span<byte> output)
    {
        var lastSeen = new int[1 << HashBits];
        Array.Fill(lastSeen, -1);
        int written = 0;
        int literals = 0;
        int at = 0;
        while (at + ShortestMatch <= input.Length)
        {
            ref int slot = ref lastSeen[Hash(input[at..])];
            int earlier = slot;
            slot = at;
            bool inReach = earlier >= 0 && at - earlier <= FarthestMatch;
            int length = inReach ? input.Slice(at, Math.Min(LongestMatch, input.Length - at)).CommonPrefixLength(input[earlier..]) : 0;
            if (length < ShortestMatch)
            {
                at++;
                continue;
            }

            PutLiterals(input[literals..at], output, ref written);
            PutMatch(length - LengthBias, at - earlier - 1, output, ref written);
            at += length;
            literals = at;
        }

        PutLiterals(input[literals..], output, ref written);
        return written;
    }

    /// <summary>Returns the number of bytes produced.</summary>
    /// <exception cref="InvalidDataException">The input is not LZF data, or unpacks to more than the output holds.</exception>
    public static int Decompress(ReadOnlySpan<byte> input, Span<byte> output)
    {
        int written = 0;
        while (!input.IsEmpty)
        {
            int control = Take(ref input, 1)[0];
            if (control < LongestRun)
            {
                Put(Take(ref input, control + 1), output, ref written);
                continue;
            }

            int length = control >> LengthShift;
            length += LengthBias + (length == LongLength ? Take(ref input, 1)[0] : 0);
            int from = written - (((control % LongestRun) << 8) | Take(ref input, 1)[0]) - 1;
            if (from < 0)
            {
                throw new InvalidDataException("The LZF data refers to bytes before its start.");
            }

            // Byte by byte, because a match may overlap what it produces.
            for (int i = 0; i < length; i++)
            {
                Put(output.Slice(from + i, 1), output, ref written);
            }
        }

        return written;
    }

    private static uint Hash(ReadOnlySpan<byte> bytes) =>
        (uint)(bytes[0] << 16 | bytes[1] << 8 | bytes[2]) * 2654435761u >> (32 - HashBits);

    private static void PutLiterals(ReadOnlySpan<byte> literals, Span<byte> output, ref int written)
    {
        while (!literals.IsEmpty)
        {
            var run = Take(ref literals, Math.Min(LongestRun, literals.Length));
            Put([(byte)(run.Length - 1)], output, ref written);
            Put(run, output, ref written);
        }
    }

    private static void PutMatch(int length, int distance, Span<byte> output, ref int written)
    {
        Put([(byte)(Math.Min(length, LongLength) << LengthShift | distance >> 8)], output, ref written);
        if (length >= LongLength)
        {
            Put([(byte)(length - LongLength)], output, ref written);
        }

        Put([(byte)distance], output, ref written);
    }

    private static void Put(ReadOnlySpan<byte> bytes, Span<byte> output, ref int written)
    {
        if (!bytes.TryCopyTo(output[written..]))
        {
            throw new InvalidDataException($"The data does not fit into {output.Length} bytes.");
        }

        written += bytes.Length;
    }

    private static ReadOnlySpan<byte> Take(ref ReadOnlySpan<byte> input, int count)
    {
        if (count > input.Length)
        {
            throw new InvalidDataException("The LZF data is cut short.");
        }

        var taken = input[..count];
        input = input[count..];
        return taken;
    }
}
