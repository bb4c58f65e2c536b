using CsCheck;

namespace Corvanta.LocalServer.Tests;

/// <summary>The room and its clients hand the turn round alike and rightly, however the players drop out.</summary>
public sealed class TurnOrderTests : ServerTest
{
    private const int MostTurns = 24;

    /// <summary>In each turn one seat in this many, on average, loses its last hero.</summary>
    private const int FallOdds = 3;

    [Fact]
    public async Task EveryClientGivesTheTurnToWhomTheRoomWaitsForAndCountsTheSame()
    {
        Gen<eGameVsMode> modes = Gen.OneOf(eGameVsMode.OneVsOne, eGameVsMode.TwoVsTwo, eGameVsMode.OneVsOneVsOne);
        Gen<int[]> falls = Gen.Int[0, (FallOdds * 4) - 1].Array[MostTurns];
        await Gen.Select(modes, falls).SampleAsync(Play, iter: 24, threads: 1);
    }

    /// <summary>Plays a battle in which seat n loses its last hero in a turn whose entry in <paramref name="falls"/> is n.</summary>
    private async Task Play(eGameVsMode mode, int[] falls)
    {
        Fighter[] clients = await Match(mode, await NewPlayer(), await NewPlayer());
        await Fighter.Start(clients);
        Fighter host = clients[0];
        List<NetPlayerInfo> seats = host.Seats;
        uint[] order = [.. seats.Select(seat => seat.ID)];
        HashSet<uint> fallen = [];
        (uint owner, short turn) = (host.Id, 0);
        bool IsOn() => seats.Where(seat => !fallen.Contains(seat.ID)).DistinctBy(seat => seat.TeamID).Skip(1).Any();
        Fighter ClientOf(uint player) =>
            seats.Single(seat => seat.ID == player).IsAI == 1 ? host : clients.Single(client => client.Id == player);

        // The seats after a player, round the table, ending with the player itself.
        IEnumerable<uint> After(uint player) =>
            Enumerable.Range(1, order.Length).Select(place => order[(Array.IndexOf(order, player) + place) % order.Length]);
        for (int round = 0; round < MostTurns && IsOn(); round++)
        {
            // Everyone else passes first, so that the room, were it to take the turn for another's, would answer too early.
            foreach (var seat in seats.Where(seat => seat.ID != owner))
            {
                ClientOf(seat.ID).Watch(turn, seat.ID);
            }

            await Task.WhenAll(clients.Select(client => client.Line.ExpectQuietRoom()));
            ClientOf(owner).Shoot(turn, owner);
            NG_HERO_ATTACK_ACK[] actions = await Task.WhenAll(clients.Select(client => client.Line.Expect<NG_HERO_ATTACK_ACK>()));
            Assert.All(actions, action => Assert.Equal((owner, turn), (action.NetPlayrID, action.TurnCount)));

            // The room names the first player after the owner who had a hero left when the turn began.
            uint named = After(owner).First(player => !fallen.Contains(player));
            Assert.All(actions, action => Assert.Equal(named, action.NextTurnPlayer));
            if (falls[round] < seats.Count)
            {
                fallen.Add(seats[falls[round]].ID);
            }

            foreach (var client in clients)
            {
                client.Report(0, [.. fallen]);
                await client.ExpectPositions();
            }

            // Then each client passes over whoever it has seen lose its last hero since, one turn for each.
            uint[] onFromNamed = [named, .. After(named)];
            int passedOver = Array.FindIndex(onFromNamed, player => !fallen.Contains(player));
            uint expected = onFromNamed[passedOver];
            var handOvers = clients.Select(client => TurnOrder.HandOver(client.TurnOrder, actions[0].NextTurnPlayer, fallen.Contains)).Distinct().ToList();
            Assert.Equal([(expected, 1 + passedOver)], handOvers);
            (owner, turn) = (expected, (short)(turn + 1 + passedOver));
        }
    }
}
