namespace Corvanta.Engine;

/// <summary>A scrolling list that only has cells for what is in view, and reuses those that leave it.</summary>
public sealed class ListView : ScrollArea
{
    [Stored] public float Spacing;

    /// <summary>The room before the first cell and after the last.</summary>
    [Stored] public float Padding;

    private readonly List<(float Start, float Size)> slots = [];
    private readonly List<ListCell> visible = [];
    private readonly List<ListCell> spare = [];
    private IListSource? source;
    private bool needsReload;
    private int wantedIndex;
    private float filledLength;

    /// <summary>Setting it reloads the list at the end of the frame, unless <see cref="Reload"/> comes first.</summary>
    public IListSource? Source
    {
        get => source;
        set
        {
            source = value;
            needsReload = true;
        }
    }

    /// <summary>The cells in view, in list order.</summary>
    public IReadOnlyList<ListCell> VisibleCells => visible;

    /// <summary>Asks the source again and makes the cells in view at once.</summary>
    public void Reload(float normalizedPosition = 0)
    {
        needsReload = false;
        while (visible.Count > 0)
        {
            Recycle(visible.Count - 1);
        }

        slots.Clear();
        float end = Padding;
        for (int i = 0, count = source?.GetNumberOfCells(this) ?? 0; i < count; i++)
        {
            slots.Add((end + (i > 0 ? Spacing : 0), source!.GetCellViewSize(this, i)));
            end = slots[i].Start + slots[i].Size;
        }

        Content.SizeDelta = Content.SizeDelta.WithElement((int)Axis, end + Padding);
        NormalizedPosition = normalizedPosition;
    }

    public void RefreshVisibleCells() => visible.ForEach(static cell => cell.RefreshCellView());

    /// <summary>An active cell like <paramref name="template"/>: a recycled one, or a new copy.</summary>
    public T GetCellView<T>(T template)
        where T : ListCell
    {
        ListCell cell = spare.FindLast(candidate => candidate.Template == template) ?? template.SceneObject.Copy(Content).Get<T>();
        spare.Remove(cell);
        cell.Template = template;
        cell.DataIndex = wantedIndex;
        cell.SceneObject.SetActive(true);
        return (T)cell;
    }

    /// <summary>
    /// Scrolls until the point <paramref name="cellOffset"/> of a cell, as a share of its size with the spacing, lies at
    /// <paramref name="viewOffset"/>, a share of the view.
    /// </summary>
    public void JumpTo(int dataIndex, float viewOffset = 0, float cellOffset = 0, float seconds = 0, Action? arrived = null)
    {
        (float start, float size) = slots.Count > 0 ? slots[Math.Clamp(dataIndex, 0, slots.Count - 1)] : default;
        ScrollTo(start - Padding + (size + Spacing) * cellOffset - ViewLength * viewOffset, seconds, arrived);
    }

    protected override void OnLateUpdate()
    {
        if (needsReload)
        {
            Reload();
        }
        else if (filledLength != ViewLength)
        {
            OnMoved();
        }

        base.OnLateUpdate();
    }

    protected override void OnMoved()
    {
        filledLength = ViewLength;
        for (int i = visible.Count - 1; i >= 0; i--)
        {
            if (!IsInView(visible[i].DataIndex))
            {
                Recycle(i);
            }
        }

        // The data may have shrunk since the last reload.
        int count = Math.Min(slots.Count, source?.GetNumberOfCells(this) ?? 0);
        for (int index = 0, at = 0; index < count; index++)
        {
            if (IsInView(index))
            {
                if (at == visible.Count || visible[at].DataIndex != index)
                {
                    visible.Insert(at, MakeCell(index));
                }

                at++;
            }
        }
    }

    private bool IsInView(int index) =>
        slots[index].Start + slots[index].Size > ScrollPosition && slots[index].Start < ScrollPosition + ViewLength;

    private ListCell MakeCell(int index)
    {
        wantedIndex = index;
        ListCell cell = source!.GetCellView(this, index, index);
        (float start, float size) = slots[index];
        var rect = (UiRect)cell.Transform;
        bool isVertical = Axis == Axis.Vertical;
        rect.AnchorMin = (isVertical ? Anchor.TopLeft : Anchor.BottomLeft).Share();
        rect.AnchorMax = (isVertical ? Anchor.TopRight : Anchor.TopLeft).Share();
        rect.OffsetMin = isVertical ? new Vector2(0, -start - size) : new Vector2(start, 0);
        rect.OffsetMax = isVertical ? new Vector2(0, -start) : new Vector2(start + size, 0);
        return cell;
    }

    private void Recycle(int at)
    {
        visible[at].SceneObject.SetActive(false);
        spare.Add(visible[at]);
        visible.RemoveAt(at);
    }
}
