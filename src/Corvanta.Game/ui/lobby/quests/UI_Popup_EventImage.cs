namespace Corvanta;

// PENDING(toolkit)
public sealed class UI_Popup_EventImage : UI_PopupBase
{
    public string EventOpenURL = "";
    public void SetImage(Texture EventTextureImage_) { }
    public void SetButtonText(string ButtonText_) { }
    public void OpenAnimationStart() { }
}
