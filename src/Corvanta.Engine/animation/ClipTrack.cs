namespace Corvanta.Engine;

/// <summary>The course of one channel of one object through a clip.</summary>
public sealed class ClipTrack
{
    /// <summary>The object's path below the animated one; empty for that object itself.</summary>
    public string Path { get; set; } = "";

    public ClipChannel Channel { get; set; }

    /// <summary>At least one, in the order of their times.</summary>
    public ClipKey[] Keys { get; set; } = [];

    /// <summary>Moves evenly from key to key, as a spin should. Otherwise it eases at both ends and wherever it turns round.</summary>
    public bool IsLinear { get; set; }

    public Vector3 ValueAt(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == Keys.Length)
        {
            return Keys[Math.Max(0, next - 1)].Value;
        }

        ClipKey from = Keys[next - 1];
        ClipKey to = Keys[next];
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (IsLinear)
        {
            return Vector3.Lerp(from.Value, to.Value, t);
        }

        float rest = 1 - t;
        Vector3 bend = ((SlopeAt(next - 1) * rest) - (SlopeAt(next) * t)) * (span * t * rest);
        return Vector3.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + bend;
    }

    // The gentler of the slopes on either side, and none at a turning point: the curve never overshoots its keys.
    private Vector3 SlopeAt(int index)
    {
        if (index == 0 || index == Keys.Length - 1)
        {
            return Vector3.Zero;
        }

        Vector3 before = SlopeBetween(Keys[index - 1], Keys[index]);
        Vector3 after = SlopeBetween(Keys[index], Keys[index + 1]);
        return Vector3.Max(Vector3.Min(before, after), Vector3.Zero) + Vector3.Min(Vector3.Max(before, after), Vector3.Zero);
    }

    private static Vector3 SlopeBetween(ClipKey from, ClipKey to) =>
        to.Time > from.Time ? (to.Value - from.Value) / (to.Time - from.Time) : Vector3.Zero;
}
