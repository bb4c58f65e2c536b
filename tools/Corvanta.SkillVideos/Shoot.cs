/*
 * Sets up the game without its usual screens and plays scripted scenes in it, collecting pictures
 * as it goes. A take casts heroes with Ally and Enemy, then calls Fire, EndTurn, Defeat or Hold,
 * which advance the game through Step; Wrap comes last and hands over the frames. The game's
 * managers are singletons and the constructor resets the game loop, so only one shoot can be in
 * use at a time.
 */
using System.Diagnostics.CodeAnalysis;
using Corvanta.Desktop;

namespace Corvanta.SkillVideos;

/// <summary>
/// A film set: the game's own units, physics and renderer on a small island, before a camera that sees x from -10 to 10.
/// </summary>
internal sealed class Shoot
{
    public const int FramesPerSecond = 12;

    /// <summary>The x at which the floor ends.</summary>
    public const int Edge = 20;

    private const int ShortestFrames = 30;
    private const int StepsPerFrame = 5;
    /// <summary>
    /// 1/60 of a second: 12 frames a second with 5 steps each.
    /// </summary>
    private const float StepSeconds = 1f / (FramesPerSecond * StepsPerFrame);
    private const int Us = 1;
    private const int Them = 2;
    private const float AimSeconds = 0.35f;
    private const float LongestShot = 15;
    private const float WeakestPower = 5;

    private readonly GameWindow window;
    private readonly List<Texture> frames = [];
    private readonly Transform camera;
    private bool isRolling = true;
    /// <summary>
    /// Counts only the steps taken while rolling, so time off camera doesn't shift the rhythm of
    /// the pictures.
    /// </summary>
    private int steps;

    public Shoot(GameWindow window)
    {
        this.window = window;
        GameLoop.Reset();
        // A fixed seed gives each take the same random draws, whichever takes were recorded before
        // it.
        Rng.Seed(1);

        // The built bundles lie just as a patch would have left them in a data folder.
        Device.DataFolder = Path.Combine(AppContext.BaseDirectory, "content", "bundles");
        Resource_Manager.inst.ResourceManagerInit();
        Prefab_Manager.inst.Initialize();
        Battle.Initialize();
        UI_Manager.inst.LoadIconAtlas();
        ExcelData_Manager.inst.PatchExcelload();

        LayFloor();
        camera = new SceneObject("Camera")
        {
            new Camera { IsMain = true, FieldOfView = 26, Near = 2, Background = Palette.SkyTop },
        }.Transform;
        Frame(0);
        // Our side has the first turn, so a take that opens with an enemy's shot goes through
        // EndTurn first.
        Battle.NowTurnSID = Us;
    }

    private static Battle_Manager Battle => Battle_Manager.inst;

    /// <summary>Points the camera at this place along the island.</summary>
    public void Frame(float x)
    {
        // The rotation has to be set first, because the position is found by going 26 units back
        // along the new Forward.
        camera.Rotation = Rotations.Euler(40, 0, 0);
        camera.Position = new Vector3(x, 2.3f, 0) - camera.Forward * 26;
    }

    /// <param name="health">The share of its hit points that the hero starts with.</param>
    [SuppressMessage("Performance", "CA1822", Justification = "Takes are written against the shoot that they stand in.")]
    public CHero_Base Ally(Hero hero, float x, float z = 0, float health = 1, float yaw = 125) => Cast(hero, Us, x, z, health, yaw);

    /// <summary>
    /// The default yaw mirrors an ally's about 180 degrees: 180 + 55 against 180 - 55.
    /// </summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Takes are written against the shoot that they stand in.")]
    public CHero_Base Enemy(Hero hero, float x, float z = 0, float health = 1, float yaw = 235) => Cast(hero, Them, x, z, health, yaw);

    public void Fire(CHero_Base hero, CHero_Base at, float? power = null) => Fire(hero, at.Transform.Position, power);

    /// <summary>Pulls a hero back, lets go and waits until all is still. The default power just reaches the place.</summary>
    public void Fire(CHero_Base hero, Vector3 at, float? power = null)
    {
        // The turn changes only when the other side fires; two shots in a row by one side fall
        // within the same turn.
        if (Battle.NowTurnSID != hero.UserID)
        {
            EndTurn();
        }

        Vector3 way = (at - hero.Transform.Position).Flat();
        hero.SetRotation(way.Yaw());
        hero.SetAnimationState(eHeroAnimationType.Charge);
        for (float time = 0; time < AimSeconds; time += StepSeconds)
        {
            // The pull starts at 5 and reaches its full power halfway through the aim, at 0.175 s.
            // From there the factor climbs on towards 2, so the final power depends on how Lerp
            // treats factors above 1.
            hero.SavePower(Maths.Lerp(WeakestPower, power ?? way.Length(), 2 * time / AimSeconds));
            Step();
        }

        hero.Attack();
        hero.NoSelectUnit();
        Settle();
    }

