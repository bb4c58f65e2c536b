namespace Corvanta;

/// <summary>The day's quests. Their rewards come by themselves, so there is nothing to claim here.</summary>
public sealed class UI_Window_DailyQuest : UI_WindowBase, IListSource
{
    private const float RowHeight = 180;

    [Stored] public ListView scroller = null!;
    [Stored] public UI_DailyQuestCellView cellViewItem = null!;
    [Stored] public SceneObject NoQuestNotice = null!;

    public override void Show()
    {
        base.Show();
        scroller.Reload();
        NoQuestNotice.SetActive(Quest_Manager.inst.GetQuestCount == 0);
    }

    public int GetNumberOfCells(ListView scroller) => Quest_Manager.inst.GetQuestCount;

    public float GetCellViewSize(ListView scroller, int dataIndex) => RowHeight;

    public ListCell GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        UI_DailyQuestCellView row = scroller.GetCellView(cellViewItem);
        row.SetData(dataIndex);
        return row;
    }

    protected override void OnCreate() => scroller.Source = this;
}
