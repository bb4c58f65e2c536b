namespace Corvanta;

/// <summary>The choice of language.</summary>
public sealed class UI_Popup_LanguageSelect : UI_PopupBase
{
    /// <summary>One for each <see cref="eLocalizationType"/>, in its order.</summary>
    [Stored] public Toggle[] LanguageToggleButton = [];

    public override void Show()
    {
        base.Show();
        MarkCurrentLanguage();
    }

    /// <summary>Another language is taken and closes the popup, as a choice does; the current one does nothing.</summary>
    public void OnClick_LanguageChange(int language)
    {
        if ((eLocalizationType)language != Localization_Manager.inst.GetNowLanguage)
        {
            Localization_Manager.inst.ChangeLanguage((eLocalizationType)language);
            (UI_Manager.inst.GetInstancedUI(eUI.Setup) as UI_Window_Setup)?.LanguageChangeUpdate();
            MarkCurrentLanguage();
            OnClick_GoBackButton();
            return;
        }

        MarkCurrentLanguage();
    }

    public void OnClick_GoBackButton() => UI_Manager.inst.LastOpenUIClouse();

    private void MarkCurrentLanguage()
    {
        for (int i = 0; i < LanguageToggleButton.Length; i++)
        {
            LanguageToggleButton[i].SetWithoutNotice(i == (int)Localization_Manager.inst.GetNowLanguage);
        }
    }
}
