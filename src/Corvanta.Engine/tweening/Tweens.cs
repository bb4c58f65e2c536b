namespace Corvanta.Engine;

/// <summary>Makes tweens of plain values and sequences, finds live tweens, and advances them once a frame.</summary>
public static class Tweens
{
    private static readonly List<Tween> Live = [];

    public static void Reserve(int count) => Live.EnsureCapacity(count);

    public static TweenSequence Sequence(object? target = null) => new(target);

    public static Tween Value(object? target, Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(target, seconds, get, (start, t) => set(float.Lerp(start, end, t)));

    public static Tween Value(object? target, Func<int> get, Action<int> set, int end, float seconds) =>
        new ValueTween<int>(target, seconds, get, (start, t) => set((int)Math.Round(double.Lerp(start, end, t))));

    public static Tween Value(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(target, seconds, get, (start, t) => set(Vector2.Lerp(start, end, t)));

    public static Tween Value(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(target, seconds, get, (start, t) => set(Vector3.Lerp(start, end, t)));

    public static Tween Value(object? target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween<Color>(target, seconds, get, (start, t) => set(Color.Lerp(start, end, t)));

    /// <summary>The live tweens of a target, as a copy that is safe to walk while killing them.</summary>
    public static List<Tween> Of(object target) => Live.FindAll(tween => IsFree(tween) && tween.Target == target);

    /// <summary>The live tweens with an id, oldest first.</summary>
    public static List<Tween> Named(string id) => Live.FindAll(tween => IsFree(tween) && tween.Id == id);

    public static void Kill(object target, bool complete = false) => Of(target).ForEach(tween => tween.Kill(complete));

    /// <summary>Rewinds a target's tweens newest first, which leaves it as the oldest one found it.</summary>
    public static void Rewind(object target)
    {
        List<Tween> tweens = Of(target);
        tweens.Reverse();
        tweens.ForEach(tween => tween.Rewind());
    }

    internal static void Add(Tween tween) => Live.Add(tween);

    internal static void Step(float seconds)
    {
        // Tweens that a callback makes wait for the next frame.
        for (int i = 0, count = Live.Count; i < count; i++)
        {
            Tween tween = Live[i];
            if (tween.HasLostTarget)
            {
                tween.Drop();
            }
            else if (tween.IsPlaying && !tween.IsInSequence)
            {
                Advance(tween, seconds);
            }
        }

        Live.RemoveAll(static tween => !IsFree(tween));
    }

    internal static void Reset()
    {
        Live.ForEach(tween => tween.Drop());
        Live.Clear();
    }

    private static bool IsFree(Tween tween) => tween.IsAlive && !tween.IsInSequence;

    private static void Advance(Tween tween, float seconds)
    {
        try
        {
            tween.Advance(seconds);
        }
        catch (Exception error)
        {
            tween.Drop();
            Log.Error($"A tween of {tween.Target} failed", error);
        }
    }
}
