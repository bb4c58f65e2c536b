namespace Corvanta.LocalServer;

/// <summary>Seats the players who search for the same map together, and stops waiting for more after a short while.</summary>
internal sealed class Matchmaker(Players players, GameServer game, Gate gate, ServerOptions options)
{
    private readonly List<Line> lines = [];

    public bool IsSearching(Visitor visitor) => LineOf(visitor) != null;

    /// <summary>Searches on the map that the account last selected; the request itself always names the same one.</summary>
    public void Search(Visitor visitor)
    {
        if (IsSearching(visitor))
        {
            return;
        }

        game.Abandon(visitor.UserId);
        var map = players.Rules.FindMap(players.Get(visitor.UserId).SelectedMap) ?? players.Rules.BattleMaps.First();
        var line = lines.Find(line => line.Map == map) ?? OpenLine(map);
        line.Searchers.Add(visitor);
        if (line.Searchers.Count == Rules.SeatsOf(map))
        {
            Match(line);
        }
    }

    /// <summary>A cancel that crosses the match on the wire is turned down: that client is already on its way to the battle.</summary>
    public void Cancel(Visitor visitor)
    {
        Withdraw(visitor);
        var result = game.IsPlaying(visitor.UserId) ? ePACKET_RESULT.SR_CONDITION : ePACKET_RESULT.SR_SUCCESS;
        visitor.Send(new NG_SEARCHGAME_CANCEL_ACK { Result = (int)result });
    }

    public void Withdraw(Visitor visitor)
    {
        if (LineOf(visitor) is { } line && line.Searchers.Remove(visitor) && line.Searchers.Count == 0)
        {
            Close(line);
        }
    }

    private Line? LineOf(Visitor visitor) => lines.Find(line => line.Searchers.Contains(visitor));

    private Line OpenLine(MapBase.Param map)
    {
        var line = new Line(map);
        line.Deadline = gate.After(options.SeatFillDelay, () => Match(line));
        lines.Add(line);
        return line;
    }

    private void Match(Line line)
    {
        Close(line);
        game.StartBattle(line.Map, line.Searchers, isFriendly: false);
    }

    private void Close(Line line)
    {
        lines.Remove(line);
        line.Deadline?.Dispose();
    }

    private sealed class Line(MapBase.Param map)
    {
        public MapBase.Param Map => map;

        public List<Visitor> Searchers { get; } = [];

        public IDisposable? Deadline { get; set; }
    }
}
