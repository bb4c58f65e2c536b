namespace Corvanta.Engine;

/// <summary>A loaded set of objects that are unloaded together.</summary>
public sealed class Scene
{
    private readonly ActiveSet<SceneObject> _roots = new();

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IEnumerable<SceneObject> Roots
    {
        get
        {
            foreach (SceneObject root in _roots)
            {
                yield return root;
            }
        }
    }

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void DestroyAll()
    {
        // A hook may make or detach objects while it is being destroyed.
        while (_roots.Count > 0)
        {
            foreach (SceneObject root in _roots)
            {
                root.DestroyNow();
            }
        }
    }
}
