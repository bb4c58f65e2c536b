namespace Corvanta;

// PENDING(media)
public sealed class UI_Popup_FriendlyGameInvite : Component
{
    public void SetData(CPacket packet) { }
    public void RequestFriendlyGameInviteRespone(ePACKET_RESULT answer) { }
}
