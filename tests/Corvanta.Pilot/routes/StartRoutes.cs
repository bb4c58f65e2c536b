namespace Corvanta.Piloting;

/// <summary>The way from launch to the lobby, which nearly every journey takes first.</summary>
public static class StartRoutes
{
    /// <summary>Agrees to the download, if one is offered, and waits for the login scene.</summary>
    public static Scene_Login ToLogin(this Pilot pilot)
    {
        pilot.PassPatch();
        return pilot.WaitFor<Scene_Login>();
    }

    /// <summary>Agrees to the download, if one is offered, and waits until the patch scene has handed over.</summary>
    public static void PassPatch(this Pilot pilot)
    {
        Scene_Patch patch = pilot.WaitFor<Scene_Patch>();
        string download = ExcelData_Manager.inst.GetLocalTextString("Local_Patch_NewVersion_03");
        pilot.WaitUntil(() => !patch.IsAlive() || pilot.Texts.Contains(download));
        if (patch.IsAlive())
        {
            pilot.TapText(download);
        }

        pilot.WaitUntil(() => !patch.IsAlive());
    }

    /// <summary>
    /// Goes to a lobby that is ready for play. At a player's first start it logs in as a guest whose account has the given
    /// career; later starts log in by themselves.
    /// </summary>
    public static UI_Window_MainLobby ToLobby(this Pilot pilot, Career? career = null)
    {
        bool isNew = !StoredSettings.HasKey("Platform");
        Scene_Login login = pilot.ToLogin();
        if (isNew)
        {
            pilot.Tap(login.GuestLogin);
            pilot.Become(career ?? new Career());
        }

        return career is { IsNameless: true } ? pilot.WaitFor<UI_Window_MainLobby>() : pilot.SettleInLobby();
    }

    /// <summary>Gives the account its career. Call it right after a login was started, before the client loads its user data.</summary>
    public static void Become(this Pilot pilot, Career career)
    {
        pilot.WaitUntil(() => Scene_Manager.inst.LoginFirstLoad);
        pilot.ChangeAccount(account => career.Apply(account, pilot.Plan.Player));
    }

    /// <summary>Waits for the lobby, closes the events that greet the player, and waits for the lobby server's login.</summary>
    public static UI_Window_MainLobby SettleInLobby(this Pilot pilot)
    {
        UI_Window_MainLobby lobby = pilot.WaitFor<UI_Window_MainLobby>();
        while (pilot.WaitFor<object>(() => Scene_Manager.inst.LoginFirstLoad ? Scenes.FindComponent<UI_Popup_EventImage>() : lobby)
            is UI_Popup_EventImage)
        {
            pilot.Wait(0.3f);
            pilot.Back();
        }

        pilot.WaitUntil(() => Socket_Manager.inst.LobbySocketConnectCheck && Scenes.Find(SceneNames.Loading) == null
            && pilot.ReachableControls().Any());
        return lobby;
    }
}
