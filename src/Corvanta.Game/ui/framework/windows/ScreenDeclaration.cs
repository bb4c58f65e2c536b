namespace Corvanta;

/// <summary>A screen as its <see cref="eUI"/> member declares it.</summary>
public sealed record ScreenDeclaration(eUI Screen, string Template, Type ScreenClass)
{
    public const string WindowPrefix = "Win_";
    public const string PopupPrefix = "Popup_";

    public bool IsPopup => ScreenClass.IsAssignableTo(typeof(UI_PopupBase));

    /// <summary>What the template's name must start with, so that it lies in the folder of its kind.</summary>
    public string Prefix => IsPopup ? PopupPrefix : WindowPrefix;
}
