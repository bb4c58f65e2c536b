/*
 * Brings in the tutorial alongside the running scenes, lets it activate once it is ready, and
 * removes the loading scene and its own afterwards.
 */
namespace Corvanta;

/// <summary>Loads the tutorial's scene and hands over to it.</summary>
public sealed class Scene_TutorialPlay : Scene_Base
{
    protected override void OnFirstFrame()
    {
        UI_Manager.inst.LoadIconAtlas();
        Scene_Manager.inst.BaseSceneChange(SceneNames.TutorialPlay);
        StartRoutine(LoadTutorial(Scene_Manager.inst));
    }

    private static IEnumerator LoadTutorial(Scene_Manager scenes)
    {
        SceneLoad SceneAsyncLoad = scenes.LoadSceneFromAssetBundle(SceneNames.Tutorial, AddScene: true);
        yield return Wait.Until(() => scenes.SceneLoadProgressValue >= SceneLoad.ReadyProgress);
        // Activation is allowed only at ReadyProgress; the next wait would not end without it.
        SceneAsyncLoad.AllowActivation = true;
        yield return Wait.Until(() => scenes.SceneLoadProgressValue >= 1);
        scenes.BaseSceneChange(SceneNames.Tutorial);
        // Unloading waits until the tutorial is complete and current, so a scene remains
        // throughout.
        scenes.SceneUnLoad(SceneNames.Loading);
        scenes.SceneUnLoad(SceneNames.TutorialPlay);
    }
}
