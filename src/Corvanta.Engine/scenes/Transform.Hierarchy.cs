namespace Corvanta.Engine;

public partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The children in draw order. Index it in per-frame code: enumerating it allocates.</summary>
    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    /// <summary>The place among the siblings; later ones draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    internal List<Transform> ChildList => children;

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>True for this transform itself and everything below it.</summary>
    public bool Contains(Transform? other) => other != null && (other == this || Contains(other.Parent));

    /// <summary>Finds a child by name, or a descendant by names joined with slashes, whether active or not.</summary>
    public Transform? FindChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (Transform child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Moves the object under another and into that one's scene. Without a parent it stays in the scene it was in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent != null && (Contains(parent) || parent.IsDestroyed || (parent.SceneObject.Scene == null) != (SceneObject.Scene == null)))
        {
            throw new InvalidOperationException($"'{SceneObject.Path}' can't become a child of '{parent.SceneObject.Path}'.");
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Link(parent);
        if (keepWorldPose)
        {
            Vector3 inherited = parent?.WorldScale ?? Vector3.One;
            LocalScale = inherited.X * inherited.Y * inherited.Z == 0 ? LocalScale : scale / inherited;
            Rotation = rotation;
            Position = position;
        }

        if ((parent ?? this).SceneObject.Scene is { } scene)
        {
            SceneObject.MoveTo(scene);
            SceneObject.UpdateActive();
        }
    }

    internal void Link(Transform? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
    }
}
