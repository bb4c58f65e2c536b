/*
 * Shows one of three lists at a time and keeps it in step with the server. A tab is fetched before
 * it is shown: OnClick_Tap asks for the list, and the answer runs OpenTap, which selects the tab
 * and reloads its list from the top. LastTapNumber holds the shown tab. News goes through
 * FollowWhatArrived, which fetches that tab again and keeps its scroll position, while presence
 * events update the friend rows directly. FriendPlusCall sends a request by name, and Sent handles
 * its answer.
 */
using KDM.CSPacket;

namespace Corvanta;

/// <summary>The friends window: friends, recommended players and requests, on three tabs.</summary>
public sealed class UI_Window_FriendList : UI_WindowBase
{
    private const int FriendsTab = UserData_Manager.FriendsListType;
    private const int RecommendedTab = UserData_Manager.RecommendationsListType;
    private const int RequestsTab = UserData_Manager.RequestsListType;

    [Stored] public Label MyFriendID = null!;
    [Stored] public TextField FriendIDPlus = null!;
    [Stored] public Button FriendIDPlusButton = null!;
    [Stored] public Button[] SelectTap = [];
    [Stored] public Button[] UnSelectTap = [];
    [Stored] public UIEntry_FriendListScrollSet FriendListScrollSet = null!;
    [Stored] public UIEntry_RecommedListScrollSet RecommedListScrollSet = null!;
    [Stored] public UIEntry_InviteListScrollSet InviteListScrollSet = null!;
    [Stored] public UIEntry_NotiObject FriendInviteListNoti = null!;

    public int LastTapNumber;

    public bool IsShowingRequests => LastTapNumber == RequestsTab;

    /// <summary>Shows a tab whose list the caller has just fetched.</summary>
    public void OpenTap(int tab)
    {
        MyFriendID.Text = Texts.Format("UI_Friend_09", UserData_Manager.inst.GetNickName);
        SelectTapButtonToScroll(tab);
        ScrollDataSetting(tab);
    }

    public void OnClick_Tap(int tab)
    {
        if (tab == LastTapNumber || !IsTab(tab))
        {
            return;
        }

        Network_Manager.inst.GetServerFriendList(tab, _ => OpenTap(tab));
        // For the requests tab the right side is false and clears the flag; for the other tabs it
        // is true and the flag keeps its value.
        UserData_Manager.inst.IsNewFriendInvitation &= tab != RequestsTab;
    }

    public void FriendPlusCall()
    {
        string name = FriendIDPlus.Text;
        if (name.Length == 0)
        {
            return;
        }

        // Asked before the room check, so a player with a full list who types a friend's name
        // hears that they are friends already. The name must match exactly, including case.
        if (UserData_Manager.inst.GetFriendList.Exists(friend => friend.NicName == name))
        {
            FriendNotices.Refused(ApiResultCode.FriendAlready);
        }
        else if (FriendNotices.CheckRoom())
        {
            Network_Manager.inst.FriendCallByNicName(name, Sent, FriendNotices.Refused);
        }
    }

    /// <summary>Fetches the shown tab again and shows it where it was scrolled to, as the lobby server's news asks.</summary>
    public void FollowWhatArrived()
    {
        // Remembers the tab that was asked for, as LastTapNumber may change before the answer
        // comes.
        int tab = LastTapNumber;
        Network_Manager.inst.GetServerFriendList(tab, _ =>
        {
            // An answer that comes after the window was hidden or another tab chosen redraws
            // nothing.
            if (SceneObject.IsActiveSelf && tab == LastTapNumber)
            {
                ShowAgain(tab);
            }
        });
    }

    public void OnClick_GoBackButton() => OnTouch_BackButton();

    public void OnClick_HomeButton() => OnTouch_HomeButton();

    public void SelectTapButtonToScroll(int tab)
    {
        TabLooks.Select(SelectTap, UnSelectTap, tab);
        // A number outside the three tabs leaves the lists as they are, though it is still stored
        // as LastTapNumber.
        if (IsTab(tab))
        {
            FriendListScrollSet.SceneObject.SetActive(tab == FriendsTab);
            RecommedListScrollSet.SceneObject.SetActive(tab == RecommendedTab);
            InviteListScrollSet.SceneObject.SetActive(tab == RequestsTab);
        }

        LastTapNumber = tab;
    }

    public void ScrollDataSetting(int tab)
    {
        switch (tab)
        {
            case FriendsTab:
                FriendListScrollSet.SetListData();
                break;
            case RecommendedTab:
                RecommedListScrollSet.SetListData();
                break;
            case RequestsTab:
                InviteListScrollSet.SetListData();
                break;
        }

        FriendNotices.RefreshMarkers();
    }

    /// <summary>A friend who was not on the list has become one: the shown tab follows.</summary>
    public void OnLineFriend(List<ulong> userIds)
    {
        // With ids 5 and 9 and only 5 on the list, friend 5's row turns online here, and 9 causes
        // the fetch below.
        userIds.ForEach(id => FriendListScrollSet.ShowPresence(id, isOnline: true));
        var friends = UserData_Manager.inst.GetFriendList;
        if (SceneObject.IsActiveSelf && userIds.Exists(id => !friends.Exists(friend => friend.UserID == id)))
        {
            FollowWhatArrived();
        }
    }

    public void OffLineFriend(ulong userId) => FriendListScrollSet.ShowPresence(userId, isOnline: false);

    protected override void OnCreate()
    {
        ContentNoti_Manager.inst.AddNotiObject(FriendInviteListNoti.NotiKey, FriendInviteListNoti);
        // The handlers also run while the window is hidden, which is why OnLineFriend checks
        // IsActiveSelf before it fetches.
        UserData_Manager.inst.onEvent_FriendOffline += OffLineFriend;
        UserData_Manager.inst.onEvent_FriendOnline += OnLineFriend;
    }

    private void ShowAgain(int tab)
    {
        // Calls ReloadInPlace rather than SetListData, which would jump to the top and close an
        // open tooltip.
        Action? reload = tab switch
        {
            FriendsTab => FriendListScrollSet.ReloadInPlace,
            RecommendedTab => RecommedListScrollSet.ReloadInPlace,
            RequestsTab => InviteListScrollSet.ReloadInPlace,
            _ => null,
        };
        reload?.Invoke();
        FriendNotices.RefreshMarkers();
    }

    private static void Sent(FriendRequest.Response answer)
    {
        if (answer.BecameFriends)
        {
            FriendNotices.BecameFriends(answer.UserName);
        }
        else
        {
            FriendNotices.RequestSent();
        }

        // The player typed only a name, so the id for the lobby server comes from the answer.
        FriendNews.Tell(answer.FriendUserID);
    }

    /// <summary>
    /// Relies on FriendsTab being the lowest of the three numbers and RequestsTab the highest.
    /// </summary>
    private static bool IsTab(int tab) => tab is >= FriendsTab and <= RequestsTab;
}
