/*
 * Rebuilds a bundle's objects from its unpacked content, in the order in which BundleWriter laid
 * them out. Read first creates the objects of the table, so that a member can refer to an object
 * whose own members are still unread. Then come the root reference and the members, object by
 * object. The reading methods share one position, so their calls must follow the written order
 * exactly. An InvalidDataException or ArgumentException on the way reaches the caller as a
 * BundleException.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Corvanta.Engine;

/// <summary>Reads what <see cref="BundleWriter"/> wrote, trusting no length, index or name in it.</summary>
internal sealed class BundleReader
{
    private const int DeepestNesting = 64;

    /// <summary>
    /// Pixels from this size on stay packed until they are drawn: a picture that no screen has shown yet then costs nothing,
    /// while the file that holds a smaller one would cost more than its pixels.
    /// </summary>
    private const int SmallestPackedPixels = 1 << 20;

    private readonly byte[] file;
    private readonly byte[] content;
    private readonly List<EngineObject> objects = [];
    private readonly Dictionary<Type, StoredMember[]> layouts = [];
    private int position;
    private int depth;

    private BundleReader(byte[] file)
    {
        this.file = file;
        content = BundleEnvelope.Unseal(file);
    }

    public static Bundle Read(string name, byte[] file)
    {
        try
        {
            var reader = new BundleReader(file);
            string path = reader.ReadText();
            reader.ReadObjectTable();
            EngineObject root = reader.ReadReference();
            // Scene objects have no members in this part, as the table holds all that is stored of
            // them.
            foreach (EngineObject item in reader.objects.Where(item => item is not SceneObject))
            {
                reader.ReadMembers(item);
                if (item is Asset { IsConsistent: false })
                {
                    throw new InvalidDataException($"gives {item} a size that its data doesn't have");
                }

                if (item is Texture texture and not RenderTexture)
                {
                    texture.IsDrawnOnly = true;
                }
            }

            return new Bundle(path, root, reader.objects);
        }
        catch (InvalidDataException exception)
        {
            throw new BundleException(name, exception.Message, exception);
        }
        catch (ArgumentException exception)
        {
            // Setting a member to a value of the wrong type ends here, as does a duplicate key in
            // a dictionary.
            throw new BundleException(name, "holds a value that doesn't fit", exception);
        }
    }

    public ReadOnlySpan<T> ReadRaw<T>(int count)
        where T : unmanaged
    {
        // Computed as a long because the product can exceed an int: 600,000,000 items of 4 bytes
        // take 2,400,000,000. The span returned is a view of the content, not a copy.
        long size = (long)count * Unsafe.SizeOf<T>();
        Require(size <= content.Length - position, "ends too early");
        position += (int)size;
        return MemoryMarshal.Cast<byte, T>(content.AsSpan(position - (int)size, (int)size));
    }

    public bool ReadFlag() => ReadRaw<byte>(1)[0] != 0;

    /// <summary>
    /// Matches how BinaryWriter stores a string: the number of bytes in 7-bit groups, then the
    /// UTF-8 bytes.
    /// </summary>
    public string ReadText() => Encoding.UTF8.GetString(ReadRaw<byte>(ReadCount()));

    /// <summary>A number of items, each of which takes at least a byte of what is left.</summary>
    public int ReadCount()
    {
        int count = ReadNumber();
        // Without this bound, a file of a few bytes could make a caller allocate an array of any
        // size.
        Require(count <= content.Length - position, "announces more than it holds");
        return count;
    }

    public void ReadMembers(object owner)
    {
        // The 64th call open at once is refused, before nested values can exhaust the stack. A
        // reference adds no depth, as it only looks an object up.
        Require(++depth < DeepestNesting, "nests too deeply");
        foreach (StoredMember member in LayoutOf(owner.GetType()))
        {
            // LeavesPacked must be tested last because it moves the position: past the pixels when
            // it returns true, back to their flag when false, where the usual read then starts.
            if (owner is Texture texture and not RenderTexture && member.Name == nameof(Texture.Pixels) && LeavesPacked(texture))
            {
                continue;
            }

            object? value = member.Shape.ReadOrNull(this);
            if (value == null && member.IsRequired)
            {
                throw new InvalidDataException($"leaves the required {owner.GetType().Name}.{member.Name} unset");
            }

            member.Set(owner, value);
        }

        depth--;
    }

    public EngineObject ReadReference()
    {
        if (!ReadFlag())
        {
            return ObjectAt(ReadNumber());
        }

        // Arguments are evaluated from left to right, so path and flag are read in the order that
        // WriteReference gave them. The other bundle must already be open, as nothing here loads
        // it.
        var address = new BundleAddress(ReadText(), ReadFlag());
        Type type = StorableTypes.Named(ReadText());
        string name = ReadText();
        return Bundle.FindOpen(address)?.Find(type, name)
            ?? throw new InvalidDataException($"needs '{name}' of '{address.Path}', which isn't loaded");
    }

    private static void Require(bool condition, string problem)
    {
        if (!condition)
        {
            throw new InvalidDataException(problem);
        }
    }

    /// <summary>Skips the pixels of a large picture and tells it where they are; reads nothing of small or missing ones.</summary>
    private bool LeavesPacked(Texture texture)
    {
        // As every nullable array, the pixels are a flag, a count and the bytes.
        int start = position;
        int count = ReadFlag() ? ReadCount() : 0;
        // At four bytes a pixel, a picture of 512 by 512 has 1,048,576 bytes and just stays
        // packed.
        if (count < SmallestPackedPixels)
        {
            position = start;
            return false;
        }

        ReadRaw<byte>(count);
        // The position is now behind the pixels, so they start count bytes before it.
        texture.KeepPacked(new BundledPixels(file, position - count, count));
        return true;
    }

    private int ReadNumber()
    {
        long value = 0;
        for (int shift = 0; ; shift += 7)
        {
            byte next = ReadRaw<byte>(1)[0];
            // Each byte holds seven bits, lowest first, and a set high bit announces another: 0xAC
            // 0x02 gives 44 + (2 << 7) = 300. The fifth byte, at shift 28, is the last one
            // allowed.
            value |= (long)(next & 0x7F) << shift;
            Require(shift <= 28 && value <= int.MaxValue, "holds an impossible number");
            if (next < 0x80)
            {
                return (int)value;
            }
        }
    }

    private EngineObject ObjectAt(int id) =>
        id < objects.Count ? objects[id] : throw new InvalidDataException("refers to a missing object");

    private StoredMember[] LayoutOf(Type type)
    {
        if (!layouts.TryGetValue(type, out StoredMember[]? layout))
        {
            // The names stand only before a type's first instance, so they must be read at that
            // moment. Matching by name lets the program order its members differently; a member
            // that the file doesn't name keeps what it had after creation.
            layouts[type] = layout = new StoredMember[ReadCount()];
            for (int i = 0; i < layout.Length; i++)
            {
                string name = ReadText();
                layout[i] = Array.Find(StoredType.Of(type).Members, member => member.Name == name)
                    ?? throw new InvalidDataException($"names the unknown field {type.Name}.{name}");
            }
        }

        return layout;
    }

    private void ReadObjectTable()
    {
        SceneObject? owner = null;
        // A scene object adds two entries, itself and its transform, so the loop goes by the
        // objects made and not by its rounds.
        for (int count = ReadCount(); objects.Count < count;)
        {
            Type type = StorableTypes.Named(ReadText());
            if (type == typeof(SceneObject))
            {
                owner = ReadSceneObject();
            }
            else if (StoredType.Of(type).Create() is var created && created is Asset asset)
            {
                asset.Name = ReadText();
                objects.Add(asset);
            }
            else
            {
                // A component goes to the scene object read last. A transform is refused here,
                // since ReadSceneObject creates it together with its object.
                Require(owner != null && created is not Transform, "has a component without an object");
                objects.Add(owner!.Add((Component)created));
            }
        }
    }

    private SceneObject ReadSceneObject()
    {
        string name = ReadText();
        int parentId = ReadNumber() - 1;
        int layer = ReadNumber();
        string tag = ReadText();
        bool isActive = ReadFlag();
        Type transformType = StorableTypes.Named(ReadText());
        // The parent is looked up among the objects read so far, so parents must precede their
        // children and no cycle can form.
        Require(transformType.IsAssignableTo(typeof(Transform)) && (parentId < 0 || ObjectAt(parentId) is Transform),
            "has a broken hierarchy");
        var node = new SceneObject(name, (Transform)StoredType.Of(transformType).Create(), null) { Layer = layer, Tag = tag };
        node.SetActive(isActive);
        node.Transform.Link(parentId < 0 ? null : (Transform)objects[parentId]);
        objects.Add(node);
        objects.Add(node.Transform);
        return node;
    }
}
