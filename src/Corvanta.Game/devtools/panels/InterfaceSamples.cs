/*
 * Opens sample windows through the interface manager with fixed texts and values. Notices are
 * loaded on the first frame. The dialogs' buttons all end in Close, which reports the answer on
 * the label.
 */
namespace Corvanta;

/// <summary>The interface test's buttons: each opens one of the screens that need no account.</summary>
public sealed class InterfaceSamples : Component
{
    private const float NoticeSeconds = 3;

    /// <summary>Says what the last dialog was answered with.</summary>
    [Stored] public Label Answer = null!;

    private static UI_Manager Interface => UI_Manager.inst;

    public void OpenMessage() => Interface.OpenOneButtonPopup("Message", "A dialog with one button.", "OK", () => Close("OK"));

    public void OpenQuestion() =>
        Interface.OpenTwoButtonPopup("Question", "A dialog with two buttons.", "Yes", "No", () => Close("Yes"), () => Close("No"));

    public void ShowToast() => Interface.InfoMessageView("A short notice", NoticeSeconds);

    public void ShowBanner() => Interface.NoticeMessageView("An announcement in the banner", NoticeSeconds);

    public void OpenLanguages() => Interface.RequestPopupOpen(eUI.Popup_LanguageSelect, true);

    public void OpenSkillVideo() => UI_Popup_SkillVideo.Open().SetActiveSkillData(HeroIndex: 1, HeroPowerLevel: 1);

    protected override void OnFirstFrame() => Interface.LoadNotices();

    private void Close(string answer)
    {
        // The dialogs leave closing to their button callbacks, so a new sample dialog should call
        // Close from each of its buttons.
        Answer.Text = $"Answered: {answer}";
        Interface.LastOpenUIClouse();
    }
}
