namespace Corvanta.Engine;

/// <summary>A component that plays clips on the objects below it, whether or not anybody sees them.</summary>
public abstract class Animated : Component
{
    private static readonly ActiveSet<Animated> Running = new();

    private Skeleton? skeleton;

    private protected Skeleton Skeleton => skeleton ??= new Skeleton(Transform);

    internal static void AdvanceAll(float seconds)
    {
        foreach (Animated animated in Running)
        {
            try
            {
                animated.Advance(seconds);
            }
            catch (Exception error)
            {
                Log.Error($"The animation of {animated} failed", error);
            }
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private protected abstract void Advance(float seconds);

    /// <summary>Raises the events of every pass through the clip from one playing time up to, but not including, another.</summary>
    private protected void RaiseEvents(AnimationClip clip, float from, float to)
    {
        int firstPass = clip.Loops ? Math.Max(0, (int)(from / clip.Length) - 1) : 0;
        int lastPass = clip.Loops ? (int)(to / clip.Length) : 0;
        for (int pass = firstPass; pass <= lastPass; pass++)
        {
            foreach (ClipEvent clipEvent in clip.Events)
            {
                float time = (pass * clip.Length) + clipEvent.Time;
                if (from <= time && time < to)
                {
                    Raise(clipEvent.Name);
                }
            }
        }
    }

    private void Raise(string name)
    {
        IReadOnlyList<Component> components = SceneObject.Components;
        for (int index = 0; index < components.Count && IsRunning; index++)
        {
            (components[index] as IClipEventListener)?.OnClipEvent(name);
        }
    }
}
