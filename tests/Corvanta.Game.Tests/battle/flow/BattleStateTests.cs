/*
 * Checks the state that the battle manager keeps between moves: the turn's owner and count, the
 * walk over the units, the host's drawn start positions and drops, the positions taken over from
 * an answer, and obstacles that wear down. A test first fills the manager's lists or rewrites
 * table rows, then calls the manager and reads the result from it or from the heroes. The manager
 * is a singleton that the ArenaTest constructor initialises before each case, so the setup has to
 * happen inside the test.
 */
using KDM.Shared;

namespace Corvanta.Game.Tests;

/// <summary>A battle's bookkeeping: turns, draws, agreed positions and obstacles.</summary>
public sealed class BattleStateTests : ArenaTest
{
    private const int Third = 3;

    /// <summary>
    /// The turn order is 3, 1, 2 and player 2 is next. With 2 beaten the turn wraps round to 3, and
    /// with 3 beaten as well it reaches 1. A skipped player still uses up a turn number, so those
    /// cases end at turns 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(new int[0], Them, 1)]
    [InlineData(new[] { Them }, Third, 2)]
    [InlineData(new[] { Them, Third }, Us, 3)]
    public void TheTurnPassesOverPlayersWithoutALivingHeroAndCountsEach(int[] beaten, int owner, int turn)
    {
        Battle.NetTurnPlayerList = [Third, Us, Them];
        foreach (int player in new[] { Us, Them, Third })
        {
            // The team is the player plus 10, so a mix-up of player and team codes shows in the
            // last assertion.
            Battle.NetPlayTeamList.Add(new NetPlayerInfo { ID = (uint)player, TeamID = (byte)(player + 10) });
            CHero_Base hero = Spawn(Pip, player, player * 4, 0);
            if (beaten.Contains(player))
            {
                Kill(hero);
            }
        }

        Battle.NextTurnSID = Them;
        Battle.PassTurn();

        Assert.Equal((owner, owner), ((int)Battle.NowTurnSID, (int)Battle.NextTurnSID));
        Assert.Equal((owner + 10, turn), (Battle.NowTeamCode, Battle.TurnCount));
    }

    /// <summary>
    /// Player order here is the order in which players entered MapLoadUnitList. Them spawns first,
    /// so both of their heroes precede ours although ours was spawned between them.
    /// </summary>
    [Fact]
    public void EveryUnitIsWalkedInPlayerOrderByWalksWithinWalksAndAfterOneLeftUnfinished()
    {
        CHero_Base[] heroes = [Spawn(Pip, Them, 0, 0), Spawn(Pip, Us, 4, 0), Spawn(Pip, Them, 8, 0)];
        CHero_Base[] inOrder = [heroes[0], heroes[2], heroes[1]];

        Assert.Equal(inOrder, Battle.AllUnits);
        // A walk started inside another must not disturb it: three units times three units gives
        // 9.
        Assert.Equal(9, Battle.AllUnits.SelectMany(_ => Battle.AllUnits).Count());
        Assert.Equal(heroes[0], Battle.AllUnits.First());
        using (IEnumerator<CHero_Base> left = Battle.AllUnits.GetEnumerator())
        {
            // This enumerator stays open after one step, and a new walk must still begin at the
            // first unit.
            left.MoveNext();
            Assert.Equal(inOrder, Battle.AllUnits);
        }

        Battle.MapLoadUnitList.Remove(Them);
        Assert.Equal([heroes[1]], Battle.AllUnits);
    }

    [Fact]
    public void TheHostsDrawsEndWhenTheCandidatesRunOut()
    {
        UserData_Manager.inst.SelectMapIndex = 1;
        int rows = Tables.GetMapPosition(1, 0)!.Count;
        // One fighter more than the map has position rows, so the last one has to get a place
        // without a row left for it.
        List<CharacterInfo> fighters = [.. Enumerable.Range(0, rows + 1).Select(_ => new CharacterInfo { CharacterID = Rocco })];
        Battle.CreateTeamUserData([new NetPlayerInfo { ID = Us, CharacterInfoList = fighters }]);
        (Tables.GetMapData(1)!.DropTurnCount, Tables.GetMapData(1)!.DropObjectCount) = ([4, 0, 6, 9], 2);

        Battle.CreateHeroSpawnPos();
        Battle.CreateMapDropList();

        // Every fighter needs a place of its own, including the one beyond the rows. Of the drop
        // turns 4, 0, 6 and 9, the zero is skipped and the two objects go to 4 and 6, leaving none
        // for 9. The object ids are sorted because their order is not part of the check.
        Assert.Equal(rows + 1, Battle.NetHeroSpawnPos.DistinctBy(start => (start.HeroXPos, start.HeroYPos)).Count());
        Assert.Equal([4, 6], Battle.NetMapDropList.Select(drop => drop.DropTurn));
        Assert.Equal([0, 1], Battle.NetMapDropList.Select(drop => drop.DropID).Order());
    }

