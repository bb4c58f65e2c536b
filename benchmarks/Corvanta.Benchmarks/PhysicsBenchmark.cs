/*
 * Builds a fixed battlefield once and slides a single body through it again and again. Tiles and
 * obstacles are kinematic and the twelve other units frozen, so the shooter is the one body to put
 * back between runs. The time is taken first and the bytes of one more slide afterwards, when the
 * code is warm.
 */
using Corvanta.Engine;

namespace Corvanta.Benchmarks;

/// <summary>A hundred steps of one full-length slide among 400 tiles, 15 obstacles and 12 frozen units.</summary>
internal sealed class PhysicsBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        // Applied before anything is placed, since every object below is put on one of the battle
        // layers.
        BattleLayers.Apply();
        for (int tile = 0; tile < 400; tile++)
        {
            // Tiles of size 2 stand 2 apart, so their edges meet: tile 43 is at x 6, z 4.
            Place(eBattleLayer.MapFloor, new Vector3(tile % 20 * 2, -1, tile / 20 * 2), new BoxCollider { Size = new Vector3(2) })
                .Add(new Body { IsKinematic = true });
        }

        for (int obstacle = 0; obstacle < 15; obstacle++)
        {
            Place(eBattleLayer.MapColliderObject, new Vector3(obstacle % 5 * 8, 1, 9 + (obstacle / 5 * 10)), new CapsuleCollider())
                .Add(new Body { IsKinematic = true });
        }

        for (int unit = 0; unit < 12; unit++)
        {
            // Three rows of four: unit 6 stands at x 24, z 17.
            Unit(new Vector3(6 + (unit % 4 * 9), 0, 5 + (unit / 4 * 12))).IsFrozen = true;
        }

        Body shooter = Unit(Vector3.Zero);

        void Shoot()
        {
            // Without both resets a run would start where the last one ended, with whatever speed
            // was left, and the runs would not be comparable.
            shooter.Position = new Vector3(2, 0, 2);
            shooter.Velocity = new Vector3(16, 0, 2);
            Physics.Step(100);
        }

        yield return new Figure("physics_100_steps_ms", Measure.MedianMilliseconds(Shoot), "ms");
        yield return new Figure("physics_100_steps_bytes", Measure.AllocatedBytes(Shoot), "bytes");
    }

    /// <summary>
    /// A unit is three capsules on three layers: a narrow one on the object that gets the body, and
    /// two wide ones on its children, which move with it. A height of 3 around a centre at 1.5 puts
    /// the foot of each at the unit's position.
    /// </summary>
    private static Body Unit(Vector3 position)
    {
        static CapsuleCollider Capsule(float radius) => new() { Radius = radius, Height = 3, Centre = new Vector3(0, 1.5f, 0) };

        SceneObject unit = Place(eBattleLayer.Model, position, Capsule(0.3f));
        Place(eBattleLayer.ModelCrashBox, position, Capsule(1)).Transform.SetParent(unit.Transform);
        Place(eBattleLayer.ModelControllBox, position, Capsule(1)).Transform.SetParent(unit.Transform);
        return unit.Add<Body>();
    }

    private static SceneObject Place(eBattleLayer layer, Vector3 position, Collider collider)
    {
        var placed = new SceneObject(layer.ToString()) { Layer = (int)layer };
        placed.Transform.Position = position;
        placed.Add(collider);
        return placed;
    }
}
