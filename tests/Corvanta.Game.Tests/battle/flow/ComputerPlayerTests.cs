/*
 * Drives the computer player's choice of target, direction and power on the bare arena. Tests
 * place heroes and stones first, because Enlist builds the teams from whatever has been spawned by
 * then. Enlist then registers Them as a computer player and gives it the turn, and Decide starts
 * the decision and steps the world until one hero has a drag power. The assertions read the hero's
 * angle and power, since the shot itself is not awaited.
 */
using KDM.Shared;

namespace Corvanta.Game.Tests;

/// <summary>How a computer player chooses its target and its shot.</summary>
public sealed class ComputerPlayerTests : ArenaTest
{
    /// <summary>
    /// Goes into the hundreds of a record's DBID, so hero 1 gets 501.
    /// </summary>
    private const int SharpestTier = 5;

    [Fact]
    public void ABotAttacksTheWoundedEnemyRatherThanTheHealthyOneAndWaitsAWhile()
    {
        CHero_Base bot = Spawn(Rocco, Them, 0, 0);
        Spawn(Pip, Us, 0, 5);
        // Both enemies stand 5 away, so health is what separates them. The wounded one lies along
        // +X, which is a yaw of 90.
        SetHP(Spawn(Zezo, Us, 5, 0), 10);
        float decidedAt = Clock.Time;

        Assert.Same(bot, Decide());

        Assert.Equal(90, bot.GetAngleY, 1.5f);
        Assert.Equal(bot.MovePowerLimit, bot.DragPower, 0.5f);
        Assert.InRange(Clock.Time - decidedAt, 2, 5.1f);
    }

    [Fact]
    public void WithNoEnemyInRangeABotMovesTowardsOneAndTurnsAsideForAnObstacle()
    {
        CHero_Base bot = Spawn(Rocco, Them, 0, -14);
        Spawn(Pip, Us, 0, 14);
        // The enemy is 28 away, straight along +Z, and the stone stands 3.5 ahead on that line.
        // The accepted yaw of 29 to 51 is therefore a detour to one side.
        Obstacle(0, -10.5f);
        Scenes.FindObject("stone")!.Add<CMap_CrashBGObject>();

        Decide();

        Assert.InRange(bot.GetAngleY, 29, 51);
        Assert.Empty(CAIController.inst.AllFisrtTargetList);
    }

    [Fact]
    public void ABotWithNoWayOutGoesStraightAheadAsGentlyAsItCan()
    {
        CHero_Base bot = Spawn(Rocco, Them, 0, -10);
        Spawn(Pip, Us, 0, 14);
        for (int place = 0; place < 8; place++)
        {
            (float sine, float cosine) = MathF.SinCos(place * MathF.Tau / 8);
            // Eight stones of radius 1 stand in a ring of radius 3. Neighbouring centres are about
            // 2.3 apart, which leaves gaps of about 0.3.
            Obstacle(sine * 3, (cosine * 3) - 10);
        }

        // All the stones share one name, so they are gathered by collider and filtered by name to
        // reach all eight.
        Scenes.FindComponents<CapsuleCollider>().FindAll(stone => stone.Name == "stone")
            .ForEach(stone => stone.SceneObject.Add<CMap_CrashBGObject>());

        Decide();

        Assert.Equal((0, Scene_BattleBase.WeakestShot), (bot.GetAngleY, bot.DragPower));
    }

    /// <summary>
    /// The upper bound belongs to the lower band: 25 of 100 health is still the first quarter and
    /// distance 6 the first band. At 26 health and 6.5 away both move up one, giving 2 + 200.
    /// </summary>
    [Theory]
    [InlineData(25, 6, 1 + 100)]
    [InlineData(26, 6.5f, 2 + 200)]
    [InlineData(75, 12, 3 + 200)]
    [InlineData(100, 12.5f, 4 + 300)]
    public void ATargetScoresByTheQuarterOfItsHealthAndTheBandOfItsDistance(int health, float distance, int score)
    {
        CHero_Base bot = Spawn(Rocco, Them, 0, 0);
        CHero_Base target = Spawn(Pip, Us, 0, distance);
        target.SetHeroIdleHP(health, 100);
        // Spawning steps the physics, so the target is put back at the exact distance, which
        // matters at the band limits.
        target.SetPosition(bot.Transform.Position + new Vector3(0, 0, distance));
        Enlist();
        CHero_AI mind = bot.Get<CHero_AI>();
        // The row is rewritten so that the units of a score show the health quarter and the
        // hundreds the distance band. The class value keeps its table content and is added in the
        // assertion.
        AiScoreList.Param row = mind.AiScoreData;
        (row.FirstHpValue1, row.FirstHpValue2, row.FirstHpValue3, row.FirstHpValue4) = (1, 2, 3, 4);
        (row.DistanceValue1, row.DistanceValue2, row.DistanceValue3) = (100, 200, 300);

        Assert.Equal(score + row.FirstClassValue3, mind.MakeTargetData(target).FisrtScore);
    }

    /// <summary>Makes their heroes a computer player's, and waits for the one that it aims.</summary>
    private static CHero_Base Decide()
    {
        List<CHero_Base> heroes = Enlist();
        Assert.True(CAIController.inst.DoAIActionProgress());
        // The aim comes some steps after the start. Single then fails if more than one hero has
        // been given a power.
        StepUntil(() => heroes.Exists(hero => hero.DragPower > 0));
        return heroes.Single(hero => hero.DragPower > 0);
    }

    /// <summary>Makes their heroes a computer player's, whose turn it is.</summary>
    private static List<CHero_Base> Enlist()
    {
        foreach ((long player, List<CHero_Base> units) in Battle.MapLoadUnitList)
        {
            Battle.BattleTeamList.Add(new BattleTeamInfo { UserServerID = player, TeamCode = (int)player, TeamMemberList = units });
        }

        List<CHero_Base> heroes = Battle.GetTeamUnitList(Them)!;
        static CharacterInfo RecordOf(CHero_Base hero) =>
            new() { CharacterID = hero.HeroIndex, DBID = (ulong)((SharpestTier * 100) + hero.HeroIndex) };
        // The records have to match the heroes on the field, so they are made from the spawned
        // units.
        Battle.SetAISystem([new NetPlayerInfo { ID = Them, CharacterInfoList = heroes.ConvertAll(RecordOf) }]);
        Battle.NowTurnSID = Them;
        return heroes;
    }
}
