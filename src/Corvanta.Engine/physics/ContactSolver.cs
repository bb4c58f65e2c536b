/*
 * Collects the solid contacts of a slice through Add; Solve then drops seam contacts, settles
 * velocities by repeated impulses and finally pushes overlapping bodies apart. Impulses change the
 * bodies at once, so each contact reacts to what the ones before it did. The list is emptied at
 * the end of Solve, so no impulse carries over into the next slice.
 */
using System.Runtime.InteropServices;

namespace Corvanta.Engine;

/// <summary>Turns the solid contacts of one slice of a step into changes of velocity, and parts bodies that overlap.</summary>
internal sealed class ContactSolver
{
    /// <summary>Surfaces this close count as touching, which keeps a resting contact from flickering.</summary>
    public const float Skin = 0.005f;

    private const int Iterations = 4;
    /// <summary>
    /// Slower hits give back nothing, which lets a body come to rest instead of hopping on the
    /// speed gravity adds each step.
    /// </summary>
    private const float SlowestBounce = 0.5f;

    private readonly List<Touch> touches = [];

    /// <summary>
    /// The first collider must belong to a body with an inverse mass above zero, because Prepare
    /// takes it as the mover. Contacts are kept in order of gap, and equal gaps keep their order of
    /// arrival.
    /// </summary>
    public void Add(Collider first, Collider second, float gap, Vector3 normal, Vector3 point)
    {
        int place = touches.Count;
        while (place > 0 && touches[place - 1].Gap > gap)
        {
            place--;
        }

        touches.Insert(place, new Touch { First = first, Second = second, Gap = gap, Normal = normal, Point = point });
    }

    /// <summary>Solves the added contacts, deepest first, notes them in <paramref name="pairs"/> and forgets them.</summary>
    public void Solve(ContactPairs pairs)
    {
        for (int index = touches.Count - 1; index > 0; index--)
        {
            if (IsInnerEdge(index))
            {
                touches.RemoveAt(index);
            }
        }

        Span<Touch> all = CollectionsMarshal.AsSpan(touches);
        foreach (ref Touch touch in all)
        {
            // Noted only after the seam contacts are gone, so listeners do not hear of those.
            pairs.Note(touch.First, touch.Second, touch.Point);
            touch.Prepare();
        }

        // A lone contact is settled in one round; several disturb each other's result and need
        // repeating.
        for (int round = all.Length == 1 ? 1 : Iterations; round > 0; round--)
        {
            foreach (ref Touch touch in all)
            {
                touch.Exchange();
            }
        }

        foreach (ref Touch touch in all)
        {
            touch.Separate();
        }

        touches.Clear();
    }

    // The rim of a tile that continues a surface already stood on would trip a sliding body at every seam.
    private bool IsInnerEdge(int index)
    {
        Span<Touch> all = CollectionsMarshal.AsSpan(touches);
        ref Touch touch = ref all[index];
        foreach (ref Touch deeper in all[..index])
        {
            // Drops a contact whose point is no higher than the deeper surface. On a floor at
            // height 0, the next tile's rim at 0 is dropped, while a wall touched at height 1
            // stays.
            if (deeper.First == touch.First && deeper.Second.IsScenery && touch.Second.IsScenery
                && Vector3.Dot(touch.Point - deeper.Point, deeper.Normal) <= Skin)
            {
                return true;
            }
        }

        return false;
    }

    private struct Touch
    {
        public Collider First;
        public Collider Second;
        public float Gap;
        public Vector3 Normal;
        public Vector3 Point;

        private Body mover;
        private Body? partner;
        private float sharedMass;
        private float partingSpeed;
        private float push;
        private Vector3 rub;

        private readonly Vector3 RelativeVelocity => mover.Velocity - (partner?.Velocity ?? Vector3.Zero);

        public void Prepare()
        {
            mover = First.Owner!;
            partner = Second.Owner is { InverseMass: > 0 } other ? other : null;
            // The mass that the contact feels: 2 for a body of mass 2 against a wall, 1 for two
            // such bodies against each other.
            sharedMass = 1 / (mover.InverseMass + (partner?.InverseMass ?? 0));
            float closingSpeed = -Vector3.Dot(RelativeVelocity, Normal);
            partingSpeed = closingSpeed > SlowestBounce ? closingSpeed * MathF.Max(First.Bounce, Second.Bounce) : 0;
        }

        public void Exchange()
        {
            // The total push is held at zero or more, not each change, so a later round may take
            // back some of an earlier push. Mass 1 closing at 3 without bounce needs a push of 3.
            float wantedPush = MathF.Max(0, push + ((partingSpeed - Vector3.Dot(RelativeVelocity, Normal)) * sharedMass));
            Apply(Normal * (wantedPush - push));
            push = wantedPush;

            Vector3 velocity = RelativeVelocity;
            Vector3 wantedRub = rub - ((velocity - (Normal * Vector3.Dot(velocity, Normal))) * sharedMass);
            // Friction can be no stronger than the push allows. A push of 3 with friction 0.5
            // gives a grip of 1.5, so a mass of 1 sliding at 4 keeps 2.5.
            float grip = push * MathF.Min(First.Friction, Second.Friction);
            float needed = wantedRub.Length();
            if (needed > grip)
            {
                wantedRub *= grip / needed;
            }

            Apply(wantedRub - rub);
            rub = wantedRub;
        }

        public readonly void Separate()
        {
            // Measured again, because a deeper contact may have moved either body already.
            float gap = First.Volume.GapTo(Second.Volume, out Vector3 normal);
            if (gap < 0)
            {
                // The lighter body gives way further: with masses 1 and 3 and an overlap of 0.04,
                // they shift by 0.03 and 0.01.
                Vector3 correction = normal * (-gap * sharedMass);
                mover.Shift(correction * mover.InverseMass);
                partner?.Shift(-correction * partner.InverseMass);
            }
        }

        private readonly void Apply(Vector3 impulse)
        {
            mover.Velocity += impulse * mover.InverseMass;
            partner?.Velocity -= impulse * partner.InverseMass;
        }
    }
}
