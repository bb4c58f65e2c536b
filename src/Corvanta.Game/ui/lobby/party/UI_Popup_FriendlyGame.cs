/*
 * Draws the party of a friendly game in a fixed set of slots and sends the player's ready and
 * leave requests. SetUserItemData pairs members with slots by position; after that, slots are
 * found by user id, so the other updates don't depend on the order. A ready click only sends the
 * wanted state and leaves the slots as they are. AllResetData returns the popup to an empty party.
 */
namespace Corvanta;

/// <summary>The party of a friendly game: its members in their slots, and the ready button.</summary>
public sealed partial class UI_Popup_FriendlyGame : UI_PopupBase
{
    private const int Shown = 1;
    private const int Hidden = 0;
    private const float NoticeSeconds = 2f;
    private const float UpgradeNoticeSeconds = 3f;

    [Stored] public Button ReadyButton = null!;
    [Stored] public Button ExitButton = null!;
    [Stored] public Label ReadyCompleteText = null!;
    [Stored] public TweenAnimation? PopupTween;
    [Stored] public UI_Popup_FriendlyGameItem[] FriendlyGameUserItemList = [];

    /// <summary>Covers the slots while the player is ready.</summary>
    [Stored] public SceneObject BlockImage = null!;

    /// <summary>Hears 1 when the popup is shown and 0 when it is hidden.</summary>
    public Action<int>? onEvent_FriendlyGamePopup;

    /// <summary>
    /// Holds the very list given to SetUserItemData, not a copy, so AllResetData also empties the
    /// caller's list.
    /// </summary>
    public List<UserBaseMedium> MemberDataList = [];

    private static FriendlyGameInfo Party => UserData_Manager.inst.FriendlyGameInfo;

    /// <summary>
    /// Looked up afresh on each use, and null while no slot carries the player's id.
    /// </summary>
    private UI_Popup_FriendlyGameItem? MySlot => GetFriendlyUserItem(PartyMember.MyUserId);

    public override void Show()
    {
        base.Show();
        onEvent_FriendlyGamePopup?.Invoke(Shown);
        Party.IsExistFriendlyGameInvite = true;
    }

    /// <summary>
    /// The listener hears 0 before it is dropped, so it must be added again before the next Show to
    /// hear 1.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        onEvent_FriendlyGamePopup?.Invoke(Hidden);
        Party.IsExistFriendlyGameInvite = false;
        onEvent_FriendlyGamePopup = null;
        ShowReady(false);
    }

    public void AddEventListener(Action<int> callback) => onEvent_FriendlyGamePopup = callback;

    public UserBaseMedium CreateUserBaseMedium() => PartyMember.Me();

    /// <summary>Forgets the party, and with it that it was about to be formed again.</summary>
    public void AllResetData()
    {
        Array.ForEach(FriendlyGameUserItemList, slot => slot.ResetUIandData());
        ReadyButton.SceneObject.SetActive(false);
        MemberDataList.Clear();
        Party.IsAgainGame = false;
        ShowReady(false);
    }

    /// <summary>
    /// Draws the player alone as host in the first slot. No server data is stored, so the slot
    /// still counts as having no member.
    /// </summary>
    public void SetDefaultUI() => FriendlyGameUserItemList[0].SetMyTeam(true, true);

    public void SetUserItemData(List<UserBaseMedium> members, ulong hostId)
    {
        ulong me = PartyMember.MyUserId;
        // Zip stops at the shorter side: two members leave a third slot with whatever it held, so
        // a new party needs AllResetData first.
        foreach ((UI_Popup_FriendlyGameItem slot, UserBaseMedium member) in FriendlyGameUserItemList.Zip(members))
        {
            slot.SetData(member.UserID == hostId, member.UserID == me, hostId == me, member);
        }

        ReadyButton.SceneObject.SetActive(true);
        MemberDataList = members;
    }

    /// <summary>
    /// A slot held for an invited friend is found by the friend's id. Empty slots report 0, so 0
    /// finds the first of them.
    /// </summary>
    public UI_Popup_FriendlyGameItem? GetFriendlyUserItem(ulong userId) =>
        Array.Find(FriendlyGameUserItemList, slot => slot.UserId == userId);

    public void UpdateHost(ulong hostId) => Array.ForEach(FriendlyGameUserItemList, slot => slot.SetHost(hostId));

    public void SetRecordData(BattleRecord record) => MySlot?.SetRecordUI(record);

    public void OnStartFriendlyGame()
    {
        ChangeReadyStateToIdle();
        ShowReady(false);
    }

    /// <summary>
    /// Resets at once, without waiting for an answer to the request.
    /// </summary>
    public void RequestFriendlyGameLeave()
    {
        Socket_Manager.inst.SendPartyRequest(new NG_PARTY_LEAVE_REQ());
        AllResetData();
    }

    public void OnClick_ReadyButton()
    {
        if (PartyMember.Heroes(Hero_Manager.inst.GetSelectedTeam()).Any(hero => hero.IsPossibleLevelUp))
        {
            UI_Manager.inst.InfoMessageView(Texts.Get("Error_Msg_09"), UpgradeNoticeSeconds);
        }
        else if (MySlot is { UserServerdata: not null } slot)
        {
            // Asks for the opposite of the present state: a ready slot sends 0, any other sends 1.
            Socket_Manager.inst.SendPartyRequest(new NG_PARTY_READY_BATTLE_REQ { isReady = (byte)(slot.IsReady ? 0 : 1) });
        }
    }

    public void OnClick_ExitButton()
    {
        RequestFriendlyGameLeave();
        Hide();
    }

    /// <summary>Does nothing: each slot has a kick button of its own.</summary>
    public void OnClick_KickOutButton()
    {
    }

    private void ChangeReadyStateToIdle()
    {
        foreach (UI_Popup_FriendlyGameItem slot in FriendlyGameUserItemList.Where(slot => slot.UserServerdata is not null))
        {
            slot.SetInBattle();
        }

        // Slots share their member objects with this list, but members beyond the last slot are
        // reached only here.
        MemberDataList.ForEach(member => member.isReady = 0);
    }

    private void ShowReady(bool ready)
    {
        BlockImage.SetActive(ready);
        ReadyCompleteText.Text = Texts.Get(ready ? "UI_Fgame_22" : "UI_Fgame_05");
    }
}
