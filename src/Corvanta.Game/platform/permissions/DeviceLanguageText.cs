namespace Corvanta;

/// <summary>Fills a label by the device's language, for a screen that comes before the managers and their text tables.</summary>
public sealed class DeviceLanguageText : Component
{
    [Stored] public string Korean = "";
    [Stored] public string English = "";

    protected override void OnCreate() => Get<Label>().Text = Device.Language == DeviceLanguage.Korean ? Korean : English;
}
