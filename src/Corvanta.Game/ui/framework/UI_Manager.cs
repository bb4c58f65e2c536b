/*
 * Answers requests for windows, popups and messages with empty methods and fixed results. Lookups
 * of sprites and windows give null, so callers must cope with finding none. The fields and
 * UIBackKeyState only hold what others assign, as no method here reads or sets them.
 */
namespace Corvanta;

// PENDING(framework)
public sealed partial class UI_Manager : MonoManager<UI_Manager, DontDestroyable>
{
    public UI_Window_MainLobby? MainLobbyWindows;
    public bool m_BackKeyState;

    public override void Initialize() { }
    public override void Terminate() { }
    public Sprite? GetFindSpriteImage(string IconeName_) => null;
    public void ScreenBlockImg(bool state) { }
    /// <summary>
    /// Constantly true, so a caller that waits for the lobby's windows to close goes on at once.
    /// </summary>
    public bool CheckLobbyUIAllClouse() => true;
    public void EventPopupOpen(EventMessage message) { }
    public void GotoShop(eShopOpenType type) { }
    public bool UIBackKeyState { get; set; }
    public UIEntry_NoticeMessage? NoticeMessage;
    public bool NoticeMessageState => false;
    public Component? GetInstancedUI(eUI id) => null;
    public Component? RequestPopupOpen(eUI id, bool bAddList) => null;
    public void NotifyServerErrorCode(BaseResponse response) { }
    public void OpenOneButtonPopup(string title, string message, string button, Action action, bool BackButtonClouse) { }
    /// <summary>
    /// Neither action is kept or called, so nothing that hangs on the player's answer happens.
    /// </summary>
    public void OpenTwoButtonPopup(string title, string message, string left, string right, Action leftAction, Action rightAction, bool BackButtonClouse) { }
    public void ClouseOneButtonPopup() { }
    public void ClouseTwoButtonPopup() { }
    public void InfoMessageView(string text, float seconds) { }
    public void UpdateCurrencyMenu() { }
}
