namespace Corvanta.Engine;

public sealed partial class SceneObject
{
    [ThreadStatic]
    private static List<SceneObject>? changedScratch;

    private bool isDying;

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>True when the object is in a scene and it and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        UpdateActive();
    }

    /// <summary>Lets the whole hierarchy that this object belongs to survive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (Scene != null)
        {
            Transform.Root.SceneObject.MoveTo(Scenes.Kept);
        }
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => GameLoop.DestroyLater(this);

    public void Destroy(float afterSeconds) => Transform.CallAfter(afterSeconds, Destroy);

    internal void DestroyNow()
    {
        if (isDying)
        {
            return;
        }

        isDying = true;
        UpdateActive();
        foreach (Transform child in Transform.ChildList.ToArray())
        {
            child.SceneObject.DestroyNow();
        }

        foreach (Component component in components.ToArray())
        {
            component.End();
        }

        Scene?.RemoveRoot(this);
        Transform.Link(null);
        IsDestroyed = true;
    }

    /// <summary>Files the hierarchy under <paramref name="scene"/> without running any hook.</summary>
    internal void MoveTo(Scene scene)
    {
        Scene?.RemoveRoot(this);
        SetSceneDeep(scene);
        if (Transform.Parent == null)
        {
            scene.AddRoot(this);
        }
    }

    internal void UpdateActive() => UpdateActive([this]);

    /// <summary>Settles the effective state of the whole branches first, so that every hook sees the final picture.</summary>
    internal static void UpdateActive(ReadOnlySpan<SceneObject> branches)
    {
        List<SceneObject> changed = changedScratch ??= [];
        int start = changed.Count;
        foreach (SceneObject branch in branches)
        {
            branch.CollectChanges(branch.Transform.Parent?.SceneObject.IsActive ?? branch.Scene != null, changed);
        }

        for (int i = start, end = changed.Count; i < end; i++)
        {
            List<Component> components = changed[i].components;
            for (int c = 0; c < components.Count; c++)
            {
                components[c].Reconcile();
            }
        }

        changed.RemoveRange(start, changed.Count - start);
    }

    private void CollectChanges(bool parentIsActive, List<SceneObject> changed)
    {
        bool active = parentIsActive && IsActiveSelf && !isDying;
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        changed.Add(this);
        foreach (Transform child in Transform.ChildList)
        {
            child.SceneObject.CollectChanges(active, changed);
        }
    }

    private void SetSceneDeep(Scene scene)
    {
        if (Scene == scene)
        {
            return;
        }

        Scene = scene;
        foreach (Transform child in Transform.ChildList)
        {
            child.SceneObject.SetSceneDeep(scene);
        }
    }
}
