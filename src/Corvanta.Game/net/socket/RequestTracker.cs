namespace Corvanta;

/// <summary>The requests of one connection that still wait for their answer, at most one of each id.</summary>
public sealed class RequestTracker
{
    /// <summary>The one failed result that reaches an error callback; the others only end the wait.</summary>
    private const int ReportedFailure = 1;

    private readonly Dictionary<PROTOCOL, Pending> pending = [];

    /// <summary>The stored copies, for sending them again.</summary>
    public IEnumerable<CPacket> Copies => pending.Values.Select(request => request.Copy).OfType<CPacket>();

    public bool IsPending(PROTOCOL id) => pending.ContainsKey(id);

    /// <summary>Takes the copy over. A request without one is never answered, only cancelled.</summary>
    public void Add(PROTOCOL id, CPacket? copy, Action<CPacket>? success, Action<int>? error) =>
        pending.Add(id, new Pending(copy, success, error));

    /// <summary>Ends the wait for the request that a message answers. It is forgotten first, so that its callbacks can repeat it.</summary>
    public void Answer(CPacket answer)
    {
        var id = (PROTOCOL)(answer.GetID() - 1);
        if (!pending.TryGetValue(id, out Pending request) || request.Copy is null)
        {
            return;
        }

        Cancel(id);
        switch (answer.GetResult())
        {
            case 0:
                request.Success?.Invoke(answer);
                break;
            case ReportedFailure:
                request.Error?.Invoke(ReportedFailure);
                break;
        }
    }

    public void Cancel(PROTOCOL id)
    {
        if (pending.Remove(id, out Pending request) && request.Copy is not null)
        {
            CPacket.destroy(request.Copy);
        }
    }

    public void CancelAll() => pending.Keys.ToList().ForEach(Cancel);

    private readonly record struct Pending(CPacket? Copy, Action<CPacket>? Success, Action<int>? Error);
}
