/*
 * Holds postponed actions in one shared set until game time reaches them. Add fixes the due time,
 * Cancel and Clear drop calls early, and a call runs only when RunDue is invoked at or after that
 * time.
 */
namespace Corvanta.Engine;

/// <summary>The calls that components have put off until a later game time.</summary>
internal static class DelayedCalls
{
    private static readonly ActiveSet<Call> Pending = new();

    public static void Add(Component owner, float seconds, Action action) =>
        Pending.Add(new Call(owner, Clock.PreciseTime + seconds, action));

    public static void Cancel(Component owner, Action? action)
    {
        foreach (Call call in Pending)
        {
            // A null action matches all the owner's calls. Delegates compare by target and method,
            // so passing the same method again finds its call.
            if (call.Owner == owner && (action == null || call.Action == action))
            {
                Pending.Remove(call);
            }
        }
    }

    public static void Clear() => Pending.Clear();

    public static void RunDue()
    {
        foreach (Call call in Pending)
        {
            if (call.Owner.IsDestroyed)
            {
                Pending.Remove(call);
            }
            else if (Clock.HasReached(call.DueTime))
            {
                // Removed before it runs, so an action that throws isn't tried again.
                Pending.Remove(call);
                try
                {
                    call.Action();
                }
                catch (Exception exception)
                {
                    Log.Error($"A delayed call of {call.Owner} failed", exception);
                }
            }
        }
    }

    private sealed record Call(Component Owner, double DueTime, Action Action);
}
