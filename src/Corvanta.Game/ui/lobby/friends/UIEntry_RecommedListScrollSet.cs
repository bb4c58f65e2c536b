/*
 * Lists the suggested players held by UserData_Manager and sends a friend request when a card asks
 * for one. The card goes once the server has taken the request, and the lobby server is then told;
 * a refusal shows a notice and leaves the card.
 */
using KDM.CSPacket;

namespace Corvanta;

/// <summary>The list of players whom the server suggests as friends.</summary>
public sealed class UIEntry_RecommedListScrollSet : RowList<UIEntry_RecommedListItem>
{
    [Stored] public override ListView Scroller { get; set; } = null!;

    [Stored] public override UIEntry_RecommedListItem RowTemplate { get; set; } = null!;

    protected override int RowCount => FriendList.Count;

    protected override float RowSize => UIEntry_RecommedListItem.Height;

    private static List<UserInfoData> FriendList => UserData_Manager.inst.GetRecommendFriendList;

    public void SetListData() => ReloadAtTop();

    protected override void Fill(UIEntry_RecommedListItem row, int index) =>
        row.SetData(FriendList[index], OnClick_FriendCall, UI_Window_UserProfile.OpenFor);

    private void OnClick_FriendCall(ulong userId)
    {
        if (FriendNotices.CheckRoom())
        {
            Network_Manager.inst.FriendCallByUserSID(userId, Sent, FriendNotices.Refused);
        }

        void Sent(FriendRequestByUserID.Response answer)
        {
            // The name comes from the list, so this must run before the removal below; if the
            // player is no longer listed, no notice is shown.
            if (answer.BecameFriends && FriendList.Find(user => user.UserID == userId) is { } friend)
            {
                FriendNotices.BecameFriends(friend.NicName);
            }

            FriendList.RemoveAll(user => user.UserID == userId);
            ReloadInPlace();
            FriendNews.Tell(userId);
        }
    }
}
