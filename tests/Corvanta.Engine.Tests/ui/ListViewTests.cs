/*
 * The test class is itself the list's source, so changing count changes the data that the next
 * Reload reads. The constructor builds a 250 unit high view with its content and an inactive
 * template, from which GetCellView has the list make or reuse cells. Expected positions follow
 * from the cell sizes given here.
 */
namespace Corvanta.Engine.Tests;

/// <summary>A list's reuse of cells as it scrolls, jumps and shrinks.</summary>
public sealed class ListViewTests : InterfaceTest, IListSource
{
    private readonly ListView list;
    private readonly ListCell template;
    private int count = 1000;

    public ListViewTests()
    {
        var content = new UiRect { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One, Pivot = Vector2.UnitY, SizeDelta = Vector2.Zero };
        list = Place(new ListView { Content = content, Source = this }, new Rect(0, 0, 400, 250));
        list.SceneObject.Add(new SceneObject("Content", content));
        template = Place(new ListCell(), default, list);
        template.SceneObject.SetActive(false);
    }

    private IEnumerable<int> Shown => list.VisibleCells.Select(cell => cell.DataIndex);

    int IListSource.GetNumberOfCells(ListView scroller) => count;

    /// <summary>
    /// The one short cell makes offsets uneven: cell 1 spans 100 to 120, and a cell n from 2 on
    /// starts at 100n - 80.
    /// </summary>
    float IListSource.GetCellViewSize(ListView scroller, int dataIndex) => dataIndex == 1 ? 20 : 100;

    ListCell IListSource.GetCellView(ListView scroller, int dataIndex, int cellIndex) => scroller.GetCellView(template);

    [Fact]
    public void AReloadMakesTheCellsInViewAtOnceAndScrollingReusesThem()
    {
        list.Reload();
        Assert.Equal([0, 1, 2, 3], Shown);
        // Screen Y grows upwards, so a cell that ends 120 below the top of the 250 high view has
        // its lower edge at 130.
        Assert.Equal(130, ((UiRect)list.VisibleCells[1].Transform).ScreenBounds.Y, 1);

        for (int position = 0; position <= 5000; position += 50)
        {
            list.ScrollPosition = position;
        }

        // Cell 50 spans 4920 to 5020 and cell 53 starts at 5220, before the view's end at 5250.
        Assert.Equal([50, 51, 52, 53], Shown);
        Assert.Equal(4, list.Content.ChildCount);
    }

    [Fact]
    public void AJumpArrivesOnceWithTheCellAtTheAskedPlace()
    {
        int arrivals = 0;
        list.Reload();
        list.JumpTo(10, viewOffset: 0.4f, cellOffset: 0.5f, seconds: 0.5f, () => arrivals++);
        Step(10);
        Assert.Equal(0, arrivals);

        Step(60);
        // Cell 10 starts at 920; its middle, 50 further, must lie 0.4 of the view's 250 units, so
        // 100, below the top.
        Assert.Equal((1, 920 + 50 - 100), (arrivals, list.ScrollPosition));
    }

    [Fact]
    public void AListThatShrinksShowsWhatIsLeft()
    {
        list.Reload(1);
        Assert.Equal(999, Shown.Last());

        count = 1;
        list.Reload(list.NormalizedPosition);

        Assert.Equal([0], Shown);
        Assert.Equal(0, list.ScrollPosition);
    }
}
