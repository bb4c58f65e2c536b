namespace Corvanta.Engine;

/// <summary>A tween of one value: it reads the start once and hands it, with the share of the way, to whoever shows it.</summary>
internal sealed class ValueTween<T>(object? target, float seconds, Func<T> readStart, Action<T, float> show) : Tween(target, seconds)
{
    private T start = default!;

    protected override void ReadStart() => start = readStart();

    protected override void Show(float share) => show(start, share);
}
