/*
 * Takes a nickname through a local check and then a server request. SetData must come first, since
 * it resets the input and stores the callback. A refusal from either check ends in OnRefused,
 * which shows a message and leaves the popup open; OnAccepted stores the name, runs the callback
 * and hides the popup.
 */
using KDM.CSPacket;

namespace Corvanta;

/// <summary>Asks a new player for a nickname, and stays until the server has accepted one.</summary>
public sealed class UI_Popup_NickName : Component
{
    private const int LongestInput = 24;

    [Stored] public Label ErrorText = null!;
    [Stored] public TextField NickNameInput = null!;

    private Action? Complete_SetNickName;

    /// <summary>No request is waiting for its answer.</summary>
    private bool bReady = true;

    public void SetData(Action onComplete)
    {
        NickNameInput.CharacterLimit = LongestInput;
        NickNameInput.Text = "";
        ErrorText.SceneObject.SetActive(false);
        Complete_SetNickName = onComplete;
        bReady = true;
    }

    public void OnClick_NickNameConfirmButton()
    {
        string name = NickNameInput.Text;
        // A name that fails here costs no request and is reported with the code the server could
        // also give.
        if (!IsAcceptable(name))
        {
            OnRefused(ApiResultCode.NameNotPermit);
        }
        else if (bReady)
        {
            // Cleared before sending, so further taps send nothing until an answer arrives; both
            // outcomes set it again.
            bReady = false;
            var request = new UserNameChange.Request { NewUserName = name };
            Network_Manager.inst.WebPacketSend<UserNameChange.Request, UserNameChange.Response>(request, OnAccepted, result =>
            {
                bReady = true;
                OnRefused(result);
            });
        }
    }

    // A refusal speaks of the name that was sent; once the player edits it, the message no longer applies.
    protected override void OnCreate() => NickNameInput.Changed += _ => ErrorText.SceneObject.SetActive(false);

    /// <summary>
    /// A listed word is refused anywhere inside the name, not just as the whole of it. If the list
    /// is null, the comparison with true lets the name pass.
    /// </summary>
    private static bool IsAcceptable(string name) =>
        Nicknames.IsPlain(name) && ExcelData_Manager.inst.GetWrongList()?.Keys.Any(name.Contains) != true;

    private void OnAccepted(UserNameChange.Response answer)
    {
        // The name is taken from the answer, not from the input field, and is stored before the
        // callback runs, so the callback can already read it.
        UserData_Manager.inst.SetUserName(answer.NewUserName);
        Complete_SetNickName?.Invoke();
        bReady = true;
        SceneObject.SetActive(false);
    }

    private void OnRefused(ApiResultCode result)
    {
        ErrorText.Text = result switch
        {
            ApiResultCode.NameAlreadyExist => Texts.Get("UI_Nickname_04"),
            ApiResultCode.NameMaxLength or ApiResultCode.NameSmallLength => Texts.Get("UI_Nickname_03"),
            ApiResultCode.NameBanWord or ApiResultCode.NameNotPermit => Texts.Get("UI_Nickname_05"),
            _ => ErrorText.Text,
        };
        ErrorText.SceneObject.SetActive(true);
    }
}
