/*
 * Builds tweens from a function that reads the start value and one that writes the pose. The start
 * is read when the tween first plays, after any delay, while the end is fixed by the call. The
 * plain moves and scalings go through Tweens.Value; turns, jumps and wobbles compute the pose from
 * the start and the eased share themselves.
 */
namespace Corvanta.Engine;

/// <summary>Tweens of position, rotation and scale.</summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform transform, Vector3 end, float seconds) =>
        Tweens.Value(transform, () => transform.Position, value => transform.Position = value, end, seconds);

    /// <summary>
    /// Rereads the position at each step and replaces only Y, so X and Z can be moved by something
    /// else meanwhile. Rounding sends halves to the even number: 2.5 becomes 2.
    /// </summary>
    public static Tween MoveYTo(this Transform transform, float y, float seconds, bool wholeUnits = false) => Tweens.Value(
        transform,
        () => transform.Position.Y,
        value => transform.Position = transform.Position with { Y = wholeUnits ? MathF.Round(value) : value },
        y,
        seconds);

    public static Tween MoveLocalTo(this Transform transform, Vector3 end, float seconds) =>
        Tweens.Value(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, end, seconds);

    public static Tween MoveLocalXTo(this Transform transform, float x, float seconds) => Tweens.Value(
        transform,
        () => transform.LocalPosition.X,
        value => transform.LocalPosition = transform.LocalPosition with { X = value },
        x,
        seconds);

    public static Tween MoveLocalYTo(this Transform transform, float y, float seconds) => Tweens.Value(
        transform,
        () => transform.LocalPosition.Y,
        value => transform.LocalPosition = transform.LocalPosition with { Y = value },
        y,
        seconds);

    public static Tween ScaleTo(this Transform transform, Vector3 end, float seconds) =>
        Tweens.Value(transform, () => transform.LocalScale, value => transform.LocalScale = value, end, seconds);

    public static Tween ScaleTo(this Transform transform, float end, float seconds) => transform.ScaleTo(new Vector3(end), seconds);

    /// <summary>Turns to world Euler angles, the shortest way.</summary>
    public static Tween RotateTo(this Transform transform, Vector3 eulerAngles, float seconds)
    {
        Quaternion end = Rotations.Euler(eulerAngles);
        // Slerp takes the shorter arc, so going from 350 to 10 degrees about one axis turns by 20,
        // and a full turn doesn't move at all.
        return new ValueTween<Quaternion>(
            transform, seconds, () => transform.Rotation, (start, t) => transform.Rotation = Quaternion.Slerp(start, end, t));
    }

    /// <summary>Moves to a world position in arcs that rise <paramref name="height"/> above the straight way.</summary>
    public static Tween JumpTo(this Transform transform, Vector3 end, float height, int jumps, float seconds, bool wholeUnits = false) =>
        new ValueTween<Vector3>(transform, seconds, () => transform.Position, (start, t) =>
        {
            // The share within the present jump. With 2 jumps, t = 0.25 gives 0.5, the top of the
            // first arc, while 0.5 and 1 give 0, on the straight way. The clamp keeps a "back"
            // curve from starting another arc beyond the end; the Lerp below still overshoots.
            float arc = Math.Clamp(t, 0, 1) * jumps % 1;
            // The factor 4 makes the parabola peak at exactly the height, since 0.5 * 0.5 is a
            // quarter.
            Vector3 position = Vector3.Lerp(start, end, t) + Vector3.UnitY * (4 * height * arc * (1 - arc));
            transform.Position = wholeUnits ? Vector3.Round(position) : position;
        });

    /// <summary>Swings the local position to and fro, ever less, and ends where it began.</summary>
    public static Tween Shake(this Transform transform, Vector3 strength, int swings, float seconds) => new ValueTween<Vector3>(
        transform, seconds, () => transform.LocalPosition, (start, t) => transform.LocalPosition = start + strength * Wobble(t, swings));

    /// <summary>Swells by <paramref name="amount"/> and settles back, after any further <paramref name="swings"/>.</summary>
    public static Tween PunchScale(this Transform transform, Vector3 amount, float seconds, int swings = 0) => new ValueTween<Vector3>(
        transform, seconds, () => transform.LocalScale, (start, t) => transform.LocalScale = start + amount * Wobble(t, swings + 1));

    /// <summary>Half waves of falling height: the first reaches 1, and both ends are exactly 0.</summary>
    private static float Wobble(float t, int swings)
    {
        // Returns an exact 0 where the sine would leave a rounding error, and keeps a swing count
        // of 0 out of the division.
        if (t <= 0 || t >= 1 || swings <= 0)
        {
            return 0;
        }

        // With 3 swings the peaks are 1, -2/3 and 1/3, at t = 1/6, 1/2 and 5/6. The height drops
        // only where the sine crosses zero, so the motion doesn't jump.
        return MathF.Sin(MathF.PI * t * swings) * (1 - MathF.Floor(t * swings) / swings);
    }
}
