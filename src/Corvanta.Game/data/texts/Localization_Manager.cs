/*
 * Holds the language choice, which Initialize reads from the stored settings and ChangeLanguage
 * replaces. Lookups go to the local or the patched table and pick the column of the current
 * language at each call. Text already on screen changes only when its owner handles RefreshHander
 * and asks again.
 */
namespace Corvanta;

/// <summary>Keeps the current language and turns text keys into texts. A key without a text shows as itself.</summary>
public sealed class Localization_Manager : MonoManager<Localization_Manager, DontDestroyable>
{
    private const string LanguageSetting = "LanguageType";

    /// <summary>Raised after the language has changed.</summary>
    public event Action? RefreshHander;

    public eLocalizationType LocalizationType { get; private set; }

    public eLocalizationType GetNowLanguage => LocalizationType;

    public Language GetNowLanguageServerCode => LocalizationType == eLocalizationType.Kor ? Language.KR : Language.ENGLISH;

    public override void Initialize()
    {
        // With nothing stored the default of -1 is no defined language, so a first run, like an
        // unknown stored number, takes the device's language and saves it.
        LocalizationType = (eLocalizationType)StoredSettings.GetInt(LanguageSetting, -1);
        if (!Enum.IsDefined(LocalizationType))
        {
            LocalizationType = Device.Language == DeviceLanguage.Korean ? eLocalizationType.Kor : eLocalizationType.Eng;
            StoredSettings.SetInt(LanguageSetting, (int)LocalizationType);
        }
    }

    public override void Terminate()
    {
    }

    public eLocalizationType ChangeServerLanguageTypeToClient(int ServerLanguage) =>
        ServerLanguage == (int)Language.KR ? eLocalizationType.Kor : eLocalizationType.Eng;

    public void ChangeLanguage(eLocalizationType language)
    {
        if (language == LocalizationType)
        {
            return;
        }

        LocalizationType = language;
        // The new language is already set here, so handlers that fetch their texts get the new
        // ones.
        RefreshHander?.Invoke();
        StoredSettings.SetInt(LanguageSetting, (int)language);
    }

    public string GetLocalText(string key) => Translate(ExcelData_Manager.inst.GetLocalTextData.Find(key), key);

    public string GetText(string key) => Translate(ExcelData_Manager.inst.GetPatchTextData.Find(key), key);

    private string Translate(TextRow? row, string key) => row == null ? key : LocalizationType switch
    {
        eLocalizationType.Kor => row.KOR,
        eLocalizationType.Eng => row.USA,
        _ => "",
    };
}
