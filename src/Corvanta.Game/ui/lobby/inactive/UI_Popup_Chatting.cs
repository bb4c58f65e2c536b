namespace Corvanta;

/// <summary>The chat, which only says that it isn't open.</summary>
public sealed class UI_Popup_Chatting : UI_PopupBase
{
    public void OnClick_CloseButton() => UI_Manager.inst.UIClose(this);
}
