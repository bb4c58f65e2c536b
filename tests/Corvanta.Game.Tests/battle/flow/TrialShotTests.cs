using Corvanta.Engine.Tests;
using KDM.Shared;

namespace Corvanta.Game.Tests;

/// <summary>Computer players on the real stages: their trial shots must leave the real heroes exactly as they were.</summary>
public sealed class TrialShotTests : EngineTest
{
    private const int Untouchable = 1201;

    /// <summary>Time for the heroes to drop onto the floor and settle.</summary>
    private const int LandingFrames = 120;

    public TrialShotTests()
    {
        Device.DataFolder = Path.Combine(AppContext.BaseDirectory, "content", "bundles");
        Resource_Manager.inst.ResourceManagerInit();
        Prefab_Manager.inst.Initialize();
        Battle_Manager.inst.Initialize();
        UI_Manager.inst.LoadIconAtlas();
        ExcelData_Manager.inst.PatchExcelload();
    }

    private static Battle_Manager Battle => Battle_Manager.inst;

    public static TheoryData<int, int> MapsAndSeeds =>
        new() { { 1, 1 }, { 1, 2 }, { 2, 3 }, { 2, 4 }, { 3, 5 }, { 3, 6 }, { 4, 7 }, { 4, 8 } };

    [Theory]
    [MemberData(nameof(MapsAndSeeds))]
    public void ADecisionLeavesEveryRealHeroBitForBitAsItWas(int map, int seed)
    {
        MapBase.Param row = OpenStage(map);
        Seat(row, new Random(seed));
        Step(LandingFrames);
        Assert.All(Battle.AllUnits, hero => Assert.Equal(0, hero.Transform.Position.Y, 0.01f));

        // Half the heroes are out of reach of any crash, as a passive makes them for a while.
        BuffSkillAbility.Param untouchable = ExcelData_Manager.inst.GetBuffSkillAbilityData(Untouchable)!;
        foreach (CHero_Base hero in Battle.AllUnits.Where((_, place) => place % 2 == 0))
        {
            hero.HeroBuff.BuffAdd(untouchable, false, false, 0);
        }

        foreach (uint player in CAIController.inst.AiDictionary.Keys)
        {
            Battle.NowTurnSID = player;
            string before = Field();

            CAIController.inst.DoAIActionProgress();
            CAIController.inst.CancelShot();

            // What a trial sets off may only show at the next steps.
            Step(5);

            Assert.Equal(before, Field());
            Assert.True(Physics.AutoStep);
        }
    }

    private static string Field() => string.Join('\n', Battle.AllUnits.Select(Snapshot));

    private static MapBase.Param OpenStage(int map)
    {
        UserData_Manager.inst.SelectMap(map);
        MapBase.Param row = UserData_Manager.inst.GetNowSelectMapData()!;
        Scene_Manager.inst.LoadSceneFromAssetBundle($"Stage/{row.MapName}", true).AllowActivation = true;
        Step(3);
        return row;
    }

    /// <summary>Fills every seat with a computer player of three heroes, drawn from a bot tier as the game server draws them.</summary>
    private static void Seat(MapBase.Param row, Random random)
    {
        byte[] teams = (eGameVsMode)row.MatchType switch
        {
            eGameVsMode.TwoVsTwo => [0, 0, 1, 1],
            eGameVsMode.OneVsOneVsOne => [0, 1, 2],
            _ => [0, 1],
        };
        BotList.Param[] bots = [.. Enumerable.Range(0, 1000).Select(ExcelData_Manager.inst.GetBotData).OfType<BotList.Param>()];
        int tier = bots[random.Next(bots.Length)].Tier;
        List<NetPlayerInfo> players = [.. teams.Select((team, seat) => new NetPlayerInfo
        {
            ID = (uint)seat + 1,
            IsAI = 1,
            TeamID = team,
            CharacterInfoList =
            [
                .. bots.Where(bot => bot.Tier == tier).OrderBy(_ => random.Next()).DistinctBy(bot => bot.CharIndex).Take(3)
                    .Select(bot => new CharacterInfo { DBID = (ulong)bot.index, CharacterID = bot.CharIndex, PowerLevel = 1 }),
            ],
        })];
        Socket_Manager.inst.NetPlayerID = 0;
        Battle.CreateTeamUserData(players);
        Battle.CreateHeroSpawnPos();
        Battle.TeamUnitLoad();
    }

    /// <summary>Everything of a hero that the battle goes on from, to the bit.</summary>
    private static string Snapshot(CHero_Base hero)
    {
        (Body body, Vector3 at, Quaternion facing) = (hero.HeroMove.HeroRigidbody, hero.Transform.Position, hero.Transform.Rotation);
        IEnumerable<string> colliders = hero.SceneObject.AllInChildren<Collider>(includeInactive: true).Select(collider =>
            $"{collider.SceneObject.Name}:{collider.Enabled}/{collider.IsTrigger}/{collider.Layer}/{Bits(collider.Centre)}");
        IEnumerable<string> buffs = hero.HeroBuff.All.Select(buff => $"{buff.ExcelData.Index}x{buff.StackCount}/{buff.TurnCount}");
        return string.Join(
            ' ',
            hero.SceneObject.Name,
            Bits(at) + Bits(body.Velocity) + Bits(facing.X, facing.Y, facing.Z, facing.W),
            $"{body.IsFrozen}/{body.IsKinematic}/{Bits(body.Mass)}",
            $"{hero.HeroState} {hero.GetNowHP}/{hero.GetMaxHP}",
            string.Join(',', colliders),
            string.Join(',', buffs));
    }

    private static string Bits(Vector3 vector) => Bits(vector.X, vector.Y, vector.Z);

    private static string Bits(params float[] values) =>
        string.Concat(values.Select(value => $"{BitConverter.SingleToInt32Bits(value):x8}"));
}