    public void EndTurn()
    {
        Battle.AllHeroTurnEnd();
        Battle.AllHeroBuffCountDown();
        // Whatever the end of the turn sets in motion comes to rest while the old side still has
        // the turn; only then is it passed on and the new turn started.
        Settle();
        Battle.NowTurnSID = Battle.NowTurnSID == Us ? Them : Us;
        Battle.AllHeroTurnStart();
    }

    /// <summary>Turns a hero into its tombstone.</summary>
    public void Defeat(CHero_Base hero)
    {
        hero.HeroBattle2DUI.SetNowHP(0);
        hero.KnockBackAniStart();
        Settle();
    }

    public void Hold(float seconds)
    {
        // Rounds up to whole steps; half a second is about 30 steps, or 6 pictures.
        for (float time = 0; time < seconds; time += StepSeconds)
        {
            Step();
        }
    }

    /// <summary>Lets something happen before the film starts.</summary>
    public void OffCamera(Action action)
    {
        // Steps still run, but Step takes no pictures. The extra second lets effects fade before
        // filming resumes. Calls can't be nested, as the inner one would start the camera again.
        isRolling = false;
        action();
        Hold(1);
        isRolling = true;
    }

    public List<Texture> Wrap()
    {
        // Adds half a second, or more if the film is short: after 18 frames, the missing 12 make
        // it a full second. The cast keeps the division from dropping fractions.
        Hold(Math.Max(0.5f, (float)(ShortestFrames - frames.Count) / FramesPerSecond));
        return frames;
    }

    /// <summary>A plainer floor than a stage's, whose seams and flowers would take most of each picture's bytes.</summary>
    private static void LayFloor()
    {
        var size = new Vector3(StagePlan.TileSize);
        // Lowers the block by half its height, so that its top lies at y = 0, where heroes are
        // spawned.
        var centre = new Vector3(0, -size.Y / 2, 0);
        var block = new MeshBuilder();
        // The mesh is 0.01 wider than the collider, so neighbours overlap slightly and no gaps
        // show.
        block.Box(Color.White, centre, size + new Vector3(0.01f, 0, 0.01f), rounding: 0);
        Mesh mesh = block.Build(MeshBuilder.CoarseDetail);
        // Tile centres lie on odd numbers 2 apart, the last at 19, one short of Edge.
        for (int x = -21; x < Edge; x += 2)
        {
            for (int z = -9; z < 20; z += 2)
            {
                var tile = new SceneObject(
                    "Tile",
                    new Transform { LocalPosition = new Vector3(x, 0, z) })
                { Layer = (int)eBattleLayer.MapFloor };
                // Two odd numbers have an even sum, which alternates between multiples of 4 and
                // others from tile to tile, giving a chequered floor.
                tile.Add(
                    new MeshView { Mesh = mesh, Material = Materials.Scenery, Tint = Color.Hex((x + z) % 4 == 0 ? "#86D455" : "#7FCE4E") });
                tile.Add(new Body { IsKinematic = true });
                tile.Add(new BoxCollider { Size = size, Centre = centre });
            }
        }
    }

    private static CHero_Base Cast(Hero hero, int team, float x, float z, float health, float yaw)
    {
        CHero_Base unit = Prefab_Manager.inst.UnitBaseSpawn(new Vector3(x, 0, z), Quaternion.Identity);
        unit.CreateHero((int)hero, 0, 1, team, team);
        unit.SetRotation(yaw);
        unit.SetTeamColor(team == Us ? TolvaneColor.MyTeamColor : TolvaneColor.Enemy1Color);
        // Comes after CreateHero, since the share is taken of the created hero's maximum; the cast
        // drops any fraction.
        unit.HeroBattle2DUI.SetNowHP((int)(unit.GetMaxHP * health));
        // Leaves an existing list alone, so further heroes of a team join the first.
        Battle.MapLoadUnitList.TryAdd(team, []);
        Battle.MapLoadUnitList[team].Add(unit);
        // Goes to the game loop directly rather than through Step, so that casting is neither
        // filmed nor counted.
        GameLoop.Step(StepSeconds);
        return unit;
    }

    private void Settle()
    {
        // Checks before stepping, so a scene already at rest costs no time. After 15 simulated
        // seconds it gives up, which ends the whole run.
        for (float time = 0; !Battle.UnitActionAllStopCheck(); time += StepSeconds)
        {
            if (time > LongestShot)
            {
                throw new InvalidOperationException("The heroes never came to rest.");
            }

            Step();
        }
    }

    private void Step()
    {
        GameLoop.Step(StepSeconds);
        // The first rolling step is pictured, then every fifth. The counter stands after isRolling
        // so that it isn't raised off camera.
        if (isRolling && steps++ % StepsPerFrame == 0)
        {
            frames.Add(window.Capture());
        }
    }
}
