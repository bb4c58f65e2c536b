using System.Collections;
using System.Reflection;

namespace Corvanta.Piloting;

/// <summary>Makes up server messages: plain noise, and well-formed ones that mix the client's own ids with absurd values.</summary>
public sealed class Forger(int seed)
{
    private const int LongestList = 5;

    private static readonly long[] OddNumbers = [-1, 100, 255, 9999, short.MaxValue, short.MinValue, int.MaxValue, int.MinValue];
    private static readonly float[] OddReals = [float.NaN, float.PositiveInfinity, float.MaxValue, float.MinValue, 1e9f, -1e5f, 0];
    private static readonly string[] OddTexts =
        ["", "Ann", "{0}{7}{", "<color=red><b>", "UI_Shop_25", "../..", "한글 😀\n", new('W', 90)];

    private static readonly ILookup<PROTOCOL, Type> Kinds = typeof(BaseACK).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BaseACK)) && type.GetConstructor([]) != null)
        .ToLookup(type => ((BaseACK)Activator.CreateInstance(type)!).Protocol);

    private readonly Random random = new(seed);

    /// <summary>Every id of the protocol and two that it lacks, in a new order each time.</summary>
    public PROTOCOL[] AllIds()
    {
        PROTOCOL[] ids = [.. Enum.GetValues<PROTOCOL>(), 0, (PROTOCOL)ushort.MaxValue];
        random.Shuffle(ids);
        return ids;
    }

    /// <summary>A whole message, header included.</summary>
    public byte[] Forge(PROTOCOL id)
    {
        if (Kinds[id].FirstOrDefault() is not { } kind || OneIn(4))
        {
            return Noise(id);
        }

        var message = (BaseACK)Make(kind, "");
        message.Result = OneIn(6) ? message.Result : 0;
        try
        {
            return message.ToBytes();
        }
        catch (PacketOverflowException)
        {
            return Noise(id);
        }
    }

    private static IEnumerable<long> KnownValues(string field)
    {
        Battle_Manager battle = Battle_Manager.inst;
        long me = (long)UserData_Manager.inst.GetMyUserData.UserID;
        return field.Contains("Hero") || field.Contains("Character") ? battle.AllUnits.Select(unit => (long)unit.HeroIndex)
            : field.Contains("ID") || field.Contains("Player") ? battle.MapLoadUnitList.Keys.Append(me)
            : [];
    }

    private byte[] Noise(PROTOCOL id)
    {
        var packet = new CPacket();
        random.NextBytes(packet.GetBuffer().AsSpan(Defines.HEADER_SIZE + (OneIn(3) ? 0 : sizeof(int))));
        packet.SetID((ushort)id);
        packet.SetSize((ushort)random.Next(Defines.HEADER_SIZE, OneIn(2) ? 64 : Defines.PACKET_SIZE + 1));
        return packet.GetBuffer()[..packet.GetSize()];
    }

    private object Make(Type type, string field) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => Pick(OddTexts),
        TypeCode.Single => OneIn(8) ? Pick(OddReals) : (random.NextSingle() * 40) - 15,
        TypeCode.DateTime => OneIn(4) ? Pick([DateTime.MinValue, DateTime.MaxValue]) : DateTime.UtcNow.AddHours(random.Next(-9, 9)),
        TypeCode.Object => MakeRecord(type),
        _ => Truncate(Number(field), type),
    };

    private static object Truncate(long number, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => number % 2 == 0,
        TypeCode.Byte => (byte)number,
        TypeCode.Int16 => (short)number,
        TypeCode.UInt16 => (ushort)number,
        TypeCode.Int32 => (int)number,
        TypeCode.UInt32 => (uint)number,
        TypeCode.UInt64 => (ulong)number,
        _ => number,
    };

    private long Number(string field) =>
        KnownValues(field).ToArray() is [_, ..] known && !OneIn(3) ? Pick(known) : OneIn(5) ? Pick(OddNumbers) : random.Next(6);

    private object MakeRecord(Type type)
    {
        object record = Activator.CreateInstance(type)!;
        if (record is IList list)
        {
            for (int left = random.Next(LongestList + 1); left > 0; left--)
            {
                list.Add(Make(type.GenericTypeArguments[0], "ID"));
            }

            return list;
        }

        foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public).Where(field => !field.FieldType.IsArray))
        {
            field.SetValue(record, Make(field.FieldType, field.Name));
        }

        return record;
    }

    private bool OneIn(int chances) => random.Next(chances) == 0;

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
