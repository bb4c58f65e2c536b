namespace Corvanta;

/// <summary>A screen that lies over the windows.</summary>
public class UI_PopupBase : UI_Base
{
    protected override void OnFirstFrame() => UIType = eUIType.Popup;
}
