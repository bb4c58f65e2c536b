using KDM.Shared;

namespace Corvanta.Game.Tests;

public sealed class ComputerPlayerTests : ArenaTest
{
    private const int SharpestTier = 5;

    [Fact]
    public void ABotAttacksTheWoundedEnemyRatherThanTheHealthyOneAndWaitsAWhile()
    {
        CHero_Base bot = Spawn(Rocco, Them, 0, 0);
        Spawn(Pip, Us, 0, 5);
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
            Obstacle(sine * 3, (cosine * 3) - 10);
        }

        Scenes.FindComponents<CapsuleCollider>().FindAll(stone => stone.Name == "stone").ForEach(stone => stone.SceneObject.Add<CMap_CrashBGObject>());

        Decide();

        Assert.Equal((0, Scene_BattleBase.WeakestShot), (bot.GetAngleY, bot.DragPower));
    }

    /// <summary>Makes their heroes a computer player's, and waits for the one that it aims.</summary>
    private static CHero_Base Decide()
    {
        foreach ((long player, List<CHero_Base> units) in Battle.MapLoadUnitList)
        {
            Battle.BattleTeamList.Add(new BattleTeamInfo { UserServerID = player, TeamCode = (int)player, TeamMemberList = units });
        }

        List<CHero_Base> heroes = Battle.GetTeamUnitList(Them)!;
        CharacterInfo RecordOf(CHero_Base hero) => new() { CharacterID = hero.HeroIndex, DBID = (ulong)((SharpestTier * 100) + hero.HeroIndex) };
        Battle.SetAISystem([new NetPlayerInfo { ID = Them, CharacterInfoList = heroes.ConvertAll(RecordOf) }]);
        Battle.NowTurnSID = Them;

        Assert.True(CAIController.inst.DoAIActionProgress());
        StepUntil(() => heroes.Exists(hero => hero.DragPower > 0));
        return heroes.Single(hero => hero.DragPower > 0);
    }
}
