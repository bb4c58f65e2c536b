using System.Collections;

namespace Corvanta.Engine;

/// <summary>A piece of behaviour or data on a <see cref="Engine.SceneObject"/>, driven through its hooks.</summary>
public abstract partial class Component : EngineObject
{
    private SceneObject? owner;
    private List<Routine>? routines;

    [Stored]
    private bool enabled = true;

    public SceneObject SceneObject =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} was never added to a scene object.");

    public Transform Transform => SceneObject.Transform;

    /// <summary>The name of the component's object.</summary>
    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    /// <summary>The component's own switch. It silences the per-frame hooks but not the routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Reconcile();
        }
    }

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsRunning { get; private set; }

    public T Get<T>()
        where T : class => SceneObject.Get<T>();

    public T? Find<T>()
        where T : class => SceneObject.Find<T>();

    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.FindInChildren<T>(includeInactive);

    public List<T> AllInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.AllInChildren<T>(includeInactive);

    public T? FindInParents<T>()
        where T : class => SceneObject.FindInParents<T>();

    /// <summary>Removes this component, and not its object, at the end of the frame.</summary>
    public void DestroyComponent() => GameLoop.DestroyLater(this);

    /// <summary>Runs the routine's first step now. On an inactive object nothing runs and the handle is already finished.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        if (!SceneObject.IsActive || IsDestroyed)
        {
            return Routine.Finished;
        }

        var routine = new Routine(this, steps);
        (routines ??= []).Add(routine);
        routine.Start();
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (routines is [.., Routine last])
        {
            last.Stop();
        }
    }

    /// <summary>Calls <paramref name="action"/> after game seconds. Unlike a routine, the call outlives deactivation.</summary>
    public void CallAfter(float seconds, Action action) => DelayedCalls.Add(this, seconds, action);

    /// <summary>Cancels this component's delayed calls of <paramref name="action"/>, or all of them.</summary>
    public void CancelCalls(Action? action = null) => DelayedCalls.Cancel(this, action);

    public override string ToString() => $"{owner?.Path} ({GetType().Name})";

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal void Attach(SceneObject owner)
    {
        if (this.owner != null)
        {
            throw new InvalidOperationException($"{this} already belongs to an object.");
        }

        this.owner = owner;
    }
}
