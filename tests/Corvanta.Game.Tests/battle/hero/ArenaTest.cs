/*
 * Builds the stage on which the battle tests run and gives them the verbs for playing a turn. The
 * constructor loads bundles, managers and tables, lays the floor and gives Us the turn. A test
 * then rewrites rows through ActiveOf, Ability or Buff, places heroes with Spawn or Target, and
 * acts with Shoot and PassTurn, which both step the simulation until the battle is at rest. Blank
 * rows are added to three tables on loading, and nextSpare hands them out, so a test can define
 * abilities without touching the game's own rows.
 */
using Corvanta.Content;
using Corvanta.Engine.Tests;

namespace Corvanta.Game.Tests;

/// <summary>A bare island on the real physics, with the game's own heroes. Each test has its own tables, and may rewrite rows.</summary>
public abstract class ArenaTest : EngineTest
{
    /// <summary>
    /// These are the character indices of the game's tables, so the values must match the rows
    /// there.
    /// </summary>
    protected const int Rocco = 1, Pip = 2, Mochi = 3, Boulder = 4, Zezo = 5, Kiri = 6, Bongo = 7, Puddin = 8;
    protected const int Finn = 9, Lumi = 10, Vesper = 11, Sirocco = 12, Bolt = 13, Digby = 14, Ember = 15;
    protected const int Us = 1, Them = 2;

    /// <summary>The turn order. Every enemy counts as theirs, whatever player it has.</summary>
    private static readonly long[] Sides = [Us, Them];

    /// <summary>The floor reaches this far from the origin on every side.</summary>
    protected const float Edge = 17;

    /// <summary>
    /// A test can draw nine rows from one table. A tenth index has no blank row behind it.
    /// </summary>
    private const int SpareRows = 9;
    /// <summary>
    /// Measured in simulated time, as StepUntil adds up frames, not in time on the clock.
    /// </summary>
    private const float LongestShot = 20;

    /// <summary>Where each table's blank rows start.</summary>
    private static readonly Dictionary<string, int> Spares = new()
    {
        [nameof(BuffSkillAbility)] = 9901,
        [nameof(ActiveSkillAbility)] = 19901,
        [nameof(PassiveSkillAbility)] = 29901,
    };

    /// <summary>
    /// Copied for each instance, and the test runner makes an instance for each case, so each case
    /// starts again at the first blank row.
    /// </summary>
    private readonly Dictionary<string, int> nextSpare = new(Spares);

    protected ArenaTest()
    {
        // The built bundles lie just as a patch would have left them in a data folder.
        Device.DataFolder = Path.Combine(AppContext.BaseDirectory, "content", "bundles");
        Resource_Manager.inst.ResourceManagerInit();
        Prefab_Manager.inst.Initialize();
        Battle.Initialize();
        UI_Manager.inst.LoadIconAtlas();
        // Loading again for each case is what undoes the rows that an earlier case rewrote.
        Tables.LoadPatchTables(CellsOf);
        // Tile centres run from -16 to 16 in steps of 2, so 17 by 17 tiles reach exactly from -17
        // to 17.
        for (float x = 1 - Edge; x < Edge; x += 2)
        {
            for (float z = 1 - Edge; z < Edge; z += 2)
            {
                // The box is 1 high and centred half a unit down, which puts its top at height 0,
                // where heroes are spawned and AssertAt expects them.
                Scenery("Tile", eBattleLayer.MapFloor, x, z, new BoxCollider { Size = new(2, 1, 2), Centre = new(0, -0.5f, 0) });
            }
        }

        Battle.NowTurnSID = Us;
    }

    protected static ExcelData_Manager Tables => ExcelData_Manager.inst;

    protected static Battle_Manager Battle => Battle_Manager.inst;

    /// <summary>Puts a level-1 hero on the floor. Ours look along +Z and theirs back at them, unless a yaw is given.</summary>
    protected static CHero_Base Spawn(int index, int team, float x, float z, float? yaw = null)
    {
        CHero_Base hero = Prefab_Manager.inst.UnitBaseSpawn(new Vector3(x, 0, z), Quaternion.Identity);
        hero.CreateHero(index, 0, 1, team, team);
        hero.SetRotation(yaw ?? (team == Us ? 0 : 180));
        // The list is created with the side's first hero, so the order of first spawns sets the
        // order in which players are walked.
        Battle.MapLoadUnitList.TryAdd(team, []);
        Battle.MapLoadUnitList[team].Add(hero);
        // The new hero gets two steps of physics before the test goes on.
        Step(2);
        return hero;
    }

