/*
 * Sets up the lobby on its first frame: music, interface, removal of the loading scene, socket
 * connection, and purchase delivery when the player comes straight from the login.
 */
namespace Corvanta;

/// <summary>The root of the lobby scene, which takes over from the loading scene.</summary>
public sealed class Scene_MainLobby : Scene_Base
{
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var scenes = Scene_Manager.inst;
        scenes.ChangeMusic(GameSounds.LobbyMusic);
        // Read before LobbyLoad, so the purchase step below uses the value from entry.
        bool followsLogin = scenes.LoginFirstLoad;
        UI_Manager.inst.LobbyLoad();
        UI_Manager.inst.LobbyMyTeamViewCameraState(true);
        if (scenes.GetNowScene().Name == SceneNames.Loading)
        {
            // The lobby becomes the active scene before the loading scene, active until now, is
            // unloaded.
            scenes.BaseSceneChange(SceneNames.MainLobby);
            scenes.SceneUnLoad(SceneNames.Loading);
        }

        if (!Socket_Manager.inst.LobbySocketConnectCheck)
        {
            Socket_Manager.inst.connect();
        }

        if (followsLogin)
        {
            PlugIn_Manager.inst.InAppBillingScript.DeliverUnconfirmedPurchases();
        }
    }
}
