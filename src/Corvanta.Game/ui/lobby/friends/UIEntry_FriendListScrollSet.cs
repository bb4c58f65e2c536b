/*
 * Fills its rows straight from the friend and record lists of UserData_Manager, so a change there
 * shows after a reload. Each row gets OnRowTapped, which opens the tooltip; the tooltip in turn
 * calls RemoveFriendListItem once a deletion has been answered.
 */
namespace Corvanta;

/// <summary>The list of friends, with the tooltip that a tap on a row opens.</summary>
public sealed class UIEntry_FriendListScrollSet : RowList<UIEntry_FriendListItem>
{
    [Stored] public UIEntry_FriendButtonToolTip FriendListToolTip = null!;

    [Stored] public override ListView Scroller { get; set; } = null!;

    [Stored] public override UIEntry_FriendListItem RowTemplate { get; set; } = null!;

    protected override int RowCount => FriendList.Count;

    protected override float RowSize => UIEntry_FriendListItem.Height;

    private static List<UserInfoData> FriendList => UserData_Manager.inst.GetFriendList;

    /// <summary>Runs parallel to the friends: record i is friend i's.</summary>
    private static List<BattleRecord> RecordList => UserData_Manager.inst.GetRecordList;

    public void SetListData()
    {
        ReloadAtTop();
        // The reload can put other friends in the rows, and an open tooltip would then stand
        // beside the wrong one.
        FriendListToolTip.Close();
    }

    public void RemoveFriendListItem(ulong userId)
    {
        int index = FriendList.FindIndex(friend => friend.UserID == userId);
        if (index < 0)
        {
            return;
        }

        FriendList.RemoveAt(index);
        // Both lists must lose the same index. If friend 1 of 3 went without record 1, the friend
        // moving up from index 2 would show the deleted friend's record. The check allows for
        // fewer records than friends.
        if (index < RecordList.Count)
        {
            RecordList.RemoveAt(index);
        }

        ReloadInPlace();
    }

    /// <summary>Updates the rows on screen; the others take the state when they are filled.</summary>
    public void ShowPresence(ulong userId, bool isOnline)
    {
        IEnumerable<UIEntry_FriendListItem> rows = Scroller.VisibleCells.Cast<UIEntry_FriendListItem>();
        foreach (UIEntry_FriendListItem row in rows.Where(row => row.UserData?.UserID == userId))
        {
            row.ShowPresence(isOnline);
        }
    }

    protected override void Fill(UIEntry_FriendListItem row, int index)
    {
        row.SetData(FriendList[index], UIEntry_FriendListItem.UserIconType, OnRowTapped);
        // A friend without a record gets an empty one, so the row doesn't keep the numbers of its
        // former friend.
        row.SetRecordData(RecordList.ElementAtOrDefault(index) ?? new BattleRecord());
    }

    protected override void OnDisable() => FriendListToolTip.Close();

    private void OnRowTapped(UIEntry_FriendListItem row)
    {
        // The player's own row opens no menu.
        if (row.UserData is { } friend && friend.UserID != PartyMember.MyUserId)
        {
            FriendListToolTip.SetData(row);
        }
    }
}
