namespace Corvanta;

// PENDING(toolkit)
public sealed partial class UI_Window_MainLobby : UI_WindowBase
{
    [Stored] public Label m_NicName = null!;
    [Stored] public UI_Popup_NickName NicknamePopup = null!;
    public void NotifyFriendlyGameStart(NG_SEARCHGAME_PVP_ACK message) { }
    public UI_Popup_FriendlyGame OpenFriendlyGamePopup() => null!;
}