    /// <summary>
    /// The first three entries name a player without heroes, a position that is not a number, and
    /// state 7. The usable entry comes last, so a rejected one must not end the loop. A rejected
    /// entry is dropped whole: its HP of 1 is not applied either.
    /// </summary>
    [Fact]
    public void ThePositionAnswerIsTakenOverExceptForEntriesThatMakeNoSense()
    {
        CHero_Base[] heroes = [Spawn(Rocco, Us, 0, 0), Spawn(Pip, Us, 4, 0), Spawn(Mochi, Us, 8, 0)];
        var answer = new NG_HERO_POSITION_ACK
        {
            HostID = Them,
            HeroMovePosList =
            [
                new() { NetPlayerID = Third, HeroID = Rocco },
                new() { NetPlayerID = Us, HeroID = Pip, PosX = float.NaN, HP = 1 },
                new() { NetPlayerID = Us, HeroID = Mochi, PosX = -5, HP = 1, State = 7 },
                new() { NetPlayerID = Us, HeroID = Rocco, PosZ = 6, Angle = 90, HP = 33, State = (int)eHeroState.Dead },
            ],
        };

        Battle.HERO_POSITION_ACK(Packets.Of(answer));

        Assert.Equal((eHeroState.Dead, 33, Them), (heroes[0].HeroState, heroes[0].GetNowHP, (int)Socket_Manager.inst.HostNetPlayerID));
        AssertAt(heroes[0], 0, 6);
        AssertAt(heroes[1], 4, 0);
        AssertAt(heroes[2], 8, 0);
        Assert.Equal(0, Lost(heroes[1]) + Lost(heroes[2]));
    }

    [Theory]
    [InlineData(3, 45, 12, 12)]
    [InlineData(float.NaN, 45, 12, 0)]
    [InlineData(3, float.PositiveInfinity, 12, 0)]
    [InlineData(3, 45, float.PositiveInfinity, 0)]
    public void AShotWithANumberThatIsNotFiniteIsNoShot(float x, float angle, float power, float savedPower)
    {
        CHero_Base hero = Spawn(Rocco, Us, 0, 0);

        // One bad number rejects the whole shot, so neither the power nor the start position x
        // reaches the hero.
        Battle.AttackUnitAction(Us, Rocco, x, 0, 0, angle, power);

        Assert.Equal(savedPower, hero.DragPower);
        AssertAt(hero, savedPower > 0 ? x : 0, 0);
    }

    [Fact]
    public void AnObstacleLosesAStageForSoManyHitsAndFallsWithItsFloor()
    {
        Obstacle(0, 5);
        SceneObject stone = Scenes.FindObject("stone")!;
        // Two hits cost a stage. The index reads 2 after the first hit, 1 after the second, and
        // still 1 after the third, when the battered piece is the one shown.
        var breakable = stone.Add(new CMap_CrashBGObject { CrashCount = 2, CrashObjectSet = [new("battered"), new("whole")] });
        CHero_Base hero = Spawn(Boulder, Us, 0, 0);
        List<int> stages = [];
        for (int hit = 0; hit < 3; hit++)
        {
            // The last shot moved the hero, so it goes back to the origin to meet the stone the
            // same way again.
            hero.SetPosition(Vector3.Zero);
            Shoot(hero, 8);
            stages.Add(breakable.ViewCrashIndex);
        }

        Assert.Equal([2, 1, 1], stages);
        Assert.Equal([true, false], breakable.CrashObjectSet.Select(stage => stage.IsActiveSelf));

        // The drop is centred on the stone's own spot. The stone must sink below -3 before it is
        // switched off, not vanish where it stands.
        Battle.ColliderObjectDropCheck(new Vector3(0, 0, 5), 1);
        StepUntil(() => !stone.IsActive);
        Assert.True(stone.Transform.Position.Y < -3);
    }
}
