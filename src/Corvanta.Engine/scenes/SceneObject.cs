using System.Collections;

namespace Corvanta.Engine;

/// <summary>A named node of a scene: a transform, the components that give it behaviour, and its children.</summary>
public sealed partial class SceneObject : EngineObject, IEnumerable<Component>
{
    private readonly List<Component> components = [];

    public SceneObject(string name)
        : this(name, new Transform())
    {
    }

    /// <summary>Makes an object in the active scene, or a dormant one while a <see cref="Template"/> is being built.</summary>
    public SceneObject(string name, Transform transform)
        : this(name, transform, Template.IsBuilding ? null : Scenes.Active)
    {
    }

    internal SceneObject(string name, Transform transform, Scene? scene)
    {
        Name = name;
        Transform = transform;
        Scene = scene;
        IsActive = scene != null;
        scene?.AddRoot(this);
        Add(transform);
    }

    public override string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>One of 32 layers, by which cameras and physics tell objects apart.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The scene that the object lives in; none for a template, which never runs.</summary>
    public Scene? Scene { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a new component. Its creation hook runs now when the object is active.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.Reconcile();
        return component;
    }

    /// <summary>Adopts a child, which keeps its local pose.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (SceneObject child in children)
        {
            Add(child);
        }
    }

    /// <summary>Puts this object and all below it on one layer.</summary>
    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (Transform child in Transform.ChildList)
        {
            child.SceneObject.SetLayerDeep(layer);
        }
    }

    /// <summary>Makes a deep copy under <paramref name="parent"/>, or in the active scene, with the same local pose.</summary>
    public SceneObject Copy(Transform? parent = null) => Template.CopyDormant([this])[0].Place(parent);

    /// <summary>Makes a deep copy in the active scene; its hooks already see the given pose.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation)
    {
        SceneObject copy = Template.CopyDormant([this])[0];
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        return copy.Place(null);
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? found = Find<T>();
        for (int i = 0; found == null && i < Transform.ChildCount; i++)
        {
            SceneObject child = Transform.ChildList[i].SceneObject;
            found = includeInactive || child.IsActiveSelf ? child.FindInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>Every match on this object and below it, depth first.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (Transform child in Transform.ChildList)
        {
            if (includeInactive || child.SceneObject.IsActiveSelf)
            {
                child.SceneObject.CollectInChildren(found, includeInactive);
            }
        }
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Transform.Parent?.SceneObject.FindInParents<T>();

    IEnumerator<Component> IEnumerable<Component>.GetEnumerator() => components.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => components.GetEnumerator();

    internal void Remove(Component component) => components.Remove(component);

    private SceneObject Place(Transform? parent)
    {
        if (parent != null)
        {
            Transform.Link(parent);
        }

        if ((parent != null ? parent.SceneObject.Scene : Template.IsBuilding ? null : Scenes.Active) is { } scene)
        {
            MoveTo(scene);
            UpdateActive();
        }

        return this;
    }
}
