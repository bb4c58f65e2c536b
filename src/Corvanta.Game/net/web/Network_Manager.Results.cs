using System.Globalization;
using KDM.CSPacket.Auth;

namespace Corvanta;

public sealed partial class Network_Manager
{
    private const float NoAnswerNoticeSeconds = 3f;

    // The commands that wait for the player to accept a changed certificate or to quit.
    private readonly List<Action> heldForCertificate = [];

    private static UI_Manager UI => UI_Manager.inst;

    /// <summary>Sends a command with the common handling of its result. No usable answer counts as a system error.</summary>
    public void WebPacketSend<TRequest, TResponse>(
        TRequest SendData,
        Action<TResponse>? Success_,
        Action<ApiResultCode>? ErrorAction_ = null,
        Action<TResponse>? SuccessAction_ = null)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new()
    {
        RequestOrReport<TResponse>(SendData, response =>
        {
            if (response.Result == ApiResultCode.Success)
            {
                Success_?.Invoke(response);
                SuccessAction_?.Invoke(response);
            }
            else if (!EndsTheRun(response))
            {
                UI.NotifyServerErrorCode(response);
                ErrorAction_?.Invoke(response.Result);
            }
        });
    }

    /// <summary>Sends a command whose caller hears of every result, before the notice of a failed one.</summary>
    public void WebPacketSimpleSend<TRequest, TResponse>(TRequest SendData, Action<TResponse> Respone_)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new()
    {
        RequestOrReport<TResponse>(SendData, response =>
        {
            Respone_(response);
            UI.NotifyServerErrorCode(response);
        });
    }

    public void GetAnnouncementMessage() => Send<AnnouncementSelect.Response>(
        new AnnouncementSelect.Request { LanguageID = (int)Localization_Manager.inst.GetNowLanguageServerCode },
        AnnouncementMessageView,
        _ => ShowPlainMaintenance());

    public void AnnouncementMessageView(AnnouncementSelect.Response response)
    {
        UI.LiftScreenBlock();
        UI.OpenOneButtonPopup(BuiltInText(response.Title), BuiltInText(response.Message), BuiltInText(response.ButtonText), Leave, false);

        void Leave()
        {
            Device.OpenLink(BuiltInText(response.URL));
            Device.Quit();
        }
    }

    private static string BuiltInText(string? key) => ExcelData_Manager.inst.GetLocalTextString(key ?? "");

    private static string PatchText(string key) => ExcelData_Manager.inst.GetPatchLanguageData(key);

    /// <summary>A dialog with one way out, which the back key can't take.</summary>
    private static void OpenFinalPopup(string title, string message, string button, Action action)
    {
        UI.LiftScreenBlock();
        UI.UIBackKeyState = false;
        UI.OpenOneButtonPopup(title, message, button, Press, false);

        void Press()
        {
            action();
            UI.UIBackKeyState = true;
        }
    }

    private static void OpenQuitPopup(string titleKey, string messageKey) =>
        OpenFinalPopup(PatchText(titleKey), PatchText(messageKey), PatchText("UI_Lobby_10"), Device.Quit);

    private static void ShowPlainMaintenance() => OpenFinalPopup(
        BuiltInText("Local_Maintenance_Title"), BuiltInText("Local_Maintenance_Msg"), BuiltInText("Local_Network_Quit"), Device.Quit);

    /// <summary>Offers to try again after no answer; a changed certificate is explained, with the way to accept it.</summary>
    private static void OfferRetry(Action retry, CertificateChange? change = null)
    {
        if (change is null)
        {
            UI.OpenRetryOrQuitPopup(BuiltInText("Local_Network_Title"), BuiltInText("Local_Network_Msg"), retry);
        }
        else
        {
            UI.OpenRetryOrQuitPopup(BuiltInText("Local_Certificate_Title"), CertificateMessage(change), retry);
        }
    }

    private static string CertificateMessage(CertificateChange change) => change.NamedServer is { } named
        ? FormatBuiltIn("Local_Certificate_Other_Msg", change.Server, named, change.Known, change.Shown)
        : FormatBuiltIn("Local_Certificate_Msg", change.Server, change.Known, change.Shown, change.PinFile);

    private static string FormatBuiltIn(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, BuiltInText(key), values);

    private void Send<TResponse>(
        BaseRequest request, Action<TResponse>? success, Action<ApiResultCode>? error = null, Action<TResponse>? afterwards = null)
        where TResponse : BaseResponse, new() => WebPacketSend(request, success, error, afterwards);

    private void RequestOrReport<TResponse>(BaseRequest request, Action<TResponse> callback)
        where TResponse : BaseResponse, new()
    {
        Request(request, callback, last =>
        {
            // A refused certificate holds the command until the player has said what to do, and is all that is shown meanwhile.
            if (last.RefusedCertificate is { } change)
            {
                HoldForCertificate(change, () => RequestOrReport(request, callback));
                return;
            }

            // Whoever holds the input for this command lets go in its own error handling; other holds are not this one's.
            if (!IsAskingAboutCertificate)
            {
                UI.InfoMessageView(BuiltInText("Local_Network_Notice"), NoAnswerNoticeSeconds);
            }

            callback(new TResponse { Result = ApiResultCode.SystemError });
        });
    }

    // While the player is asked about a changed certificate, no notice of a command that got no answer covers the question.
    private bool IsAskingAboutCertificate => heldForCertificate.Count > 0 && UI.TwoButtonPopup is { SceneObject.IsActiveSelf: true };

    /// <summary>One dialog for every command that a changed certificate holds; its Retry sends them all again.</summary>
    private void HoldForCertificate(CertificateChange change, Action resend)
    {
        heldForCertificate.Add(resend);
        UI.OpenRetryOrQuitPopup(BuiltInText("Local_Certificate_Title"), CertificateMessage(change), ResendHeld);
    }

    private void ResendHeld()
    {
        Action[] held = [.. heldForCertificate];
        heldForCertificate.Clear();
        foreach (var resend in held)
        {
            resend();
        }
    }

    /// <summary>Opens the last screen of the run for the results that leave nothing else to do.</summary>
    private bool EndsTheRun(BaseResponse response)
    {
        switch (response.Result)
        {
            case ApiResultCode.Maintenance when response is AnnouncementSelect.Response:
                ShowPlainMaintenance();
                return true;
            case ApiResultCode.Maintenance:
                GetAnnouncementMessage();
                return true;
            case ApiResultCode.DuplicatedLogin:
                OpenQuitPopup("Error_Msg_01", "Error_Msg_02");
                return true;
            case ApiResultCode.PunishUser:
                OpenQuitPopup("Error_Msg_06", "Error_Msg_07");
                return true;
            default:
                return false;
        }
    }
}
