namespace Corvanta;

/// <summary>Repeats a request that the server refused: a second later, and only a few times.</summary>
public sealed class Retries
{
    public const int Limit = 5;

    private const float DelaySeconds = 1;

    private int count;

    public void Reset() => count = 0;

    /// <summary>Schedules another try. False when they are used up.</summary>
    public bool TrySchedule(Component owner, Action request)
    {
        if (count >= Limit)
        {
            return false;
        }

        count++;
        owner.CallAfter(DelaySeconds, request);
        return true;
    }
}
