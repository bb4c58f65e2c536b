/*
 * Lets a test drive time by hand: the clock stands still until Pass moves it, and CreateTimer only
 * files an alarm at the current time plus its delay. Pass takes the due alarms off the list and
 * runs them on the caller's thread. The period is ignored, so a timer rings at most once.
 */
namespace Corvanta.LocalServer.Tests;

/// <summary>A clock that moves only when told to, and fires its one-shot timers on the way.</summary>
internal sealed class ManualTime : TimeProvider
{
    private readonly List<Alarm> alarms = [];
    private DateTimeOffset now = new(2030, 5, 6, 9, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => now;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(now + dueTime, () => callback(state));
        lock (alarms)
        {
            alarms.Add(alarm);
        }

        return alarm;
    }

    public void Pass(TimeSpan time)
    {
        now += time;
        List<Alarm> due;
        lock (alarms)
        {
            due = alarms.FindAll(alarm => alarm.Due <= now);
            alarms.RemoveAll(due.Contains);
        }

        // Callbacks run outside the lock, and a timer that one of them creates waits for the next
        // Pass, even if already due.
        due.ForEach(alarm => alarm.Ring?.Invoke());
    }

    private sealed class Alarm(DateTimeOffset due, Action ring) : ITimer
    {
        public DateTimeOffset Due => due;

        public Action? Ring { get; private set; } = ring;

        public bool Change(TimeSpan dueTime, TimeSpan period) => throw new NotSupportedException();

        public void Dispose() => Ring = null;

        public ValueTask DisposeAsync() => throw new NotSupportedException();
    }
}
