namespace Corvanta.Engine;

/// <summary>Steps the bodies of the running scenes and answers questions about their colliders.</summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    /// <summary>Whether the frame loop takes the steps. Off while the game steps by hand.</summary>
    public static bool AutoStep { get; set; } = true;

    internal static PhysicsWorld World { get; private set; } = new();

    /// <summary>Lets the colliders of two layers touch. No layers meet until they are told to.</summary>
    public static void SetLayersMeet(int one, int another) => World.SetLayersMeet(one, another);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
        {
            mask |= 1 << layer;
        }

        return mask;
    }

    /// <summary>Takes fixed steps at once, each with its contact events.</summary>
    public static void Step(int count = 1) => World.Step(count);

    /// <summary>The running colliders, triggers included, that reach into a ball; by layer and then oldest first.</summary>
    public static List<Collider> OverlapSphere(Vector3 centre, float radius, int mask) =>
        Overlap(new Volume(centre, Vector3.Zero, radius), mask);

    /// <summary>The same for the upright capsule around two points, one above the other.</summary>
    public static List<Collider> OverlapCapsule(Vector3 one, Vector3 another, float radius, int mask) =>
        Overlap(new Volume((one + another) / 2, new Vector3(0, MathF.Abs(one.Y - another.Y) / 2, 0), radius), mask);

    /// <summary>Finds the nearest collider along a ray.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float reach, int mask)
    {
        World.CatchUp();
        hit = default;
        bool found = false;
        for (uint layers = (uint)mask; layers != 0; layers &= layers - 1)
        {
            foreach (Collider collider in World.OnLayer(BitOperations.TrailingZeroCount(layers)))
            {
                if (collider.Volume.IsHitBy(ray, reach, out float distance) && (!found || distance < hit.Distance))
                {
                    hit = new RayHit(collider, ray.PointAt(distance), distance);
                    found = true;
                }
            }
        }

        return found;
    }

    /// <summary>Every collider along a ray, nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray, float reach, int mask)
    {
        List<RayHit> hits = [];
        foreach (Collider collider in Within(mask))
        {
            if (collider.Volume.IsHitBy(ray, reach, out float distance))
            {
                hits.Add(new RayHit(collider, ray.PointAt(distance), distance));
            }
        }

        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    internal static void StepAutomatically()
    {
        if (AutoStep)
        {
            World.Step(1);
        }
    }

    internal static void ShowBetweenSteps() => World.ShowBetweenSteps(Clock.FixedStepFraction);

    internal static void ReturnToLastStep() => World.ReturnToLastStep();

    internal static void Reset()
    {
        World = new PhysicsWorld();
        AutoStep = true;
    }

    private static List<Collider> Overlap(Volume volume, int mask) =>
        [.. Within(mask).Where(found => volume.GapTo(found.Volume, out _) <= 0)];

    private static IEnumerable<Collider> Within(int mask)
    {
        World.CatchUp();
        for (uint layers = (uint)mask; layers != 0; layers &= layers - 1)
        {
            foreach (Collider collider in World.OnLayer(BitOperations.TrailingZeroCount(layers)))
            {
                yield return collider;
            }
        }
    }
}
