/*
 * Step runs one frame: scene changes, first-frame hooks, physics steps, updates, late updates,
 * then queued destruction. Component.Reconcile enters components in the per-hook sets, and RunHook
 * walks those. DestroyLater only queues, so a doomed object still takes part in the rest of its
 * frame.
 */
namespace Corvanta.Engine;

/// <summary>The frame: everything but drawing, in its fixed order, on a clock that the caller steps.</summary>
public static class GameLoop
{
    /// <summary>
    /// Indexed by Hook value, so the four per-frame hooks must stay first in that enum.
    /// </summary>
    private static readonly ActiveSet<Component>[] SubscribersByHook = [new(), new(), new(), new()];
    private static readonly Queue<EngineObject> Doomed = new();

    /// <summary>The frames a second that the game asks its window for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static void Step(float seconds)
    {
        Physics.ReturnToLastStep();
        Clock.Advance(seconds);
        Scenes.Advance();
        Interface.BeginFrame();

        RunHook(Hook.OnFirstFrame);
        // With 0.05 s of game time owed, this runs two 0.02 s steps and carries 0.01 s over. The
        // last, failing call also switches Clock.DeltaTime back to the frame's own length.
        while (Clock.NextFixedStep())
        {
            RunHook(Hook.OnFixedUpdate);
            Physics.StepAutomatically();
        }

        RunHook(Hook.OnUpdate);
        DelayedCalls.RunDue();
        Routine.ResumeAll(RoutinePhase.Update);
        Animated.AdvanceAll(Clock.DeltaTime);

        Tweens.Step(Clock.DeltaTime);

        Physics.ShowBetweenSteps();
        RunHook(Hook.OnLateUpdate);
        Routine.ResumeAll(RoutinePhase.EndOfFrame);
        DestroyDoomed();
        Interface.EndFrame();
    }

    /// <summary>Runs the quit hooks, then tears everything down.</summary>
    public static void Shutdown()
    {
        foreach (Component component in Scenes.FindComponents<Component>())
        {
            component.Run(Hook.OnQuit);
        }

        Reset();
    }

    /// <summary>Destroys every object and turns the clock back to zero.</summary>
    public static void Reset()
    {
        Scenes.Reset();
        Interface.Reset();

        // Comes after the scenes, whose teardown hooks may queue more objects.
        Doomed.Clear();
        Physics.Reset();

        DelayedCalls.Clear();
        Tweens.Reset();
        SoundMixer.Reset();

        Clock.Reset();
    }

    internal static ActiveSet<Component> Subscribers(Hook hook) => SubscribersByHook[(int)hook];

    internal static void DestroyLater(EngineObject target) => Doomed.Enqueue(target);

    private static void RunHook(Hook hook)
    {
        foreach (Component component in Subscribers(hook))
        {
            // A component enabled after this frame's OnFirstFrame pass waits for the next frame's
            // before it gets updates.
            if (component.HadFirstFrame || hook == Hook.OnFirstFrame)
            {
                component.Run(hook);
            }
        }
    }

    private static void DestroyDoomed()
    {
        // Objects that a destruction hook queues are destroyed in this same pass.
        while (Doomed.TryDequeue(out EngineObject? target))
        {
            // A Transform can't go alone, so it takes its whole object with it.
            if (target is Component component and not Transform)
            {
                component.End();
                component.SceneObject.Remove(component);
            }
            else
            {
                (target as SceneObject ?? ((Transform)target).SceneObject).DestroyNow();
            }
        }
    }
}
