/*
 * Shows an invitation to a party and sends back the player's answer. SetData must run before any
 * button is used, because the answer repeats the party, mode, map and inviter it stored. The
 * result comes later, through the listeners added in OnCreate: a failure is only logged, while an
 * entry closes the open windows and opens the party popup.
 */
namespace Corvanta;

/// <summary>A friend's invitation to a party, to accept or reject.</summary>
public sealed class UI_Popup_FriendlyGameInvite : UI_PopupBase
{
    [Stored] public Image InvitePlayerIcon = null!;
    [Stored] public Label PlayerName = null!;
    [Stored] public Label PlayerMedalCount = null!;

    private uint m_PartyId;
    private byte m_GameMode;
    private ushort m_MapID;
    private UserBaseMedium m_InviterInfo = new();

    public void SetData(CPacket packet)
    {
        var invitation = packet.Read<NG_PARTY_RESPONSE_ACK>();
        (m_PartyId, m_GameMode, m_MapID, m_InviterInfo) =
            (invitation.PartyID, invitation.GameMode, invitation.MapID, invitation.InviterInfo);
        // The number is the inviter's profile icon, as everywhere else; it was never a hero's.
        InvitePlayerIcon.Sprite = UserIcons.Picture(m_InviterInfo.UserIcon);
        PlayerName.Text = m_InviterInfo.Name;
        PlayerMedalCount.Text = $"{m_InviterInfo.CurrentMedal}";
    }

    public void OnClick_AcceptButton() => RequestFriendlyGameInviteRespone(ePACKET_RESULT.PIR_SUCCESS);

    public void OnClick_RejectButton() => RequestFriendlyGameInviteRespone(ePACKET_RESULT.PIR_REFUSE);

    /// <summary>
    /// Closing counts as a refusal, so the inviter's request still gets an answer.
    /// </summary>
    public void OnClick_ExitButton() => OnClick_RejectButton();

    public void RequestFriendlyGameInviteRespone(ePACKET_RESULT answer)
    {
        Socket_Manager.inst.SendPartyRequest(new NG_PARTY_RESPONSE_REQ
        {
            isAnswer = (int)answer,
            PartyID = m_PartyId,
            GameMode = m_GameMode,
            MapID = m_MapID,
            InviterUserID = m_InviterInfo.UserID,
            InviterName = m_InviterInfo.Name,
            ResponserInfo = PartyMember.Me(),
        });
        // Hidden as soon as the answer is sent; neither listener needs this popup to be visible.
        SceneObject.SetActive(false);
    }

    protected override void OnCreate()
    {
        Socket_Manager.inst.AddMsgListener(PROTOCOL.NG_PARTY_RESPONSE_FAIL_ACK, OnEnterFailed);
        Socket_Manager.inst.AddMsgListener(PROTOCOL.NG_PARTY_ENTER_SUCCESS_ACK, OnEntered);
    }

    private static void OnEnterFailed(CPacket packet) =>
        Log.Info($"The party was not entered: {(ePACKET_RESULT)packet.Read<NG_PARTY_RESPONSE_FAIL_ACK>().FailReason}");

    /// <summary>
    /// AllResetData also hides the ready button, which comes back when SetUserItemData fills the
    /// slots.
    /// </summary>
    private static void OnEntered(CPacket packet)
    {
        UI_Manager.inst.AllCloseWindow();

        // The member list that follows is a new party's, whatever the slots held before.
        UI_Manager.inst.MainLobbyWindows.OpenFriendlyGamePopup().AllResetData();
    }
}
