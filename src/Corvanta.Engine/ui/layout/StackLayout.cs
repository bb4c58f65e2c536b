namespace Corvanta.Engine;

/// <summary>Lines its active children up, left to right or top to bottom, each at its own size.</summary>
public sealed class StackLayout : Component, ILayout
{
    [Stored] public Axis Axis;
    [Stored] public float Spacing;

    /// <summary>The room kept free at the sides (x) and at the top and bottom (y).</summary>
    [Stored] public Vector2 Padding;

    [Stored] public Anchor Alignment = Anchor.Centre;

    /// <summary>The stack's own rectangle takes the length of the line.</summary>
    [Stored] public bool FitsContent;

    /// <summary>Each child takes the stack's whole breadth, less the padding, so that it narrows and widens with the stack.</summary>
    [Stored] public bool StretchesAcross;

    public void Arrange()
    {
        var rect = (UiRect)Transform;
        int along = (int)Axis;
        int across = 1 - along;
        float length = -Spacing;
        for (int i = 0; i < rect.Children.Count; i++)
        {
            length += Layouts.Member(rect, i) is { } child ? child.Size[along] + Spacing : 0;
        }

        if (FitsContent)
        {
            rect.Size = rect.Size.WithElement(along, MathF.Max(0, length) + 2 * Padding[along]);
        }

        Vector2 room = rect.Size - 2 * Padding;
        var alignment = new Vector2(Alignment.Share().X, 1 - Alignment.Share().Y);
        Vector2 offset = default;
        offset[along] = (room[along] - length) * alignment[along];
        for (int i = 0; i < rect.Children.Count; i++)
        {
            if (Layouts.Member(rect, i) is { } child)
            {
                Vector2 size = StretchesAcross ? child.Size.WithElement(across, room[across]) : child.Size;
                offset[across] = (room[across] - size[across]) * alignment[across];
                Layouts.Place(child, Padding + offset, size);
                offset[along] += size[along] + Spacing;
            }
        }
    }
}
