/*
 * Lists the profile icons on offer in rows of five and asks the server to change the player's icon
 * on a tap. Show makes the window the list's source and then reloads, and the list calls back for
 * the row count, height and contents.
 */
namespace Corvanta;

/// <summary>The picker of the player's profile icon.</summary>
public sealed class UI_Window_IconSelect : UI_WindowBase, IListSource
{
    public const int IconSetCount = 5;
    public const float RowHeight = 176;
    private const float HintSeconds = 1f;

    [Stored] public ListView myScroller = null!;
    [Stored] public UIEntry_UserIconSet UserIconViewPrefab = null!;

    private List<UserIcon.Param> ScrollData = [];

    public override void Show()
    {
        base.Show();
        myScroller.Source = this;
        LoadData();
    }

    /// <summary>
    /// Rounds up to whole rows: 11 icons give 3, the last holding one.
    /// </summary>
    public int GetNumberOfCells(ListView scroller) => (ScrollData.Count + IconSetCount - 1) / IconSetCount;

    public float GetCellViewSize(ListView scroller, int dataIndex) => RowHeight;

    public ListCell GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        UIEntry_UserIconSet row = scroller.GetCellView(UserIconViewPrefab);
        row.SetData(ScrollData, dataIndex * IconSetCount, OnClick_ScrollIconSelectIcon);
        return row;
    }

    public void OnClick_ScrollIconSelectIcon(UIEntry_UserIconSelect cell)
    {
        // Cells after the last icon carry no data, so a tap on them ends here.
        if (cell.UserIconData is not { } icon)
        {
            return;
        }

        if (UserIcons.IsUnlocked(icon))
        {
            // The window closes when the answer comes, not on the tap. A locked icon sends nothing
            // and shows its hint, if it has one.
            Network_Manager.inst.UserIconSelect(icon.Index, _ => CloseIfOpen());
        }
        else if (UserIcons.Hint(icon) is { } hint)
        {
            UI_Manager.inst.InfoMessageView(hint, HintSeconds);
        }
    }

    /// <summary>A second tap's answer, or one that comes after the player has left, must not close some other window.</summary>
    private void CloseIfOpen()
    {
        if (SceneObject.IsActiveSelf)
        {
            UI_Manager.inst.LastOpenUIClouse();
        }
    }

    private void LoadData()
    {
        // Built again on each Show, leaving out icons of heroes who aren't in the game.
        ScrollData = ExcelData_Manager.inst.GetUserIconList().FindAll(UserIcons.IsOffered);
        myScroller.Reload();
    }
}
