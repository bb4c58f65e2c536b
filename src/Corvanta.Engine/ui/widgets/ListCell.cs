namespace Corvanta.Engine;

/// <summary>A cell of a <see cref="ListView"/>, which is filled anew each time it comes into view.</summary>
public class ListCell : Component
{
    public int DataIndex { get; internal set; }

    /// <summary>The template that it was copied from; only a request for that one reuses it.</summary>
    internal ListCell? Template { get; set; }

    /// <summary>Redraws the cell from the data it already has.</summary>
    public virtual void RefreshCellView()
    {
    }
}
