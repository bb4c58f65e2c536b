/*
 * Collects what a root object reaches and turns it into the bytes of a bundle file. Write puts the
 * root reference and then the members of each object into Body; a reference met there can enlist
 * further objects, which the same loop reaches later. The number of objects is known only after
 * that, so Assemble writes the table last but places it before Body. An object's index in the list
 * is its id, both in the table and in references.
 */
namespace Corvanta.Engine;

/// <summary>
/// Writes a bundle's content: its path, the table of objects (type, name and owner of each), then the root reference and
/// every object's members. A type's member names are written once, before its first instance.
/// </summary>
internal sealed class BundleWriter
{
    private readonly Func<EngineObject, BundleAddress?> locate;
    private readonly List<EngineObject> objects = [];
    private readonly Dictionary<EngineObject, int> ids = [];
    private readonly HashSet<Type> described = [];
    private string place = "its root";

    private BundleWriter(Func<EngineObject, BundleAddress?> locate) => this.locate = locate;

    public BinaryWriter Body { get; } = new(new MemoryStream());

    public static byte[] Write(string path, EngineObject root, Func<EngineObject, BundleAddress?> locate)
    {
        var writer = new BundleWriter(locate);
        try
        {
            // Once enlisted, the root is written as an id of this bundle, even if locate would
            // find an address for it.
            writer.Enlist(root);
            writer.WriteReference(root);
            // WriteMembers can lengthen the list, so it is walked by index; a foreach would throw.
            for (int i = 0; i < writer.objects.Count; i++)
            {
                if (writer.objects[i] is not SceneObject)
                {
                    writer.WriteMembers(writer.objects[i]);
                }
            }

            return BundleEnvelope.Seal(writer.Assemble(path));
        }
        catch (Exception exception) when (exception is NotSupportedException or InvalidOperationException)
        {
            throw new BundleException(path, $"can't be saved at {writer.place}: {exception.Message.TrimEnd('.')}", exception);
        }
    }

    /// <summary>
    /// The value must not be negative: it would become five bytes that BundleReader.ReadNumber
    /// refuses.
    /// </summary>
    public void WriteNumber(int value) => Body.Write7BitEncodedInt(value);

    public void WriteMembers(object owner)
    {
        StoredMember[] members = StoredType.Of(owner.GetType()).Members;
        if (described.Add(owner.GetType()))
        {
            WriteNumber(members.Length);
            Array.ForEach(members, member => Body.Write(member.Name));
        }

        string? ownerName = (owner as EngineObject)?.ToString();
        foreach (StoredMember member in members)
        {
            // A value that is no engine object keeps the place of the member holding it, so that
            // an error names an object that can be found.
            place = ownerName == null ? place : $"{ownerName}.{member.Name}";
            object? value = member.Get(owner);
            if (value == null && member.IsRequired)
            {
                throw new InvalidOperationException($"the required {member.Name} is unset");
            }

            member.Shape.WriteOrNull(this, value);
        }
    }

    public void WriteReference(EngineObject target)
    {
        // An object already enlisted keeps its id without locate being asked; null from locate
        // means that the object is to be stored in this bundle.
        BundleAddress? address = ids.ContainsKey(target) ? null : locate(target);
        Body.Write(address != null);
        if (address == null)
        {
            Enlist(target);
            WriteNumber(ids[target]);
            return;
        }

        Body.Write(address.Path);
        Body.Write(address.IsBuiltIn);
        Body.Write(target.GetType().FullName!);
        Body.Write(target.Name);
    }

    // Whatever lives in a hierarchy brings all of it along.
    private void Enlist(EngineObject target)
    {
        if (ids.ContainsKey(target))
        {
            return;
        }

        if (target is Asset)
        {
            AddObject(target);
        }
        else
        {
            // Starting from the root puts each parent before its children, as
            // BundleReader.ReadSceneObject needs it.
            AddHierarchy((target as SceneObject ?? ((Component)target).SceneObject).Transform.Root);
        }
    }

    private void AddHierarchy(Transform transform)
    {
        AddObject(transform.SceneObject);
        // The reader takes the entry after a scene object for its transform, so the transform has
        // to come first among the components.
        foreach (Component component in transform.SceneObject.Components)
        {
            AddObject(component);
        }

        transform.ChildList.ForEach(AddHierarchy);
    }

    private void AddObject(EngineObject target)
    {
        if (target is not SceneObject && !StorableTypes.CanBeNamed(target.GetType()))
        {
            throw new NotSupportedException($"a {target.GetType().Name} is generic or lacks a constructor without parameters");
        }

        // The id is the index that the object is about to get, so the count is taken before the
        // object is added.
        ids.Add(target, objects.Count);
        objects.Add(target);
    }

    private byte[] Assemble(string path)
    {
        var content = new MemoryStream();
        var table = new BinaryWriter(content);
        table.Write(path);
        table.Write7BitEncodedInt(objects.Count);
        foreach (EngineObject item in objects)
        {
            table.Write(item.GetType().FullName!);
            // ReadObjectTable expects names for assets and scene objects only.
            if (item is not Component)
            {
                table.Write(item.Name);
            }

            if (item is SceneObject node)
            {
                // Zero stands for no parent, so ids are shifted by one: a root object has id 0 and
                // its transform id 1, and a child of it stores 2.
                table.Write7BitEncodedInt(node.Transform.Parent is { } parent ? ids[parent] + 1 : 0);
                table.Write7BitEncodedInt(node.Layer);
                table.Write(node.Tag);
                table.Write(node.IsActiveSelf);
            }
        }

        ((MemoryStream)Body.BaseStream).WriteTo(content);
        return content.ToArray();
    }
}
