namespace Corvanta.Engine;

/// <summary>A loaded set of objects that are unloaded together.</summary>
public sealed class Scene
{
    private readonly ActiveSet<SceneObject> roots = new();

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IEnumerable<SceneObject> Roots
    {
        get
        {
            foreach (SceneObject root in roots)
            {
                yield return root;
            }
        }
    }

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void DestroyAll()
    {
        // A hook may make or detach objects while it is being destroyed.
        while (roots.Count > 0)
        {
            foreach (SceneObject root in roots)
            {
                root.DestroyNow();
            }
        }
    }
}
