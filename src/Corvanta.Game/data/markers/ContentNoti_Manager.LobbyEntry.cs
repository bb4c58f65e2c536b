/*
 * Runs the lobby greeting as routines that wait for one popup to close before the next opens.
 * LobbyEnterCheck picks the path: the long greeting while the login flag is up, otherwise just the
 * shop offer. The long greeting ends by lowering the flag and starting the shop routine itself.
 * Both routines are kept in fields, so that leaving the lobby can stop them.
 */
namespace Corvanta;

// What greets the player in the lobby: after a login the nickname prompt and the events, and any pending offer of the shop.
public sealed partial class ContentNoti_Manager
{
    private const string UnchosenNamePrefix = "user_";

    /// <summary>The shop page to offer when the player next enters the lobby.</summary>
    public eShopOpenType GoLobbyShopOpenType;

    private Routine? LobbyFristEnter;
    private Routine? LobbyEnter;

    private static UI_Manager UI => UI_Manager.inst;

    /// <summary>
    /// The prefix is matched by exact case: "user_42" counts as not chosen yet, "User_42" as
    /// chosen.
    /// </summary>
    public bool IsSetNickName(string NickName) => !NickName.StartsWith(UnchosenNamePrefix, StringComparison.Ordinal);

    public void LobbyEnterCheck()
    {
        if (!Scene_Manager.inst.LoginFirstLoad)
        {
            LobbyEnter = StartRoutine(SetLobbyEnterProgress());
        }
        else if (LobbyFristEnter is { IsRunning: true })
        {
            // The lobby was shown again in mid-greeting. A second greeting would repeat every event.
            UI.ScreenBlockImg(false);
        }
        else
        {
            LobbyFristEnter = StartRoutine(SetLoginFirstEntryProgress());
        }
    }

    /// <summary>
    /// Stops both, because the greeting may already have started the shop routine. With the fields
    /// cleared, the next check starts afresh.
    /// </summary>
    public void LobbyEnterStopCoroutine()
    {
        StopRoutine(LobbyFristEnter);
        StopRoutine(LobbyEnter);
        LobbyFristEnter = null;
        LobbyEnter = null;
    }

    private IEnumerator SetLoginFirstEntryProgress()
    {
        var lobby = UI.MainLobbyWindows;
        if (IsSetNickName(UserData_Manager.inst.GetNickName))
        {
            lobby.m_NicName.Text = UserData_Manager.inst.GetNickName;
        }
        else
        {
            // The block has to go first, or the player could not type into the prompt.
            UI.ScreenBlockImg(false);
            // The back key is held for the popup until the callback below releases it.
            UI.HoldBackKey(lobby.NicknamePopup);
            lobby.NicknamePopup.SceneObject.SetActive(true);
            lobby.NicknamePopup.SetData(() =>
            {
                lobby.m_NicName.Text = UserData_Manager.inst.GetNickName;
                UI.ReleaseBackKey(lobby.NicknamePopup);
            });
            yield return Wait.Until(() => !lobby.NicknamePopup.SceneObject.IsActiveSelf);
        }

        // Waits until the lobby's other windows are closed, so that no event opens on top of one.
        yield return Wait.Until(() => UI.CheckLobbyUIAllClouse);
        yield return EventPopupListOpen();

        // Lowered only now, so a greeting that was stopped earlier runs again from the start at
        // the next entry.
        Scene_Manager.inst.LoginFirstLoad = false;
        // Stored in the field as well as waited for, so that LobbyEnterStopCoroutine reaches it on
        // this path too.
        yield return LobbyEnter = StartRoutine(SetLobbyEnterProgress());
    }

    private static IEnumerator EventPopupListOpen()
    {
        UI.ScreenBlockImg(true);
        yield return null;
        UI.ScreenBlockImg(false);

        var language = Localization_Manager.inst.LocalizationType;
        // Loops over a copy, because the waits let other code run that may change the dictionary,
        // which would break a live enumeration. Events without a message in the current language
        // are skipped.
        foreach (var messages in Network_Manager.inst.EventPopupDataList.Values.ToList())
        {
            if (messages.TryGetValue(language, out var message))
            {
                UI.EventPopupOpen(message);
                yield return Wait.Until(() => UI.CheckLobbyUIAllClouse);
            }
        }
    }

    private IEnumerator SetLobbyEnterProgress()
    {
        UI.ScreenBlockImg(false);
        if (GoLobbyShopOpenType != eShopOpenType.None)
        {
            UI.GotoShop(GoLobbyShopOpenType);
            yield return Wait.Until(() => UI.CheckLobbyUIAllClouse);
        }
    }
}
