namespace Corvanta.Engine;

/// <summary>A component that adds to the picture of each camera that sees it.</summary>
public abstract class Drawable : Component
{
    internal static readonly List<Drawable> Running = [];

    private static long activations;

    private int slot = -1;

    /// <summary>Rises with each activation and settles the order of shapes that tie in every other way.</summary>
    internal long Seniority { get; private set; }

    /// <summary>Null stands for the overlay, which is drawn last and in which one world unit is one screen pixel.</summary>
    protected internal virtual bool IsSeenBy(Camera? camera) => camera is not null && camera.Sees(SceneObject.Layer);

    /// <summary>Adds this frame's shapes. It must not switch any object on or off.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable()
    {
        Seniority = ++activations;
        slot = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        if (slot < 0 || slot >= Running.Count || Running[slot] != this)
        {
            return;
        }

        Drawable last = Running[^1];
        Running[slot] = last;
        last.slot = slot;
        Running.RemoveAt(Running.Count - 1);
        slot = -1;
    }
}
