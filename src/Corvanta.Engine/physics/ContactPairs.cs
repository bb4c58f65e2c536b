/*
 * Keeps one flat list of touching pairs and turns the differences between steps into enter, stay
 * and exit calls. A step runs BeginStep, then BeginSlice and the Note calls of each slice, and
 * finally RaiseEvents. The watched count splits the list: pairs in front of it can change in this
 * step, while those behind it keep their state and raise nothing. Each slice clears the touch
 * flags, so the last slice decides whether a pair is still together.
 */
using System.Runtime.InteropServices;

namespace Corvanta.Engine;

/// <summary>Remembers which colliders touch from step to step, and tells the listeners what changed.</summary>
internal sealed class ContactPairs
{
    private readonly List<Pair> pairs = [];
    /// <summary>
    /// Holds copies of the pairs, so a listener that causes pairs to be forgotten does not disturb
    /// the round of calls.
    /// </summary>
    private readonly List<(Pair Pair, Change Change)> due = [];

    /// <summary>The pairs of this step's probing colliders come first; those behind them lie dormant.</summary>
    private int watched;

    private enum Change
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>
    /// Must run after the step's probes are marked, since it sorts by ProbedInStep.
    /// </summary>
    public void BeginStep(long step)
    {
        Span<Pair> all = CollectionsMarshal.AsSpan(pairs);
        watched = 0;
        for (int index = 0; index < all.Length; index++)
        {
            // One probing collider is enough, because a moving body can part from a wall that was
            // not probed itself.
            if (all[index].First.ProbedInStep == step || all[index].Second.ProbedInStep == step)
            {
                Swap(all, index, watched++);
            }
        }
    }

    public void BeginSlice()
    {
        foreach (ref Pair pair in CollectionsMarshal.AsSpan(pairs)[..watched])
        {
            pair.Touches = false;
        }
    }

    /// <summary>Records a touch. Two solids that nothing moves stay in touch, but never begin to.</summary>
    public void Note(Collider first, Collider second, Vector3 point, bool mayBegin = true)
    {
        // Being a trigger is part of a pair's identity. After a collider switches kind, the old
        // pair goes untouched and a new one begins.
        bool isTrigger = first.IsTrigger || second.IsTrigger;
        foreach (ref Pair pair in CollectionsMarshal.AsSpan(pairs)[..watched])
        {
            if (pair.Joins(first, second) && pair.IsTrigger == isTrigger)
            {
                pair.Touches = true;
                pair.Point = point;
                return;
            }
        }

        if (mayBegin)
        {
            pairs.Add(new Pair(first, second, isTrigger) { Point = point, Touches = true, IsNew = true });
            // The new pair joins the watched front, and the dormant pair it displaces goes to the
            // end. The span is taken afresh because Add may have moved the list to a larger array.
            Swap(CollectionsMarshal.AsSpan(pairs), pairs.Count - 1, watched++);
        }
    }

    /// <summary>Drops a collider's pairs without an exit, so that it enters afresh when it comes back.</summary>
    public void Forget(Collider collider)
    {
        // Runs backwards because RemoveAt shifts the later pairs down. The watched count is not
        // adjusted, so this must not run between BeginStep and the point where RaiseEvents sets it
        // to 0.
        for (int index = pairs.Count - 1; index >= 0; index--)
        {
            if (pairs[index].First == collider || pairs[index].Second == collider)
            {
                pairs.RemoveAt(index);
            }
        }
    }

    public void RaiseEvents()
    {
        // Listeners switch colliders on and off, so the list is settled before the first of them hears anything.
        Span<Pair> all = CollectionsMarshal.AsSpan(pairs)[..watched];
        // Survivors are packed to the front in place. kept never passes the pair being read, so no
        // unread pair is overwritten.
        int kept = 0;
        foreach (ref Pair pair in all)
        {
            // Lasting solid contacts raise nothing. A pair that began in an early slice and parted
            // by the last one is due both an enter and an exit, in that order.
            if (pair.IsNew || (pair.Touches && pair.IsTrigger))
            {
                due.Add((pair, pair.IsNew ? Change.Enter : Change.Stay));
            }

            pair.IsNew = false;
            if (pair.Touches)
            {
                all[kept++] = pair;
            }
            else if (pair.IsTrigger == (pair.First.IsTrigger || pair.Second.IsTrigger))
            {
                // A pair that merely changed between solid and trigger has not parted.
                due.Add((pair, Change.Exit));
            }
        }

        pairs.RemoveRange(kept, watched - kept);
        watched = 0;
        foreach ((Pair pair, Change change) in due)
        {
            // An earlier listener may have switched off one of the colliders, in which case the
            // event is dropped for both sides.
            if (pair.IsCurrent)
            {
                Tell(new Contact(pair.First, pair.Second, pair.Point), pair.IsTrigger, change);
                Tell(new Contact(pair.Second, pair.First, pair.Point), pair.IsTrigger, change);
            }
        }

        due.Clear();
    }

    private static void Swap(Span<Pair> all, int one, int another)
    {
        if (one != another)
        {
            (all[one], all[another]) = (all[another], all[one]);
        }
    }

    private static void Tell(in Contact contact, bool isTrigger, Change change)
    {
        SceneObject holder = contact.Own.SceneObject;
        // A collider on a child object also reports to its body's object; the comparison below
        // keeps a shared object from hearing twice.
        SceneObject? bodyHolder = contact.Own.Owner?.SceneObject;
        Tell(holder, contact, isTrigger, change);
        if (bodyHolder is not null && bodyHolder != holder)
        {
            Tell(bodyHolder, contact, isTrigger, change);
        }
    }

    private static void Tell(SceneObject holder, in Contact contact, bool isTrigger, Change change)
    {
        IReadOnlyList<Component> components = holder.Components;
        // Count is read again on each pass, so components added by a handler are reached too.
        for (int index = 0; index < components.Count; index++)
        {
            if (components[index].IsRunning)
            {
                Tell(components[index], contact, isTrigger, change);
            }
        }
    }

    private static void Tell(Component listener, in Contact contact, bool isTrigger, Change change)
    {
        // Caught for each listener, so that one failing handler neither silences the others nor
        // leaves old events in the due list.
        try
        {
            switch (change)
            {
                case Change.Enter when isTrigger:
                    (listener as ITriggerEnter)?.OnTriggerEnter(contact);
                    break;
                case Change.Enter:
                    (listener as ICollisionEnter)?.OnCollisionEnter(contact);
                    break;
                case Change.Stay:
                    (listener as ITriggerStay)?.OnTriggerStay(contact);
                    break;
                case Change.Exit when isTrigger:
                    (listener as ITriggerExit)?.OnTriggerExit(contact);
                    break;
                case Change.Exit:
                    (listener as ICollisionExit)?.OnCollisionExit(contact);
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Error($"A contact handler of {listener} failed", error);
        }
    }

    private struct Pair(Collider first, Collider second, bool isTrigger)
    {
        public readonly Collider First = first;
        public readonly Collider Second = second;
        public readonly bool IsTrigger = isTrigger;
        public Vector3 Point;
        public bool Touches;
        public bool IsNew;

        /// <summary>
        /// Life only grows, so the sum stays equal only while neither collider has been switched
        /// off since the pair was made.
        /// </summary>
        private readonly int lives = first.Life + second.Life;

        public readonly bool IsCurrent => lives == First.Life + Second.Life;

        public readonly bool Joins(Collider one, Collider another) =>
            (First == one && Second == another) || (First == another && Second == one);
    }
}
