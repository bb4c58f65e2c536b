/*
 * Drives the client with random taps and with forged or withheld server messages, and checks that
 * the player still has a way on. Pilot scripts run through Fly, which owns one Journey per script;
 * Unleash reaches the lobby first, then changes the pilot's speed and hands over a Monkey. The
 * message journeys put a TappedLine on the lobby or battle connection, swallow a chosen answer or
 * slip in bytes, and then wait for a state that shows that the game goes on.
 */
using KDM.Shared;

namespace Corvanta.Journeys;

/// <summary>Random input and random messages. The pilot fails on any logged error, the monkey on input that stays blocked.</summary>
public sealed class MischiefJourneys
{
    private const double Speed = 1000;
    private const float FrameSeconds = 1f / 30;

    /// <summary>These end a battle at once, and with it the trial of all the others.</summary>
    private static readonly PROTOCOL[] Fatal =
    [
        PROTOCOL.NG_SEARCHGAME_PVP_ACK, PROTOCOL.NG_ENTER_ACK, PROTOCOL.NG_USERLIST_ACK, PROTOCOL.NG_HOSTDATA_ACK,
        PROTOCOL.NG_GAMELOAD_COMPLETE_ACK, PROTOCOL.NG_GAME_END_ACK,
    ];

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public async Task RandomTapsNeverJamTheLobby(int seed, bool isRich) =>
        Assert.InRange(await Rampage.ThroughTheLobby(seed, isRich, moves: 2000), 50, int.MaxValue);

    [Fact]
    public Task RandomTapsGetThroughABattleAndItsResult() => Fly(static pilot =>
    {
        Monkey monkey = Unleash(pilot, new Career { Map = 2 });
        pilot.ToBattle();
        // The battle's end is seen by its scene going away. The count is checked before each move,
        // so a battle without an end fails after 100,000 moves instead of hanging the run.
        for (int moves = 0; Scenes.FindComponent<Scene_GamePlay>() is not null; moves++)
        {
            Assert.True(moves < 100_000, "The battle never ends.");
            monkey.Move();
        }

        monkey.FindTheWayHome();
    });

    [Fact]
    public Task RandomTapsLeaveTheTutorialPlayable() => Fly(static pilot =>
    {
        pilot.Tap(pilot.ToLogin().GuestLogin);
        pilot.WaitFor<UI_Window_Tutorial>();
        (pilot.Speed, pilot.FrameSeconds) = (Speed, FrameSeconds);
        // Unleash would go on to the lobby, so the tutorial sets up its own monkey.
        var monkey = new Monkey(pilot);
        for (int move = 0; move < 2000; move++)
        {
            monkey.Move();
        }

        pilot.WaitUntil(() => pilot.ReachableControls().Any());
    });

    [Fact]
    public Task AimingAgainBeforeAShotIsAnsweredLetsTheTurnEnd() => Fly(static pilot =>
    {
        pilot.ToLobby();
        using TappedLine line = TappedLine.ToBattle(pilot);
        pilot.WaitForOwnTurn();
        // The answer to the shot is kept back, so that the second aim falls between the release
        // and its answer.
        line.Swallows = PROTOCOL.NG_HERO_ATTACK_ACK;
        pilot.Aim(BattleRoutes.OwnHeroes.First(), yaw: 60, power: 8);
        pilot.Release();
        pilot.WaitUntil(() => line.HasSwallowed);
        pilot.Aim(BattleRoutes.OwnHeroes.Last(), yaw: 60, power: 8);

        // The filter is lifted first, so that answers to later attacks get through again; then the
        // kept one is delivered late.
        line.Swallows = default;
        line.Slip(line.Swallowed);

        pilot.WaitUntil(() => !Battle_Manager.inst.MyTurnCheck);
    });

    [Fact]
    public Task RandomMessagesUnderEveryIdLeaveTheLobbyUsable() => Fly(static pilot =>
    {
        Monkey monkey = Unleash(pilot, new Career());
        var forger = new Forger(pilot.Plan.Seed);
        using TappedLine line = TappedLine.ToLobby(pilot);
        for (int round = 0; round < 20; round++)
        {
            Flood(pilot, line, forger.AllIds().Select(forger.Forge));
            monkey.FindTheWayHome();
        }
    });

    [Fact]
    public Task RandomMessagesUnderEveryIdLeaveAWayOutOfTheBattle() => Fly(static pilot =>
    {
        Monkey monkey = Unleash(pilot, new Career());
        var forger = new Forger(pilot.Plan.Seed);
        using TappedLine line = TappedLine.ToBattle(pilot);
        pilot.WaitForOwnTurn();

        // Ten rounds go without the fatal ids, then each fatal one comes once at the end. With 100
        // distinct ids, the six among them, that makes 10 * 94 + 6 = 946 messages.
        Flood(pilot, line, Enumerable.Range(0, 10).SelectMany(_ => forger.AllIds().Except(Fatal)).Concat(Fatal).Select(forger.Forge));

        // The forged turns have left the two sides out of step. The server would hang up in the end; this is quicker.
        pilot.RestartServer();
        monkey.FindTheWayHome();
    });

    [Fact]
    public Task APlayerListWithAnUnknownHeroIsARefusedJoin() => Fly(static pilot =>
    {
        pilot.ToLobby();
        using TappedLine line = TappedLine.ToBattle(pilot);
        // The real list is kept back, so that the forged one below is the first that the client
        // gets.
        line.Swallows = PROTOCOL.NG_USERLIST_ACK;
        pilot.WaitUntil(() => line.HasSwallowed);
        var me = new NetPlayerInfo { ID = Socket_Manager.inst.NetPlayerID };
        NetPlayerInfo stranger = new() { ID = me.ID + 1, TeamID = 1, CharacterInfoList = [new() { CharacterID = 99, PowerLevel = 1 }] };

        line.Slip(new NG_USERLIST_ACK { HostID = me.ID, NetPlayerList = [me, stranger] }.ToBytes());

        pilot.WaitForText(Texts.Get("UI_Battle_JoinRefused"));
        pilot.SettleInLobby();
    });

    private static async Task Fly(Action<Pilot> script)
    {
        // The await keeps the journey alive until the script has ended; returning the task
        // directly would dispose of it at once.
        using var journey = new Journey();
        await journey.Fly(script);
    }

    private static Monkey Unleash(Pilot pilot, Career career)
    {
        pilot.ToLobby(career);
        (pilot.Speed, pilot.FrameSeconds) = (Speed, FrameSeconds);
        return new Monkey(pilot);
    }

    /// <summary>Sends the messages a few frames apart, so that the game moves on between them.</summary>
    private static void Flood(Pilot pilot, TappedLine line, IEnumerable<byte[]> messages)
    {
        foreach (byte[] message in messages)
        {
            line.Slip(message);
            pilot.Step(4);
        }
    }
}
