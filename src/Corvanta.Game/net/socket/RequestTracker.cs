namespace Corvanta;

/// <summary>Keeps one connection's tables of requests that wait for their answer, at most one of each id, in step.</summary>
public sealed class RequestTracker(
    Dictionary<PROTOCOL, CPacket> copies, Dictionary<PROTOCOL, Action<CPacket>?> successes, Dictionary<PROTOCOL, Action<int>?> errors)
{
    /// <summary>The one failed result that reaches an error callback; the others only end the wait.</summary>
    private const int ReportedFailure = 1;

    public bool IsPending(PROTOCOL id) => successes.ContainsKey(id);

    /// <summary>Takes the copy over. A request without one is never answered, only cancelled.</summary>
    public void Add(PROTOCOL id, CPacket? copy, Action<CPacket>? success, Action<int>? error)
    {
        successes.Add(id, success);
        errors.Add(id, error);
        if (copy is not null)
        {
            copies.Add(id, copy);
        }
    }

    /// <summary>Ends the wait for the request that a message answers. It is forgotten first, so that its callbacks can repeat it.</summary>
    public void Answer(CPacket answer)
    {
        var id = (PROTOCOL)(answer.GetID() - 1);
        if (!copies.ContainsKey(id))
        {
            return;
        }

        (Action<CPacket>? success, Action<int>? error) = (successes[id], errors[id]);
        Cancel(id);
        switch (answer.GetResult())
        {
            case 0:
                success?.Invoke(answer);
                break;
            case ReportedFailure:
                error?.Invoke(ReportedFailure);
                break;
        }
    }

    public void Cancel(PROTOCOL id)
    {
        successes.Remove(id);
        errors.Remove(id);
        if (copies.Remove(id, out CPacket? copy))
        {
            CPacket.destroy(copy);
        }
    }

    public void CancelAll() => successes.Keys.ToList().ForEach(Cancel);
}
