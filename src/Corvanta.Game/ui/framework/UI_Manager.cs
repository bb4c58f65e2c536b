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
    public bool CheckLobbyUIAllClouse() => true;
    public void EventPopupOpen(EventMessage message) { }
    public void GotoShop(eShopOpenType type) { }
}
