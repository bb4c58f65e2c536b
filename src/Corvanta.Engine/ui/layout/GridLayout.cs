/*
 * Counts the children that take part, sizes the block of cells from that count, then places each
 * child by its running cell number.
 */
namespace Corvanta.Engine;

/// <summary>Puts its active children into equal cells, row by row.</summary>
public sealed class GridLayout : Component, ILayout
{
    [Stored] public int Columns = 1;
    [Stored] public Vector2 CellSize;
    [Stored] public Vector2 Spacing;
    [Stored] public Anchor Alignment = Anchor.Top;

    /// <summary>The grid's own rectangle takes the size of its cells.</summary>
    [Stored] public bool FitsContent;

    public void Arrange()
    {
        var rect = (UiRect)Transform;
        int count = 0;
        for (int i = 0; i < rect.Children.Count; i++)
        {
            count += Layouts.Member(rect, i) is null ? 0 : 1;
        }

        Vector2 pitch = CellSize + Spacing;
        // The row count rounds up: 5 children in 3 columns give (5 + 2) / 3 = 2 rows. Columns must
        // be at least 1, or this divides by zero.
        var cells = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns);
        Vector2 size = Vector2.Max(cells * pitch - Spacing, Vector2.Zero);
        if (FitsContent)
        {
            rect.Size = size;
        }

        // Shares out the spare room by the alignment; y is flipped because Place measures
        // downwards from the top.
        Vector2 origin = (rect.Size - size) * new Vector2(Alignment.Share().X, 1 - Alignment.Share().Y);
        for (int i = 0, cell = 0; i < rect.Children.Count; i++)
        {
            if (Layouts.Member(rect, i) is { } child)
            {
                Layouts.Place(child, origin + new Vector2(cell % Columns, cell / Columns) * pitch, CellSize);
                cell++;
            }
        }
    }
}
