namespace Corvanta;

// PENDING(media)
public sealed class UI_Popup_FriendlyGameInvite : UI_PopupBase
{
    public void SetData(CPacket packet) { }
    public void RequestFriendlyGameInviteRespone(ePACKET_RESULT answer) { }
}
