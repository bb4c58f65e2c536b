/*
 * Turns clip times into local transforms, for one clip or a cross-fade of two. Each pose has two
 * phases: Sample fills the joints' offsets from rest with the track values, then Apply writes the
 * changed ones to the transforms. Tracks are bound to joints when a clip is first sampled, and the
 * clips share one joint list, which grows as they arrive.
 */
namespace Corvanta.Engine;

/// <summary>The objects of one model that its clips move, with the pose each was built in.</summary>
internal sealed class Skeleton(Transform root)
{
    private readonly List<Joint> joints = [];
    /// <summary>
    /// Matches the clip's Tracks by index and is built once, so tracks must not be added, removed
    /// or reordered afterwards. A null stands for an object that was not found, and stays even if
    /// that object appears later.
    /// </summary>
    private readonly Dictionary<AnimationClip, Joint?[]> jointsByTrack = [];

    /// <summary>Poses the model by one clip. Whatever the clip leaves alone returns to rest.</summary>
    public void Pose(AnimationClip clip, float seconds) => Pose(clip, seconds, null, 0, 0);

    public void Pose(AnimationClip clip, float seconds, AnimationClip? next, float nextSeconds, float blend)
    {
        Sample(clip, seconds);
        if (next is not null)
        {
            // Sampling the second clip overwrites Offset, so the first result is set aside. A
            // joint that the second clip binds only now keeps Faded at None and blends from rest.
            foreach (Joint joint in joints)
            {
                joint.Faded = joint.Offset;
            }

            Sample(next, nextSeconds);
        }

        foreach (Joint joint in joints)
        {
            joint.Apply(next is null ? joint.Offset : Offset.Blend(joint.Faded, joint.Offset, blend));
        }
    }

    private void Sample(AnimationClip clip, float seconds)
    {
        if (!jointsByTrack.TryGetValue(clip, out Joint?[]? moved))
        {
            moved = jointsByTrack[clip] = [.. clip.Tracks.Select(Bind)];
        }

        // Clears what the last sampling left on joints for which this clip has no track.
        foreach (Joint joint in joints)
        {
            joint.Offset = Offset.None;
        }

        float time = clip.TimeAfter(seconds);
        for (int index = 0; index < moved.Length; index++)
        {
            moved[index]?.Take(clip.Tracks[index].Channel, clip.Tracks[index].ValueAt(time));
        }
    }

    private Joint? Bind(ClipTrack track)
    {
        Transform? target = track.Path.Length == 0 ? root : root.FindChild(track.Path);
        if (target is null)
        {
            return null;
        }

        // One joint per object, because a second one made after posing would capture the posed
        // transform as its rest.
        Joint? joint = joints.Find(known => known.Target == target);
        if (joint is null)
        {
            joints.Add(joint = new Joint(target));
        }

        return joint;
    }

    private record struct Offset(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static readonly Offset None = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

        public static Offset Blend(in Offset from, in Offset to, float blend) => new(
            Vector3.Lerp(from.Position, to.Position, blend),
            Quaternion.Lerp(from.Rotation, to.Rotation, blend),
            Vector3.Lerp(from.Scale, to.Scale, blend));
    }

    private sealed class Joint(Transform target)
    {
        public Offset Offset = Offset.None;
        public Offset Faded = Offset.None;

        private readonly Offset rest = new(target.LocalPosition, target.LocalRotation, target.LocalScale);
        private Offset applied = Offset.None;

        public Transform Target => target;

        public void Take(ClipChannel channel, Vector3 value)
        {
            switch (channel)
            {
                case ClipChannel.Position:
                    Offset.Position = value;
                    break;
                case ClipChannel.Rotation:
                    Offset.Rotation = Rotations.Euler(value);
                    break;
                case ClipChannel.Scale:
                    Offset.Scale = value;
                    break;
            }
        }

        // Only channels that changed are written, which leaves the others to the game.
        public void Apply(in Offset offset)
        {
            // Compared with the last applied offset, not the transform: a lift of 1 that drops to
            // 0 writes the rest position once, then nothing while it stays 0.
            if (offset.Position != applied.Position)
            {
                target.LocalPosition = rest.Position + offset.Position;
            }

            if (offset.Rotation != applied.Rotation)
            {
                target.LocalRotation = rest.Rotation * offset.Rotation;
            }

            if (offset.Scale != applied.Scale)
            {
                target.LocalScale = rest.Scale * offset.Scale;
            }

            applied = offset;
        }
    }
}
