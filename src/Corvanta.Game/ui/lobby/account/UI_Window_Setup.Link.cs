/*
 * Signs in to the games account, asks the server which game account belongs to it, and acts on the
 * answer. OnClick_GoogleSignIn starts the check, and PlatformAccountCheck then keeps the sign-in,
 * offers to link or to switch, or signs out. An accepted offer leads to Link, answered in
 * PlatformAccountLink, or to SwitchAccount, which returns to the login scene. Offer turns the back
 * key off, so each way out of the dialog has to turn it on again.
 */
using KDM.CSPacket.Auth;

namespace Corvanta;

// Linking the game account to a games account, and switching to the game account that one belongs to.
public sealed partial class UI_Window_Setup
{
    private static UI_Manager UI => UI_Manager.inst;

    private static GoogleSDKScript Games => PlugIn_Manager.inst.GPGSScript;

    public void OnClick_GoogleSignIn(bool isLinked)
    {
        if (isLinked)
        {
            SignOut();
            return;
        }

        // The cover keeps input out while the sign-in runs; the callback lifts it first, on
        // success and failure alike.
        UI.ScreenBlockImg(true);
        PlugIn_Manager.inst.GPGSSignIn((success, _) =>
        {
            UI.ScreenBlockImg(false);
            if (success)
            {
                Network_Manager.inst.GoogleSigninAccountCheck(
                    AuthType.Google, Games.GetTokens(), Games.GetAuthCode(), Games.GetLocalUserID(), PlatformAccountCheck, Refused);
            }
            else
            {
                Tell(Texts.Get("UI_Option_21"), Texts.Get("UI_Option_28"));
                ShowLinked(false);
            }
        });
    }

    public void PlatformAccountCheck(PlatformAccountCheck.Response answer)
    {
        Games.KeepSignInToken(answer.SignInToken ?? "");
        bool isGuest = UserData_Manager.inst.AccountAuthType == AuthType.Guest;
        // UserID 0 means that no game account belongs to the games account. For a guest with ID 7,
        // an answer of 0 offers the link, 7 keeps the sign-in, and 9 offers the switch to account
        // 9. For a player who is no guest, 0 falls through to the last branch and signs out.
        if (answer.UserID == 0 && isGuest)
        {
            Offer(Texts.Get("UI_Option_24"), Texts.Get("UI_Option_25"), Link);
        }
        else if (answer.UserID == UserData_Manager.inst.GetMyUserData.UserID)
        {
            KeepSignIn(answer.AuthType);
        }
        else if (answer.UserID != 0)
        {
            // Only a guest gets the extra warning; for others the message ends after the name and
            // medals.
            string warning = isGuest ? Texts.Get("UI_Option_11") : "";
            string message = Texts.Format("UI_Option_10", answer.UserName, answer.TotalMedal) + warning;
            Offer(Texts.Get("UI_Option_23"), message, () => SwitchAccount(answer.AuthType));
        }
        else
        {
            SignOut();
            Tell(Texts.Get("UI_Option_21"), Texts.Get("UI_Option_22"));
            UI.UIBackKeyState = true;
        }
    }

    public void PlatformAccountLink(PlatformAccountLink.Response answer)
    {
        Games.KeepSignInToken(answer.SignInToken ?? "");
        // From here on the player no longer counts as a guest, so a later check can't offer the
        // link again.
        UserData_Manager.inst.AccountAuthType = answer.AuthType;
        KeepSignIn(answer.AuthType);
        UI.ClouseTwoButtonPopup();
        Tell(Texts.Get("UI_Option_18"), Texts.Get("UI_Option_19"));
    }

    private static void Tell(string title, string message) =>
        UI.OpenOneButtonPopup(title, message, Texts.Get("UI_Option_20"), UI.ClouseOneButtonPopup, true);

    private void Offer(string title, string message, Action accept)
    {
        // The back key would close the window under the dialog. The dialog's gold button on the right is its main action.
        UI.UIBackKeyState = false;
        UI.OpenTwoButtonPopup(title, message, Texts.Get("UI_Option_27"), Texts.Get("UI_Option_26"), Decline, accept, false);
    }

    private void Link() => Network_Manager.inst.GoogleSigninAccountLink(
        AuthType.Google, Games.GetTokens(), Games.GetAuthCode(), Games.GetLocalUserID(), PlatformAccountLink, Refused);

    private void SwitchAccount(AuthType platform)
    {
        Network_Manager.inst.SetLoginPlatformType = platform;
        KeepSignIn(AuthType.Google);

        // The lobby connection is logged in as the old account, and its party is that account's.
        if (UI.GetInstancedUI(eUI.Popup_FriendlyGame) is UI_Popup_FriendlyGame { SceneObject.IsActiveSelf: true } party)
        {
            // The party is left first, while the lobby connection is still up; the disconnect
            // follows.
            party.OnClick_ExitButton();
        }

        Socket_Manager.inst.SocketDisConnect(SocketServerType.Lobby);
        Scene_Manager.inst.LoadingNextSceneChange(SceneNames.Login);
        UI.AllClousePopup();
        UI.AllCloseWindow();
        UI.ClouseTwoButtonPopup();
        // Must come after AllCloseWindow, which shows the home screen again once it has emptied
        // the stack.
        UI.LobbyUIOff();
        UI.ToggleCurrencyMenu(false);
    }

    // The profile's name or password was wrong, or it was not there to link: it is asked for anew on the next try.
    private void Refused(ApiResultCode result)
    {
        // Serves both the check and the link request. A refused link comes after Offer, so the
        // back key is restored and the dialog closed here.
        Games.LetGoOfRefused(result);
        ShowLinked(false);
        UI.UIBackKeyState = true;
        UI.ClouseTwoButtonPopup();
        string? reason = LocalProfileSignIn.RefusalTextKey(result);
        // Without a specific reason for this result, the general failure text is shown.
        Tell(Texts.Get("UI_Option_21"), reason is null ? Texts.Get("UI_Option_28") : LocalProfileSignIn.ProblemText(reason));
    }

    private void Decline()
    {
        // The games account was signed in for the check, so declining the offer signs it out
        // again.
        SignOut();
        UI.UIBackKeyState = true;
        UI.ClouseTwoButtonPopup();
    }

    private void KeepSignIn(AuthType platform)
    {
        UI.UIBackKeyState = true;
        ShowLinked(true);
        // Saves the codes and tokens of the current sign-in, so it must run while the games
        // account is still signed in.
        Network_Manager.inst.loginAccountSave(Games.GetAuthCode(), Games.GetTokens(), platform);
    }

    private void SignOut()
    {
        Games.GooglePlayGameSignOut();
        ShowLinked(false);
    }

    private void ShowLinked(bool linked)
    {
        ShowPair(GoogleSignInButton, linked);
        GooglePlayConnectText.Text = Texts.Get(linked ? "UI_Option_08" : "UI_Option_09");
        LinkHintText.Text = Texts.Get(linked ? "UI_Option_LinkedHint" : "UI_Option_LinkHint");
    }
}
