namespace Corvanta.Engine;

/// <summary>Builds and copies templates: dormant objects that belong to no scene and run no hook.</summary>
public static class Template
{
    [ThreadStatic]
    private static int depth;

    internal static bool IsBuilding => depth > 0;

    /// <summary>Runs <paramref name="recipe"/> so that every object it makes, on this thread, is dormant.</summary>
    public static T Build<T>(Func<T> recipe)
    {
        depth++;
        try
        {
            return recipe();
        }
        finally
        {
            depth--;
        }
    }

    /// <summary>Copies hierarchies together. References among them point into the copies; all others are shared.</summary>
    internal static SceneObject[] CopyDormant(SceneObject[] roots)
    {
        Dictionary<EngineObject, EngineObject> copies = [];
        SceneObject[] result = Array.ConvertAll(roots, root => CopyShell(root, null, copies));
        foreach ((EngineObject original, EngineObject copy) in copies)
        {
            if (original is Component)
            {
                StoredType.Of(original.GetType()).CopyMembers(original, copy, copies);
            }
        }

        return result;
    }

    private static SceneObject CopyShell(SceneObject original, Transform? parent, Dictionary<EngineObject, EngineObject> copies)
    {
        var copy = new SceneObject(original.Name, (Transform)Blank(original.Transform), null)
        {
            Layer = original.Layer,
            Tag = original.Tag,
        };
        copy.SetActive(original.IsActiveSelf);
        copy.Transform.Link(parent);
        copies[original] = copy;
        foreach (Component component in original.Components)
        {
            copies[component] = component == original.Transform ? copy.Transform : copy.Add(Blank(component));
        }

        foreach (Transform child in original.Transform.ChildList)
        {
            CopyShell(child.SceneObject, copy.Transform, copies);
        }

        return copy;
    }

    private static Component Blank(Component original) => (Component)StoredType.Of(original.GetType()).Create();
}