    /// <summary>An enemy whose passive stays out of the way. Each has a player of its own, since no player fields a hero twice.</summary>
    protected static CHero_Base Target(float x, float z)
    {
        CHero_Base target = Spawn(Pip, Them, x, z);
        // The count includes the new hero and grows with each spawn, so the numbers differ. With
        // one hero of ours present, the first target gets 2 + 2 = 4. The hero stays listed under
        // Them.
        target.UserID = Them + Battle.AllUnits.Count();
        return target;
    }

    /// <summary>
    /// The capsule is kinematic, so a hit does not shift it.
    /// </summary>
    protected static SceneObject Obstacle(float x, float z) =>
        Scenery("stone", eBattleLayer.MapColliderObject, x, z, new CapsuleCollider { Radius = 1, Height = 6, Centre = Vector3.UnitY });

    /// <summary>
    /// Fires a shot without stepping, so a caller can look at the move while it runs. The turn is
    /// first handed to the hero's player, whoever had it, and yaw and power must be set before
    /// Attack uses them.
    /// </summary>
    protected static void Release(CHero_Base hero, float power, float yaw = 0)
    {
        Battle.NowTurnSID = hero.UserID;
        hero.SetRotation(yaw);
        hero.SavePower(power);
        hero.SetAnimationState(eHeroAnimationType.Charge);
        hero.Attack();
        hero.NoSelectUnit();
    }

    protected static void Shoot(CHero_Base hero, float power, float yaw = 0)
    {
        Release(hero, power, yaw);
        Settle();
    }

    /// <summary>
    /// Returns at once, without a step, if everything is already at rest.
    /// </summary>
    protected static void Settle() => StepUntil(Battle.UnitActionAllStopCheck);

    protected static void StepUntil(Func<bool> done)
    {
        for (float waited = 0; !done(); waited += Frame)
        {
            // A battle that never comes to rest fails here with the state of each hero instead of
            // hanging the run.
            Assert.True(waited < LongestShot, $"Still waiting: {string.Join("; ", Battle.AllUnits.Select(Describe))}");
            Step();
        }
    }

    /// <summary>Ends the current turn and starts the other side's.</summary>
    protected static void PassTurn()
    {
        // The ending side still has the turn while its end effects and the buff countdown run.
        // Buffs that tell own turns from others depend on this order.
        Battle.AllHeroTurnEnd();
        Battle.AllHeroBuffCountDown();
        // An enemy from Target has a player number outside Sides, so anything but Us is treated as
        // Them before the other side is looked up.
        Battle.NowTurnSID = TurnOrder.After(Sides, Battle.NowTurnSID == Us ? Us : Them, isOut: _ => false);
        Battle.AllHeroTurnStart();
        Settle();
    }

    protected static int Lost(CHero_Base hero) => hero.GetMaxHP - hero.GetNowHP;

    /// <summary>What a percentage of a hero's attack comes to.</summary>
    protected static int Share(CHero_Base hero, int percent) => ((hero.GetAttackValue * percent) + 99) / 100;

    protected static void SetHP(CHero_Base hero, int hitPoints) => hero.HeroBattle2DUI.SetNowHP(hitPoints);

    /// <summary>
    /// Setting the hit points to zero is followed by the knock-back, and settling then lets the
    /// death play out before the test goes on.
    /// </summary>
    protected static void Kill(CHero_Base hero)
    {
        SetHP(hero, 0);
        hero.KnockBackAniStart();
        Settle();
    }

    /// <summary>
    /// The height is compared as well, at 0, so a hero that has fallen fails even if x and z fit.
    /// </summary>
    protected static void AssertAt(CHero_Base hero, float x, float z, float tolerance = 0.15f) => Assert.True(
        Vector3.Distance(hero.Transform.Position, new Vector3(x, 0, z)) <= tolerance, $"Expected at ({x}, {z}): {Describe(hero)}");

