/*
 * Lists the friend requests held by UserData_Manager and sends the player's answers to the server.
 * A request leaves the list through Remove once the server has confirmed the answer; if the server
 * declines, the card stays.
 */
namespace Corvanta;

/// <summary>The list of those who have asked to become friends.</summary>
public sealed class UIEntry_InviteListScrollSet : RowList<UIEntry_InviteListItem>
{
    [Stored] public override ListView Scroller { get; set; } = null!;

    [Stored] public override UIEntry_InviteListItem RowTemplate { get; set; } = null!;

    protected override int RowCount => FriendList.Count;

    protected override float RowSize => UIEntry_InviteListItem.Height;

    private static List<UserInfoData> FriendList => UserData_Manager.inst.GetRequestFriendList;

    public void SetListData() => ReloadAtTop();

    protected override void Fill(UIEntry_InviteListItem row, int index) =>
        row.SetData(FriendList[index], Accept, Refuse, UI_Window_UserProfile.OpenFor);

    private void Accept(ulong userId)
    {
        // Accepting adds a friend and so needs room, which is checked before the server is asked;
        // Refuse needs none.
        if (FriendNotices.CheckRoom())
        {
            Network_Manager.inst.FriendAcceptSID(userId, _ => Accepted(), FriendNotices.Refused);
        }

        void Accepted()
        {
            Remove(userId);
            FriendNews.Tell(userId);
        }
    }

    private void Refuse(ulong userId) => Network_Manager.inst.FriendDenySID(userId, _ => Remove(userId), FriendNotices.Refused);

    private void Remove(ulong userId)
    {
        FriendList.RemoveAll(user => user.UserID == userId);
        ReloadInPlace();
        // Has to follow the removal, because it counts the requests left to decide whether the
        // marker ends.
        FriendNotices.RefreshMarkers();
    }
}
