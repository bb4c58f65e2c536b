namespace Corvanta;

/// <summary>The running numbers of the result window.</summary>
internal static class Counting
{
    public const float Seconds = 0.5f;

    /// <summary>Shows every value on the way once a frame, never passes the target, and ends on it.</summary>
    public static IEnumerator Run(float start, float target, Action<float> show)
    {
        for (var elapsed = Clock.DeltaTime; elapsed < Seconds; elapsed += Clock.DeltaTime)
        {
            show(Maths.Lerp(start, target, elapsed / Seconds));
            yield return null;
        }

        show(target);
    }

    public static IEnumerator Plain(Label text, int start, int target) => Run(start, target, value => text.Text = $"{(int)value}");

    public static IEnumerator Plus(Label text, int target) => Run(0, target, value => text.Text = $"(+{(int)value})");

    public static IEnumerator Signed(Label text, int target) =>
        Run(0, target, value => text.Text = target >= 0 ? $"+{(int)value}" : $"{(int)value}");
}
