using CsCheck;

namespace Corvanta.LocalServer.Tests;

/// <summary>The room and its clients hand the turn round alike, however the players drop out.</summary>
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
        HashSet<uint> fallen = [];
        (uint owner, short turn) = (host.Id, 0);
        bool IsOn() => seats.Where(seat => !fallen.Contains(seat.ID)).DistinctBy(seat => seat.TeamID).Skip(1).Any();
        Fighter ClientOf(uint player) =>
            seats.Single(seat => seat.ID == player).IsAI == 1 ? host : clients.Single(client => client.Id == player);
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

            if (falls[round] < seats.Count)
            {
                fallen.Add(seats[falls[round]].ID);
            }

            foreach (var client in clients)
            {
                client.Report(0, [.. fallen]);
                await client.ExpectPositions();
            }

            // Each client has the order from its own seat on, and passes over whoever it sees without a living hero.
            uint next = actions[0].NextTurnPlayer;
            var handOvers = clients.Select(client => TurnOrder.HandOver(client.TurnOrder, next, fallen.Contains)).Distinct().ToList();
            uint expected = seats.Concat(seats).SkipWhile(seat => seat.ID != owner).Skip(1)
                .First(seat => !fallen.Contains(seat.ID) || seat.ID == owner).ID;
            Assert.Equal([(expected, handOvers[0].Turns)], handOvers);
            (owner, turn) = (expected, (short)(turn + handOvers[0].Turns));
        }
    }
}
