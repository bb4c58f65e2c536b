namespace Corvanta.LocalServer;

/// <summary>Books the end of one room's battle on its players' accounts, each in one transaction.</summary>
internal sealed class Scorekeeper(Players players, RoomTerms terms, List<Seat> seats, ServerOptions options)
{
    public NG_GAME_END_ACK Pay(Seat seat, Outcome outcome) => players.With(seat.UserId, account =>
    {
        CountTogether(seat);
        if (!terms.IsFriendly)
        {
            return players.Economy.PayBattle(account, seat.Heroes, terms.Map, outcome, options.Now);
        }

        AddToRecords(seat, outcome);
        return Economy.PayFriendlyGame(account, seat.Heroes, outcome);
    });

    /// <summary>Books nothing, and shows the heroes as they stand.</summary>
    public NG_GAME_END_ACK Void(Seat seat) => players.With(seat.UserId, account => Economy.NoResult(account, seat.Heroes));

    public void Forfeit(Seat seat) => players.With(seat.UserId, account =>
    {
        CountTogether(seat);
        if (terms.IsFriendly)
        {
            AddToRecords(seat, Outcome.Loss);
        }
        else
        {
            players.Economy.Forfeit(account, seat.Heroes);
        }

        return account;
    });

    // Each seat books its own side of every pair, so that a pair's count is the same seen from either player.
    private void CountTogether(Seat seat)
    {
        foreach (var other in seats.Where(other => !other.IsBot && other.UserId != seat.UserId))
        {
            players.Store.CountGameTogether(seat.UserId, other.UserId);
        }
    }

    private void AddToRecords(Seat seat, Outcome outcome)
    {
        foreach (var rival in seats.Where(other => !other.IsBot && other.Team != seat.Team))
        {
            players.Store.AddToRecord(seat.UserId, rival.UserId, outcome);
        }
    }
}