    /// <summary>
    /// Returns the row that the game itself reads, at level 1, so a change to it takes effect for
    /// the heroes on the field.
    /// </summary>
    protected static ActiveSkill.Param ActiveOf(int hero) =>
        Tables.GetActiveSkillData(Tables.GetCharacterStateData(hero, 1)!.ActiveSkillIndex)!;

    protected static PassiveSkill.Param PassiveOf(int hero) =>
        Tables.GetPassiveSkillData(Tables.GetCharacterStateData(hero, 1)!.PassiveSkillIndex)!;

    protected static ActiveBullet.Param BulletOf(int hero) => Tables.GetActiveBulletData(ActiveOf(hero).BulletIndex)!;

    /// <summary>
    /// Takes the next blank row, fills it and returns its index, ready for a skill's ability
    /// column. The first call yields 19901, the next 19902.
    /// </summary>
    protected int Ability(eActiveSkillType type, float value1 = 0, float value2 = 0, float value3 = 0) =>
        Fill(Tables.GetActiveSkillAbilityData(nextSpare[nameof(ActiveSkillAbility)]++)!, (int)type, value1, value2, value3);

    protected int Ability(ePassiveSkillType type, float value1 = 0, float value2 = 0, float value3 = 0) =>
        Fill(Tables.GetPassiveSkillAbilityData(nextSpare[nameof(PassiveSkillAbility)]++)!, (int)type, value1, value2, value3);

    /// <summary>A buff that always joins and lasts one turn, unless it is adjusted.</summary>
    protected BuffSkillAbility.Param Buff(int ability, float value, Action<BuffSkillAbility.Param>? adjust = null)
    {
        BuffSkillAbility.Param row = Tables.GetBuffSkillAbilityData(nextSpare[nameof(BuffSkillAbility)]++)!;
        (row.AbilityType, row.Value1, row.Turn, row.StackMax) = (ability, value, 1, 1);
        // Runs after the defaults are set, so an adjustment wins over them.
        adjust?.Invoke(row);
        return row;
    }

    protected static void Give(CHero_Base hero, params BuffSkillAbility.Param[] buffs) =>
        Array.ForEach(buffs, buff => hero.HeroBuff.BuffAdd(buff, false, false, 0));

    private static int Fill(AbilityRow row, int type, float value1, float value2, float value3)
    {
        (row.Type, row.Value1, row.Value2, row.Value3) = (type, value1, value2, value3);
        return row.Index;
    }

    /// <summary>
    /// Supplies a table's cells from the built catalogue. The three tables in Spares get nine extra
    /// rows at the end, with all columns empty except Index, and other tables come through with
    /// their own rows.
    /// </summary>
    private static TableCells CellsOf(string table)
    {
        TableCells cells = Catalogue.Game.Tables.CellsOf(TableSet.TableTypes.Single(type => type.Name == table));
        IEnumerable<int> blanks = Spares.TryGetValue(table, out int first) ? Enumerable.Range(first, SpareRows) : [];
        string[] Blank(int index) => Array.ConvertAll(cells.Columns, column => column == "Index" ? $"{index}" : "");
        return new TableCells(table, cells.Columns, [.. cells.Rows, .. blanks.Select(Blank)]);
    }

    private static SceneObject Scenery(string name, eBattleLayer layer, float x, float z, Collider collider)
    {
        var piece = new SceneObject(name) { Layer = (int)layer };
        piece.Transform.Position = new Vector3(x, 0, z);
        piece.Add(new Body { IsKinematic = true });
        piece.Add(collider);
        return piece;
    }

    /// <summary>
    /// Only failure messages use this text, so it names what tells a stuck hero from a moving one.
    /// </summary>
    private static string Describe(CHero_Base hero) =>
        $"{hero.HeroBaseExcelData.ModelName} {hero.HeroState} {hero.HeroAnimator.UnitAnimator.StateName} at {hero.Transform.Position} " +
        $"moving {hero.HeroMove.HeroRigidbody.Velocity}{(hero.Attacker ? ", attacking" : "")}";
}
