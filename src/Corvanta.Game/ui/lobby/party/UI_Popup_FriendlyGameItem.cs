/*
 * Draws one slot of the party and remembers who is in it. A member arrives through SetData and an
 * invited friend through SetInvited; both pass through Take, which sets the name, the groups, the
 * host marks and the InReady state, so whatever differs has to be set after it. SetState changes
 * eState and its marker together. UserServerdata is the same object as in the popup's member list,
 * so a ready flag written here is seen there too.
 */
namespace Corvanta;

/// <summary>One slot of the party: empty, held for an invited friend, or a member's. Only the player's own shows its heroes.</summary>
public sealed class UI_Popup_FriendlyGameItem : Component
{
    [Stored] public Image[] TeamIconImages = [];
    [Stored] public Label TeamName = null!;
    [Stored] public Label TeamRecord = null!;
    [Stored] public SceneObject HeroIconGroup = null!;
    [Stored] public SceneObject QuestionMarkGroup = null!;
    [Stored] public SceneObject EmptySlotGroup = null!;
    [Stored] public SceneObject TextGroupObj = null!;
    [Stored] public SceneObject StateGroupObj = null!;
    [Stored] public SceneObject HostIcon = null!;
    [Stored] public SceneObject ReadyComplteObj = null!;
    [Stored] public SceneObject InReadyObj = null!;
    [Stored] public SceneObject InvitedObj = null!;
    [Stored] public SceneObject InBattleResultObj = null!;
    [Stored] public SceneObject KickOutDisableObj = null!;
    [Stored] public Button KickOutButtonObj = null!;
    [Stored] public Button InviteButton = null!;

    public eFriendlyGameItemState eState;
    public UserBaseMedium? UserServerdata;
    public UserInfoData? FriendUserInfoData;

    /// <summary>
    /// A member's id wins over an invited friend's, so a friend who joins is known by the server's
    /// data although FriendUserInfoData is still set. An empty slot gives 0.
    /// </summary>
    public ulong UserId => UserServerdata?.UserID ?? FriendUserInfoData?.UserID ?? 0;

    public bool IsReady => UserServerdata?.isReady == 1;

    public void ResetUIandData()
    {
        ShowGroups(taken: false, heroesKnown: false);
        ShowHostMarks(isHost: false, canKick: false);
        // Take leaves Interactable alone, so this is what gives the next occupant a usable button.
        KickOutButtonObj.Interactable = true;
        UserServerdata = null;
        FriendUserInfoData = null;
        eState = eFriendlyGameItemState.None;
    }

    /// <summary>
    /// Take ends in InReady whatever member.isReady says, so a ready member needs SetReadyState
    /// after this call.
    /// </summary>
    public void SetData(bool isHostItem, bool isMyTeam, bool isHostMe, UserBaseMedium member)
    {
        UserServerdata = member;
        if (isMyTeam)
        {
            SetMyTeam(isHostItem, isHostMe);
        }
        else
        {
            SetOtherTeam(isHostItem, isHostMe, member);
        }
    }

    /// <summary>
    /// Name and heroes come from the player's local data, not from the member object, so this also
    /// works before the server has sent one.
    /// </summary>
    public void SetMyTeam(bool isHostItem, bool isHostMe)
    {
        ShowHeroes(Hero_Manager.inst.GetSelectedTeam()?.TeamMemberHeroIndexList ?? []);
        Take(UserData_Manager.inst.GetNickName, heroesKnown: true, isHostItem, isHostMe);
    }

    public void SetOtherTeam(bool isHostItem, bool isHostMe, UserBaseMedium member)
    {
        // The icons are filled in although their group stays hidden behind the question marks.
        SetUserIconUpdate(member);
        Take(member.Name, heroesKnown: false, isHostItem, isHostMe);
    }

    public void SetInvited(UserInfoData friend)
    {
        FriendUserInfoData = friend;
        Take(friend.NicName, heroesKnown: false, isHost: false, canKick: true);
        // Must follow Take, which has just set InReady and its marker.
        SetState(eFriendlyGameItemState.Invited, InvitedObj);
    }

    public void SetHost(ulong hostId)
    {
        // An empty slot is skipped, or it would show a kick button whenever the player is the
        // host.
        if (eState != eFriendlyGameItemState.None)
        {
            ShowHostMarks(UserId == hostId, hostId == PartyMember.MyUserId);
        }
    }

