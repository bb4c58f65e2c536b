namespace Corvanta;

/// <summary>The data source of a list view whose rows are all of one kind and size.</summary>
public abstract class RowList<TRow> : Component, IListSource
    where TRow : ListCell
{
    /// <summary>Shown in place of the rows while there are none.</summary>
    [Stored] public SceneObject? EmptyNote;

    public abstract ListView Scroller { get; set; }

    public abstract TRow RowTemplate { get; set; }

    protected abstract int RowCount { get; }

    protected abstract float RowSize { get; }

    public int GetNumberOfCells(ListView scroller) => RowCount;

    public float GetCellViewSize(ListView scroller, int dataIndex) => RowSize;

    public ListCell GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        TRow row = scroller.GetCellView(RowTemplate);
        Fill(row, dataIndex);
        return row;
    }

    protected abstract void Fill(TRow row, int index);

    protected void ReloadAtTop() => Reload(0);

    public void ReloadInPlace() => Reload(Scroller.NormalizedPosition);

    private void Reload(float position)
    {
        Scroller.Source = this;
        Scroller.Reload(position);
        EmptyNote?.SetActive(RowCount == 0);
    }
}
