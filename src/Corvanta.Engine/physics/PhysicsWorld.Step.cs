/*
 * Advances the bodies by fixed steps. A step gathers the moving bodies and the colliders to check,
 * adds gravity, then finds contacts, solves them and shifts the bodies, slice by slice, until its
 * time is used up. During the slices only StepEnd and the collider volumes change; transforms are
 * written once at the end, before listeners hear of contacts. Between steps ShowBetweenSteps may
 * put transforms at a blended position, which ReturnToLastStep undoes before the next step reads
 * them.
 */
namespace Corvanta.Engine;

internal sealed partial class PhysicsWorld
{
    /// <summary>A step is cut into slices in which nothing moves further than this, so that nothing tunnels.</summary>
    private const float LongestMove = 0.2f;
    private const int MostSlices = 64;
    /// <summary>
    /// Keeps a mass of zero or less from giving an infinite or negative inverse mass.
    /// </summary>
    private const float LeastMass = 1e-4f;

    /// <summary>
    /// Kept after the step, because drawing between steps works on the bodies that moved last.
    /// </summary>
    private readonly List<Body> movers = [];
    private readonly List<Collider> probes = [];
    private readonly ContactSolver solver = new();
    private long step;

    public void Step(int count)
    {
        ReturnToLastStep();
        CatchUp();
        for (int done = 0; done < count; done++)
        {
            long arrangement = Arrangement;
            Step();
            // Contact listeners may have rearranged the world, and the next step needs that taken
            // in first.
            if (arrangement != Arrangement)
            {
                CatchUp();
            }
        }
    }

    /// <summary>Draws moving bodies part of the way through their last step; 50 steps a second would judder at 60 frames.</summary>
    public void ShowBetweenSteps(float fraction)
    {
        foreach (Body body in movers)
        {
            // A body no longer at its StepEnd was moved after the step, and blending would
            // overwrite that.
            if (body.StepStart != body.StepEnd && body.IsRunning && body.Position == body.StepEnd)
            {
                body.Position = Vector3.Lerp(body.StepStart, body.StepEnd, fraction);
                body.ShownAt = body.Position;
            }
        }
    }

    public void ReturnToLastStep()
    {
        foreach (Body body in movers)
        {
            // A body that is no longer where it was drawn has been put somewhere on purpose.
            if (body.ShownAt is { } shown && body.IsAlive() && body.Position == shown)
            {
                body.Position = body.StepEnd;
            }

            body.ShownAt = null;
        }
    }

    private void Step()
    {
        // Raised before anything is marked, so the first step is 1 and colliders that were never
        // probed, still at 0, do not match it.
        step++;
        GatherMovers();
        GatherProbes();
        pairs.BeginStep(step);

        // Gravity acts once a step, not once a slice, so that a slide's length does not depend on how the steps were cut.
        foreach (Body body in movers)
        {
            if (body.UsesGravity)
            {
                body.Velocity += Physics.Gravity * Clock.FixedDeltaTime;
            }
        }

        // Contacts are solved before each shift, so speed into a touched surface is gone before
        // the body moves. The last slice equals the time left, which brings the remainder to
        // exactly 0.
        for (float left = Clock.FixedDeltaTime; left > 0;)
        {
            pairs.BeginSlice();
            FindContacts();
            solver.Solve(pairs);
            float slice = SliceOf(left);
            foreach (Body body in movers)
            {
                body.Shift(body.Velocity * slice);
            }

            left -= slice;
        }

        PlaceMovers();
        pairs.RaiseEvents();
    }

    private void GatherMovers()
    {
        foreach (Body body in movers)
        {
            // Bodies frozen or made kinematic since the last step must read as immovable, and the
            // loop below sets only those that still move.
            body.InverseMass = 0;
        }

        movers.Clear();
        foreach (Body body in bodies)
        {
            if (body.Moves)
            {
                movers.Add(body);
                body.InverseMass = 1 / MathF.Max(body.Mass, LeastMass);
                body.StepStart = body.StepEnd = body.Position;
                for (int index = body.Colliders.Count - 1; index >= 0; index--)
                {
                    CatchUp(body.Colliders[index]);
                }
            }
        }
    }

    private void GatherProbes()
    {
        probes.Clear();
        foreach (Body body in movers)
        {
            foreach (Collider collider in body.Colliders)
            {
                Probe(collider);
            }
        }

        // Catches changes around colliders that no body moves; the flag is cleared so that they
        // can be disturbed again.
        foreach (Collider collider in disturbed)
        {
            collider.IsDisturbed = false;
            Probe(collider);
        }

        disturbed.Clear();
    }

    private void Probe(Collider collider)
    {
        // A collider may be both on a mover and disturbed, but is probed once. One whose layer
        // meets no other is left out.
        if (collider.ProbedInStep != step && layersMet[collider.KnownLayer] != 0)
        {
            collider.ProbedInStep = step;
            probes.Add(collider);
        }
    }

    private void FindContacts()
    {
        foreach (Collider probe in probes)
        {
            Volume volume = probe.Volume;
            foreach (Collider other in probe.Neighbourhood.Of(probe, this))
            {
                // Of two probes that meet, the older one reports it.
                if (volume.IsNear(other.Volume, ContactSolver.Skin) && (other.ProbedInStep != step || other.Serial > probe.Serial))
                {
                    bool probeMoves = probe.Owner is { InverseMass: > 0 };
                    // The solver needs a moving body first. If both move, the probe keeps its
                    // place and the normal points from the other towards it.
                    Examine(probeMoves ? probe : other, probeMoves ? other : probe);
                }
            }
        }
    }

    private void Examine(Collider first, Collider second)
    {
        float gap = first.Volume.GapTo(second.Volume, out Vector3 normal);
        if (gap > ContactSolver.Skin)
        {
            return;
        }

        Vector3 point = second.Volume.SurfacePoint(first.Volume.Centre, normal);
        // Only solid contacts with a mover need solving, and the solver notes those itself.
        // Triggers and unmoved solids go straight to the pairs.
        if (!first.IsTrigger && !second.IsTrigger && first.Owner is { InverseMass: > 0 })
        {
            solver.Add(first, second, gap, normal, point);
        }
        else
        {
            pairs.Note(first, second, point, mayBegin: first.IsTrigger || second.IsTrigger);
        }
    }

    private float SliceOf(float timeLeft)
    {
        float fastestSquared = 0;
        foreach (Body body in movers)
        {
            fastestSquared = MathF.Max(fastestSquared, body.Velocity.LengthSquared());
        }

        float slices = MathF.Ceiling(MathF.Sqrt(fastestSquared) * timeLeft / LongestMove);
        // At 50 steps a second, a speed of 30 covers 0.6 in a step, so it is cut into 3 slices of
        // 0.2. The lower limit of a 64th of a step bounds the work, so speeds above 640 move
        // further than LongestMove in a slice.
        return slices > 1 ? MathF.Min(timeLeft, MathF.Max(timeLeft / slices, Clock.FixedDeltaTime / MostSlices)) : timeLeft;
    }

    private void PlaceMovers()
    {
        foreach (Body body in movers)
        {
            if (body.StepEnd != body.StepStart)
            {
                // Read back, since a parent's pose rounds what was written.
                body.Position = body.StepEnd;
                body.StepEnd = body.Position;
                foreach (Collider collider in body.Colliders)
                {
                    // The volumes already followed the body through Shift, so the transform's new
                    // version is recorded as known.
                    collider.KnownVersion = collider.Transform.Version;
                }
            }
        }
    }
}