    /// <summary>
    /// Only 1 means ready. Without a member the flag has nowhere to go, and just the state and its
    /// marker change.
    /// </summary>
    public void SetReadyState(byte isReady)
    {
        UserServerdata?.isReady = isReady;
        SetState(
            isReady == 1 ? eFriendlyGameItemState.ReadyComplete : eFriendlyGameItemState.InReady,
            isReady == 1 ? ReadyComplteObj : InReadyObj);
    }

    /// <summary>Marks a member as away in the battle, and no longer ready.</summary>
    public void SetInBattle()
    {
        // The order matters: this call clears the flag and sets InReady, and the next one keeps
        // that state but swaps the marker. The other way round, the InReady marker would replace
        // the battle one.
        SetReadyState(0);
        SetState(eState, InBattleResultObj);
    }

    /// <summary>
    /// ShowGroups hides the record each time the slot is filled or reset, so this has to be called
    /// afterwards.
    /// </summary>
    public void SetRecordUI(BattleRecord record)
    {
        TeamRecord.SceneObject.SetActive(true);
        TeamRecord.Text = Texts.Format("UI_Fgame_11", record.WinCount, record.LoseCount, record.DrawCount);
    }

    public void SetUserIconUpdate(UserBaseMedium member) => ShowHeroes(member.HeroList.Select(hero => hero.CharacterID));

    public void OnClick_InviteButton()
    {
        const int friendsTab = UserData_Manager.FriendsListType;
        // Disabled while the friend list is being fetched, so a second tap can't start another
        // request. Both the success and the failure callback enable it again.
        InviteButton.Interactable = false;
        Network_Manager.inst.GetServerFriendList(friendsTab, _ => OpenFriends(), _ => InviteButton.Interactable = true);

        void OpenFriends()
        {
            InviteButton.Interactable = true;
            (UI_Manager.inst.RequestWindowOpen(eUI.FriendList) as UI_Window_FriendList)?.OpenTap(friendsTab);
        }
    }

    /// <summary>
    /// UserId falls back to the invited friend, so one request serves both a member and an
    /// invitation.
    /// </summary>
    public void OnClick_KickOutButton() =>
        Socket_Manager.inst.SocketPacketSend(
            SocketServerType.Lobby,
            PROTOCOL.NG_PARTY_KICK_OUT_REQ,
            new NG_PARTY_KICK_OUT_REQ { UserID = UserId });

    private void Take(string name, bool heroesKnown, bool isHost, bool canKick)
    {
        TeamName.Text = name;
        ShowGroups(taken: true, heroesKnown);
        ShowHostMarks(isHost, canKick);
        SetState(eFriendlyGameItemState.InReady, InReadyObj);
    }

    /// <summary>
    /// Exactly one of the empty, hero and question mark groups is shown. For example, taken with
    /// unknown heroes shows the question marks, and a free slot shows only the empty group whatever
    /// heroesKnown is.
    /// </summary>
    private void ShowGroups(bool taken, bool heroesKnown)
    {
        EmptySlotGroup.SetActive(!taken);
        TextGroupObj.SetActive(taken);
        StateGroupObj.SetActive(taken);
        HeroIconGroup.SetActive(taken && heroesKnown);
        QuestionMarkGroup.SetActive(taken && !heroesKnown);
        TeamRecord.SceneObject.SetActive(false);
    }

    private void ShowHostMarks(bool isHost, bool canKick)
    {
        HostIcon.SetActive(isHost);
        KickOutDisableObj.SetActive(!isHost);
        KickOutButtonObj.SceneObject.SetActive(canKick);
    }

    private void ShowHeroes(IEnumerable<int> heroIndexes)
    {
        // Pairs icons with heroes in order. Icons beyond the last hero, and those whose hero has
        // no table row, keep their picture.
        foreach ((Image icon, int index) in TeamIconImages.Zip(heroIndexes))
        {
            if (ExcelData_Manager.inst.GetCharacterBaseData(index) is { } hero)
            {
                icon.Sprite = UI_Manager.inst.GetFindCharactorIcon(hero.CharIcon);
            }
        }
    }

    private void SetState(eFriendlyGameItemState state, SceneObject marker)
    {
        eState = state;
        // The marker must be one of these four, since just the matching one is left on.
        foreach (SceneObject candidate in (ReadOnlySpan<SceneObject>)[ReadyComplteObj, InReadyObj, InvitedObj, InBattleResultObj])
        {
            candidate.SetActive(candidate == marker);
        }
    }
}
