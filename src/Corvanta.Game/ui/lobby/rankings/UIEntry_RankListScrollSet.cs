namespace Corvanta;

/// <summary>The rows of a ranking. A tap on another player opens their profile.</summary>
public sealed class UIEntry_RankListScrollSet : RowList<UIEntry_FriendListItem>
{
    [Stored] private ListView RankListScroll = null!;
    [Stored] private UIEntry_FriendListItem FriendListScrollItem = null!;

    private List<UserBaseSmall> RankList = [];
    private bool countsWins;

    public override ListView Scroller { get => RankListScroll; set => RankListScroll = value; }

    public override UIEntry_FriendListItem RowTemplate { get => FriendListScrollItem; set => FriendListScrollItem = value; }

    protected override int RowCount => RankList.Count;

    protected override float RowSize => UIEntry_FriendListItem.Height;

    public void SetListData(List<UserBaseSmall>? entries, bool areWins)
    {
        countsWins = areWins;
        RankList = [.. (entries ?? []).OrderBy(entry => entry.RankingOrder)];
        ReloadAtTop();
    }

    protected override void Fill(UIEntry_FriendListItem row, int index)
    {
        row.SetDataRank(RankList[index], UIEntry_FriendListItem.UserIconType, OnRowTapped);
        row.ShowUnit(countsWins);
    }

    private static void OnRowTapped(UIEntry_FriendListItem row)
    {
        if (row.RankUserData is { } entry && entry.UserID != PartyMember.MyUserId)
        {
            UI_Window_UserProfile.OpenFor(entry.UserID);
        }
    }
}
