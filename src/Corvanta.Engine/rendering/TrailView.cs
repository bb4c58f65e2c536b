/*
 * Records world positions of its object and joins them into one ribbon that turns its face to the
 * viewer. OnLateUpdate drops expired marks from the front and appends new ones at the back, so the
 * list runs from oldest to newest, and Draw relies on that order. Enabling empties the list, so no
 * streak reaches back to where the object was before.
 */
namespace Corvanta.Engine;

/// <summary>A tapering streak that follows its object and fades behind it.</summary>
public sealed class TrailView : Drawable
{
    private const float ShortestStep = 0.15f;

    [Stored] public float Seconds = 0.25f;

    /// <summary>At the head, in local units.</summary>
    [Stored] public float Width = 0.6f;

    [Stored] public Color HeadColor = Color.White;
    [Stored] public Color TailColor = Color.White;

    /// <summary>From 0, ordinary paint, to 1, pure added light.</summary>
    [Stored] public float Glow;

    [Stored] public Sprite? Sprite;

    private readonly List<(Vector3 Position, float Time)> marks = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        marks.Clear();
    }

    protected override void OnLateUpdate()
    {
        while (marks.Count > 0 && Clock.Time - marks[0].Time > Seconds)
        {
            marks.RemoveAt(0);
        }

        if (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Transform.Position) >= ShortestStep)
        {
            marks.Add((Transform.Position, Clock.Time));
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (marks.Count < 2)
        {
            return;
        }

        list.BeginGroup(0, Transform.Position, isDepthTested: true);
        var ribbon = new Ribbon(list, Sprite);
        float halfWidth = Width * Transform.WorldScale.X / 2;
        for (int i = 0; i < marks.Count; i++)
        {
            // Spans both neighbours, or one at either end, so that bends are shared between the
            // adjoining pieces.
            Vector3 along = marks[Math.Min(i + 1, marks.Count - 1)].Position - marks[Math.Max(i - 1, 0)].Position;
            // The oldest mark counts as 0, which ends the tail in a point. With Seconds at 0.25, a
            // mark 0.09 old gets 0.64, hence 0.8 of the width.
            float freshness = i == 0 ? 0 : Math.Clamp(1 - (Clock.Time - marks[i].Time) / Seconds, 0, 1);
            Color color = Color.Lerp(TailColor, HeadColor, freshness);
            Vector3 across = Ribbon.Across(along, list.Eye - marks[i].Position) * (halfWidth * MathF.Sqrt(freshness));
            ribbon.Extend(marks[i].Position, across, freshness, QuadVertex.Pack(color with { A = color.A * freshness }, Glow));
        }
    }
}
