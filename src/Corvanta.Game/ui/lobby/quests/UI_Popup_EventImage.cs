namespace Corvanta;

/// <summary>One of the server's events: a picture and a button that may lead to a web page.</summary>
public sealed class UI_Popup_EventImage : UI_PopupBase
{
    [Stored] public TweenAnimation? OpenAnimation;
    [Stored] public TextureImage EventImage = null!;
    [Stored] public Label ButtonText = null!;

    public string? EventOpenURL = "";

    public override void Hide()
    {
        base.Hide();
        EventImage.Texture = null;
    }

    public void SetImage(Texture picture) => EventImage.Texture = picture;

    public void SetOpenURL(string link) => EventOpenURL = link;

    public void SetButtonText(string key) => ButtonText.Text = Texts.Get(key);

    public void OpenAnimationStart() => OpenAnimation?.Restart();

    public void OnClick_OpenURL()
    {
        if (!string.IsNullOrEmpty(EventOpenURL))
        {
            UI_Manager.inst.OpenLink(EventOpenURL);
        }
    }

    public void OnClick_ClouseButton() => UI_Manager.inst.UIClose(this);
}
