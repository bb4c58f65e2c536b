/*
 * Opens a menu beside a tapped friend row and closes it on a choice or on a press outside. SetData
 * comes first: it stores the friend whom the OnClick actions read and starts the routine that
 * watches for the outside press. A deletion goes to Network_Manager, and its answer then removes
 * the row and informs the lobby server.
 */
namespace Corvanta;

/// <summary>The small menu beside a friend's row: profile, friendly game, delete.</summary>
public sealed class UIEntry_FriendButtonToolTip : Component
{
    private const float LocalX = -107;

    [Stored] public UIEntry_FriendListScrollSet FriendListScroll = null!;

    /// <summary>A press outside this rectangle closes the tooltip.</summary>
    [Stored] public UiRect TouchOutCheck = null!;

    [Stored] public TweenAnimation ViewAnimation = null!;
    [Stored] public SceneObject FriendlyGameObj = null!;

    /// <summary>Hears of the friend after an invitation has gone out.</summary>
    public Action<UserInfoData>? onEvent_FriendlyGameInvite;

    /// <summary>
    /// Close only hides the object and leaves this set, so the actions can close the menu first and
    /// still read their friend.
    /// </summary>
    private UserInfoData UserData = new();
    private Routine? TouchCheckCoroutine;

    private ulong UserSID => UserData.UserID;

    public void SetData(UIEntry_FriendListItem row)
    {
        SceneObject.SetActive(true);
        ViewAnimation.Restart();
        // Takes over the row's position, then pins x to LocalX, so the menu follows the row in
        // height alone.
        Transform.Position = row.Transform.Position;
        Transform.LocalPosition = new Vector3(LocalX, Transform.LocalPosition.Y, 0);
        UserData = row.UserData ?? new UserInfoData();
        // Ends the watch of an earlier opening, or a second tap would leave two routines running.
        StopRoutine(TouchCheckCoroutine);
        TouchCheckCoroutine = StartRoutine(WatchForOutsidePress());
        Transform.SiblingIndex = Transform.Parent!.Children.Count - 1;
        FriendlyGameObj.SetActive(row.IsOnline);
    }

    public void Close() => SceneObject.SetActive(false);

    public void OnClick_OutTouch() => Close();

    public void OnClick_FriendDelete()
    {
        Close();
        Network_Manager.inst.FriendDeleteSID(UserSID, answer =>
        {
            // Uses the id in the answer, not UserSID, since the menu may have been opened for
            // another friend meanwhile.
            FriendListScroll.RemoveFriendListItem(answer.FriendUserID);
            var request = new NG_FRIEND_DEL_REQ { UserID = answer.FriendUserID };
            Socket_Manager.inst.SocketPacketSend(SocketServerType.Lobby, PROTOCOL.NG_FRIEND_DEL_REQ, request);
        });
    }

    public void OnClick_FriendProfileView()
    {
        Close();
        UI_Window_UserProfile.OpenFor(UserSID);
    }

    public void OnClick_InviteFriendlyGame()
    {
        Close();
        Socket_Manager.inst.SendPartyRequest(new NG_PARTY_INVITE_REQ
        {
            GameMode = (byte)eGameMode.GM_1vs1_Friendly,
            TargetUserID = UserSID,
            TargetName = UserData.NicName,
            InviterInfo = PartyMember.Me(),
        });
        onEvent_FriendlyGameInvite?.Invoke(UserData);
    }

    private IEnumerator WatchForOutsidePress()
    {
        // A quick click's press falls into the very frame that opens the tooltip.
        int openedIn = Clock.FrameCount;
        // If the menu opened in frame 100, presses count from frame 101 on.
        yield return Wait.Until(() =>
            Clock.FrameCount > openedIn && Input.PointerDown && !TouchOutCheck.ScreenBounds.Contains(Input.PointerPosition));
        Close();
    }
}
