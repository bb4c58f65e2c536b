namespace Corvanta;

// PENDING(media)
public sealed class UI_Popup_NickName : Component
{
    public void SetData(Action action) { }
}
