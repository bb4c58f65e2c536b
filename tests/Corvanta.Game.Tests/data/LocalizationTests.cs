/*
 * Checks how a language is chosen at start and how labels react when it changes. Initialize takes
 * the stored number if it is a valid language, otherwise goes by the device, and writes the result
 * back to StoredSettings. The label test fills the text sheet, builds two labels, changes the
 * language and reads the labels again.
 */
namespace Corvanta.Game.Tests;

/// <summary>The choice of language and the labels that follow it.</summary>
public sealed class LocalizationTests : GameDataTest
{
    private static Localization_Manager Languages => Localization_Manager.inst;

    [Theory]
    [InlineData(DeviceLanguage.Korean, null, eLocalizationType.Kor)]
    [InlineData(DeviceLanguage.Other, null, eLocalizationType.Eng)]
    [InlineData(DeviceLanguage.Korean, 1, eLocalizationType.Eng)]
    [InlineData(DeviceLanguage.English, 7, eLocalizationType.Eng)]
    public void AValidStoredLanguageWinsOverTheDevices(DeviceLanguage device, int? stored, eLocalizationType expected)
    {
        Device.Language = device;
        if (stored is { } language)
        {
            StoredSettings.SetInt("LanguageType", language);
        }

        Languages.Initialize();

        Assert.Equal(expected, Languages.GetNowLanguage);
        Assert.Equal((int)expected, StoredSettings.GetInt("LanguageType", -1));
    }

    [Fact]
    public void LabelsFollowTheLanguageUnlessTheirTextIsEmpty()
    {
        Sheet<Patch_Language>("Index,KOR,USA", "Hello,안녕,Hello!", "Half,반,");
        var (hello, half) = (LabelOf("Hello"), LabelOf("Half"));
        var changes = 0;
        Languages.RefreshHander += () => changes++;
        Assert.Equal("안녕", hello.Text);

        // The second call asks for the language already set, so the handler counts one change, not
        // two. Half has an empty USA cell and therefore keeps its Korean text.
        Languages.ChangeLanguage(eLocalizationType.Eng);
        Languages.ChangeLanguage(eLocalizationType.Eng);

        Assert.Equal(("Hello!", "반", 1), (hello.Text, half.Text, changes));
        Assert.Equal(1, StoredSettings.GetInt("LanguageType"));
    }

    private static Label LabelOf(string key) =>
        new SceneObject(key, new UiRect()) { new Label(), new CExcel_Text { _textID = key } }.Get<Label>();
}
