namespace Corvanta.Engine;

/// <summary>Tells a <see cref="ListView"/> what to show.</summary>
public interface IListSource
{
    int GetNumberOfCells(ListView scroller);

    /// <summary>The size of a cell along the list.</summary>
    float GetCellViewSize(ListView scroller, int dataIndex);

    /// <summary>Takes a cell with <see cref="ListView.GetCellView"/> and fills it. Lists don't loop, so both indexes agree.</summary>
    ListCell GetCellView(ListView scroller, int dataIndex, int cellIndex);
}
