namespace Corvanta.LocalServer;

// The last shot brings no report, so the clients' own results are all there is to go by. A defeat is taken at its word;
// a win or a draw needs the host's, as the positions do.
internal sealed partial class Room
{
    private static readonly TimeSpan LongestWaitForVerdict = TimeSpan.FromSeconds(20);

    private readonly HashSet<byte> beatenTeams = [];
    private bool isDecided;
    private byte? winningTeam;

    private static bool TakeClaim(Seat sender, Outcome claim)
    {
        if (sender.IsInBattle && Enum.IsDefined(claim))
        {
            sender.Claim = claim;
            sender.MoveOn(SeatStage.AwaitsResult);
            return true;
        }

        return false;
    }

    private void AdvanceEnd()
    {
        foreach (var seat in PeopleAt(SeatStage.AwaitsResult).Where(seat => seat.Claim == Outcome.Loss && !isDecided))
        {
            // Anyone else gives up for itself alone, not for its team-mate.
            if (seat == Host)
            {
                beatenTeams.Add(seat.Team);
            }

            Pay(seat, Outcome.Loss);
        }

        if (!isDecided && Host is { Stage: SeatStage.AwaitsResult } host)
        {
            isDecided = true;
            winningTeam = host.Claim == Outcome.Win && !beatenTeams.Contains(host.Team) ? host.Team : null;
        }

        foreach (var seat in PeopleAt(SeatStage.AwaitsResult).Where(_ => isDecided))
        {
            Pay(seat, winningTeam == null ? Outcome.Draw : winningTeam == seat.Team ? Outcome.Win : Outcome.Loss);
        }
    }

    /// <summary>
    /// Whether anyone came to play against the seat. Once the player list is out no computer player can take the seat of a
    /// rival who then left before the battle began, and a battle against nobody is no battle: it is booked as nothing.
    /// </summary>
    private bool HasMetRivals(Seat seat) => seats.Exists(other => other.Team != seat.Team && (other.IsBot || other.HasReachedBattle));

    private bool HasLost(Seat seat) =>
        isDecided ? seat.Team != winningTeam : seat.Stage == SeatStage.Finished || beatenTeams.Contains(seat.Team);

    /// <summary>The host plays on, so this client's view of the end is its own: it gets a draw rather than no answer.</summary>
    private void PayUnconfirmed(Seat seat)
    {
        Pay(seat, Outcome.Draw);
        Advance();
    }

    // Stored before it is sent: the client reloads its account as soon as it has the answer.
    private void Pay(Seat seat, Outcome outcome) =>
        seat.MoveOn(SeatStage.Finished, HasMetRivals(seat) ? scorekeeper.Pay(seat, outcome) : scorekeeper.Void(seat));
}
