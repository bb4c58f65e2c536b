using System.Collections.Concurrent;
using System.Reflection;

namespace Corvanta.Engine;

public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, Hook[]> PerFrameHooksByType = new();

    private bool isCreated;
    private bool isEnding;

    internal bool HadFirstFrame { get; private set; }

    /// <summary>Runs once, when the component is first on an active object. Stored fields are filled by then.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, early in the frame of the first update.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    /// <summary>Runs before each physics step.</summary>
    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Runs after routines, animation and tweens.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs at destruction, if the creation hook ever ran.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Runs when the application quits, while everything is still alive.</summary>
    protected virtual void OnQuit()
    {
    }

    /// <summary>Runs whichever hooks are owed. A hook may switch things again, so each test reads the present state.</summary>
    internal void Reconcile()
    {
        if (owner == null)
        {
            return;
        }

        if (!owner.IsActive)
        {
            StopAllRoutines();
        }
        else if (!isCreated && !isEnding)
        {
            isCreated = true;
            Run(Hook.OnCreate);
        }

        bool shouldRun = owner.IsActive && enabled && !isEnding;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            foreach (Hook hook in PerFrameHooksByType.GetOrAdd(GetType(), FindPerFrameHooks))
            {
                GameLoop.Subscribers(hook).Include(this, shouldRun && !(hook == Hook.OnFirstFrame && HadFirstFrame));
            }

            Run(shouldRun ? Hook.OnEnable : Hook.OnDisable);
        }
    }

    internal void End()
    {
        if (isEnding)
        {
            return;
        }

        isEnding = true;
        Reconcile();
        if (isCreated)
        {
            Run(Hook.OnDestroy);
        }

        StopAllRoutines();
        IsDestroyed = true;
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.OnFirstFrame:
                    HadFirstFrame = true;
                    GameLoop.Subscribers(hook).Remove(this);
                    OnFirstFrame();
                    break;
                case Hook.OnFixedUpdate:
                    OnFixedUpdate();
                    break;
                case Hook.OnUpdate:
                    OnUpdate();
                    break;
                case Hook.OnLateUpdate:
                    OnLateUpdate();
                    break;
                case Hook.OnCreate:
                    OnCreate();
                    break;
                case Hook.OnEnable:
                    OnEnable();
                    break;
                case Hook.OnDisable:
                    OnDisable();
                    break;
                case Hook.OnDestroy:
                    OnDestroy();
                    break;
                case Hook.OnQuit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{hook} of {this} failed", exception);
        }
    }

    // Only overridden hooks are subscribed, so that thousands of passive components cost a frame nothing.
    private static Hook[] FindPerFrameHooks(Type type)
    {
        Hook[] overridden = [.. new[] { Hook.OnFirstFrame, Hook.OnFixedUpdate, Hook.OnUpdate, Hook.OnLateUpdate }.Where(hook =>
            type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component))];
        return overridden.Length == 0 ? [] : [.. overridden.Union([Hook.OnFirstFrame])];
    }
}
