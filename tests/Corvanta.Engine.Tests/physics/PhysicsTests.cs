/*
 * Builds small scenes of tiles, obstacles and units, advances them with Physics.Step or
 * GameLoop.Step, and checks where bodies end up and which contacts they report. Tiles, Scenery and
 * Unit make the objects, and a Listener writes down each contact callback in the order it comes.
 * The layers decide what touches what: a unit stands on tiles with its foot capsule and hits other
 * units with a wider crash capsule.
 */
namespace Corvanta.Engine.Tests;

/// <summary>Bodies that slide, fall and collide.</summary>
public sealed class PhysicsTests : EngineTest
{
    private const int Foot = 1;
    private const int Floor = 2;
    private const int Crash = 3;

    /// <summary>
    /// Foot meets Floor and Crash meets Crash, so a crash capsule slides over the tiles without
    /// touching them.
    /// </summary>
    public PhysicsTests()
    {
        Physics.SetLayersMeet(Foot, Floor);
        Physics.SetLayersMeet(Crash, Crash);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(12.3f, 45)]
    [InlineData(20, 90)]
    [InlineData(30, 197)]
    [InlineData(30, 315)]
    public void ASlideOverSeamsStopsWhereItWasAimedWithoutAHop(float distance, float yaw)
    {
        // Centres run from -32 to 32, so the floor reaches 33 each way, enough for the longest
        // slide of 30. The unit starts at (1, 0, 1), where four tiles meet.
        Tiles(33);
        Body unit = Unit(new Vector3(1, 0, 1));
        Vector3 direction = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, yaw, 0));
        Vector3 aim = unit.Position + (direction * distance);
        // Launch speed for a friction that slows by half of gravity, 4.905 units a second squared.
        // For 30 units: the root of 60 / 4.905 is about 3.50 seconds, plus 0.01, times 4.905,
        // which gives about 17.2 units a second.
        unit.Velocity = direction * 0.5f * 9.81f * (MathF.Sqrt((2 * distance / (0.5f * 9.81f)) + 0.00001f) + 0.01f);

        for (int step = 0; step < 200; step++)
        {
            Physics.Step();
            // Checked after each step, because a hop at a seam would be over by the end of the
            // slide.
            Assert.InRange(unit.Position.Y, -0.001f, 0.001f);
        }

        Assert.InRange(Vector3.Distance(aim, unit.Position), 0, 0.05f);
        Assert.Equal(0, unit.Velocity.Length(), 1e-6f);
    }

    [Fact]
    public void NothingTunnelsAtSixtyUnitsASecond()
    {
        Scenery(Crash, new Vector3(10, 0, 0), new BoxCollider { Size = new Vector3(0.05f, 4, 4) });
        // The ball touches this gate over only half a unit of its path, 0.25 either side of 5.5,
        // which it crosses in 1/120 of a second.
        Listener gate = Scenery(Crash, new Vector3(5.5f, 0, 0), new SphereCollider { Radius = 0.1f, IsTrigger = true }).Add<Listener>();
        var ball = new SceneObject("ball") { new Body { UsesGravity = false }, new SphereCollider { Radius = 0.15f } };
        ball.Layer = Crash;
        ball.Get<Body>().Velocity = new Vector3(60, 0, 0);

        Physics.Step(20);

        // The wall's near face is at 10 - 0.025 and the ball's radius is 0.15, so its centre stops
        // at 9.825.
        Assert.Equal(9.825f, ball.Transform.Position.X, 0.01f);
        Assert.Equal(["trigger enter ball", "trigger exit ball"], gate.Heard);
    }

    [Fact]
    public void ADroppedBodyComesToRestAndFallsWhenItsTileGoes()
    {
        SceneObject tile = Tiles(1)[0];
        Body unit = Unit(new Vector3(0, 8, 0));
        Physics.Step(100);
        Assert.Equal(0, unit.Position.Y, 0.01f);

        tile.SetActive(false);
        Physics.Step(100);

        Assert.True(unit.Position.Y < -10);
        // Switching the tile off raises no exit, although the contact is gone.
        Assert.Equal(["enter tile"], unit.Get<Listener>().Heard);
    }

    [Fact]
    public void AHitSharesMomentumAndBothBodiesHearOfItAfterTheSolve()
    {
        Body striker = Unit(Vector3.Zero, "striker");
        Body target = Unit(new Vector3(3, 0, 0), "target");
        striker.UsesGravity = target.UsesGravity = false;
        target.Mass = 3;
        striker.Velocity = new Vector3(8, 0, 0);

        Physics.Step(20);

        // With masses 1 and 3 and a bounce of 0.5, the striker leaves at 8 * (1 - 0.5 * 3) / 4 =
        // -1 and the target at 8 * 1.5 * 1 / 4 = 3. Momentum stays at 8: -1 + 3 * 3.
        Assert.Equal(-1, striker.Get<Listener>().VelocityAtHit.X, 0.001f);
        Assert.Equal(3, target.Get<Listener>().VelocityAtHit.X, 0.001f);
        // The contact names the object that carries the body, not the child "crash" whose collider
        // was hit.
        Assert.Equal(["enter target", "exit target"], striker.Get<Listener>().Heard);
        Assert.Equal(["enter striker", "exit striker"], target.Get<Listener>().Heard);
    }

    [Fact]
    public void FrozenBodiesStandFirmAndKeepTheirContacts()
    {
        Tiles(9);
        Body striker = Unit(Vector3.Zero);
        Body target = Unit(new Vector3(4, 0, 0));
        // Lets the target touch its tile before it is frozen; the single "enter tile" below then
        // shows that neither freezing nor thawing ended that contact.
        Physics.Step();
        target.IsFrozen = true;
        striker.Velocity = new Vector3(8, 0, 0);

        Physics.Step(100);
        target.IsFrozen = false;
        Physics.Step();

        Assert.Equal(4, target.Position.X);
        Assert.Equal(["enter tile", "enter unit", "exit unit"], target.Get<Listener>().Heard);
    }

    [Fact]
    public void TheSameShotGivesTheSameBitsAndAllocatesNothing()
    {
        Tiles(15);
        Body[] units = [Unit(Vector3.Zero), Unit(Vector3.Zero), Unit(Vector3.Zero)];
        // A listener builds a string for each contact, which would spoil the count of allocated
        // bytes.
        Array.ForEach(units, unit => unit.Get<Listener>().Enabled = false);

        (Vector3, Vector3, Vector3, long) Shoot()
        {
            for (int index = 0; index < units.Length; index++)
            {
                units[index].Position = new Vector3(index * 3, 0, index * 0.7f);
            }

            units[0].Velocity = new Vector3(14, 0, 1);
            // Counted from here, so that only the physics steps are measured and not the setting
            // up of the shot.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Physics.Step(200);
            return (units[0].Position, units[1].Position, units[2].Position, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        var first = Shoot();
        // A second shot to warm up: the first may allocate, and only the third must allocate
        // nothing while matching the first one's positions exactly.
        Shoot();

        // The third unit starts at x = 6, so this proves that the hits reached it and the
        // comparison isn't one of bodies at rest.
        Assert.True(first.Item3.X > 7);
        Assert.Equal(first with { Item4 = 0 }, Shoot());
    }

    [Fact]
    public void ReEnablingAColliderEntersAfreshAndDisablingRaisesNoExit()
    {
        Unit(Vector3.Zero).UsesGravity = false;
        var sensor = new SphereCollider { IsTrigger = true };
        Listener listener = Scenery(Crash, Vector3.UnitY, sensor).Add<Listener>();
        Physics.Step(2);

        // Off and on again between two steps still counts as a new contact, so the next step
        // raises enter rather than stay.
        sensor.Enabled = false;
        sensor.Enabled = true;
        Physics.Step();
        sensor.Enabled = false;
        Physics.Step();

        Assert.Equal(["trigger enter unit", "stay unit", "trigger enter unit"], listener.Heard);
    }

    [Fact]
    public void QueriesSeeTriggersTeleportsAndScaleButNotDisabledCollidersOrOtherLayers()
    {
        var trigger = new SphereCollider { IsTrigger = true };
        var scaled = new CapsuleCollider();
        Scenery(Crash, new Vector3(0, 0, 50), trigger);
        Scenery(Crash, new Vector3(1.5f, 0, 5), scaled);
        Scenery(Crash, new Vector3(0, 0, 3), new BoxCollider { Enabled = false });
        Scenery(Floor, new Vector3(0, 0, 2), new BoxCollider());
        // The step comes before the move and the scaling, so the queries below must follow the
        // transforms without another step.
        Physics.Step();
        trigger.Transform.Position = new Vector3(0, 0, 9);
        scaled.Transform.LocalScale = new Vector3(5);
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.Equal([trigger, scaled], Physics.OverlapSphere(new Vector3(0, 0, 6), 3, Physics.Mask(Crash)));
        Assert.Equal([trigger], Physics.OverlapCapsule(new Vector3(0, 9, 9.9f), new Vector3(0, 0, 9.9f), 0.5f, Physics.Mask(Crash)));
        // Nearest first. The capsule's radius grows to 2.5 and its axis is 1.5 beside the ray, so
        // it is hit 2 before its centre, at 5 - 2 = 3; the sphere of radius 0.5 at 9 is hit at
        // 8.5.
        Assert.Equal([3, 8.5], Physics.RaycastAll(ray, 20, Physics.Mask(Crash)).Select(hit => Math.Round(hit.Distance, 2)));
        Assert.True(Physics.Raycast(ray, out RayHit nearest, 20, Physics.Mask(Crash, Floor)));
        Assert.Equal(new Vector3(0, 0, 1.5f), nearest.Point);
        // A length of 2.9 ends just short of the capsule at 3, yet would reach the disabled box,
        // whose face is at 2.5.
        Assert.False(Physics.Raycast(ray, out _, 2.9f, Physics.Mask(Crash)));
    }

    [Fact]
    public void ABodyIsDrawnMovingEvenlyAtSixtyFramesAndCanBePutElsewhereBetweenThem()
    {
        Body unit = Unit(Vector3.Zero);
        unit.UsesGravity = false;
        unit.Velocity = new Vector3(6, 0, 0);
        GameLoop.Step(0.05f);
        for (int frame = 0; frame < 12; frame++)
        {
            float before = unit.Position.X;
            GameLoop.Step(1f / 60);
            // Six units a second make 0.1 in a sixtieth, and each frame must show just that,
            // however many physics steps fell into it.
            Assert.Equal(0.1f, unit.Position.X - before, 0.001f);
        }

        // Moved between frames and then made kinematic, the body must stay put and lose its
        // velocity, not be drawn back towards its old path.
        unit.Position = new Vector3(0, 7, 0);
        unit.IsKinematic = true;
        GameLoop.Step(0.1f);

        Assert.Equal((new Vector3(0, 7, 0), Vector3.Zero), (unit.Position, unit.Velocity));
    }

    /// <summary>
    /// Tiles 2 wide, with centres 2 apart and 1 below zero, so that their edges touch and their
    /// tops lie at height 0. An odd count centres the floor on the origin.
    /// </summary>
    private static SceneObject[] Tiles(int across) =>
    [
        .. from x in Enumerable.Range(-across / 2, across)
           from z in Enumerable.Range(-across / 2, across)
           select Scenery(Floor, new Vector3(x * 2, -1, z * 2), new BoxCollider { Size = new Vector3(2) }),
    ];

    private static SceneObject Scenery(int layer, Vector3 position, Collider collider)
    {
        var scenery = new SceneObject("tile") { new Body { IsKinematic = true }, collider };
        scenery.Layer = layer;
        scenery.Transform.Position = position;
        return scenery;
    }

    /// <summary>
    /// The position is that of the feet: a unit at rest on the tiles has a height of 0. The crash
    /// capsule sits on a child object because a layer belongs to an object, and the two capsules
    /// need different ones.
    /// </summary>
    private static Body Unit(Vector3 position, string name = "unit")
    {
        var crash = new SceneObject("crash") { new CapsuleCollider { Radius = 1, Height = 3, Centre = new(0, 1.5f, 0), Bounce = 0.5f } };
        var foot = new CapsuleCollider { Radius = 0.3f, Centre = Vector3.UnitY };
        var unit = new SceneObject(name) { new Body(), foot, new Listener(), crash };
        crash.Layer = Crash;
        unit.Layer = Foot;
        unit.Transform.Position = position;
        return unit.Get<Body>();
    }

    private sealed class Listener : Component, ICollisionEnter, ICollisionExit, ITriggerEnter, ITriggerStay, ITriggerExit
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Read inside the callback, so it shows whether the hit was already solved when the body
        /// heard of it; a later enter overwrites it.
        /// </summary>
        public Vector3 VelocityAtHit { get; private set; }

        public void OnCollisionEnter(in Contact contact)
        {
            VelocityAtHit = Get<Body>().Velocity;
            Heard.Add($"enter {contact.OtherObject.Name}");
        }

        public void OnCollisionExit(in Contact contact) => Heard.Add($"exit {contact.OtherObject.Name}");

        public void OnTriggerEnter(in Contact contact) => Heard.Add($"trigger enter {contact.OtherObject.Name}");

        public void OnTriggerStay(in Contact contact) => Heard.Add($"stay {contact.OtherObject.Name}");

        public void OnTriggerExit(in Contact contact) => Heard.Add($"trigger exit {contact.OtherObject.Name}");
    }
}
