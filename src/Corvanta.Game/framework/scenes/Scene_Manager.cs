namespace Corvanta;

/// <summary>Loads scenes: built-in ones by name, bundled ones with their activation held, and the hop through the loading scene.</summary>
public sealed class Scene_Manager : MonoManager<Scene_Manager, DontDestroyable>
{
    public Production_Fade? m_SceneFadeInOut;
    public string SaveNextScene = "";

    /// <summary>True from a successful login until the lobby's first-entry sequence has run.</summary>
    public bool LoginFirstLoad;

    public float SceneLoadProgressValue;
    public SimpleSound? BGMSound;
    private Routine? SceneLoadCheckCoroutine;

    public string GetNextSceneName => SaveNextScene;

    public bool GetFristLoadState
    {
        get => LoginFirstLoad;
        set => LoginFirstLoad = value;
    }

    public float GetSceneLoadProgressValue => SceneLoadProgressValue;

    public override void Initialize() => m_SceneFadeInOut = Scenes.FindObject("UI_Canvas/Production")?.Find<Production_Fade>();

    public override void Terminate()
    {
    }

    public void NextScene(string SceneName_) => Scenes.Load(SceneName_);

    public void LoadingNextSceneChange(string SceneName_)
    {
        if (SceneName_ == SceneNames.GamePlay)
        {
            Scene_GamePlay.OfferWayBackOnTheWay();
        }

        SaveNextScene = SceneName_;
        NextScene(SceneNames.Loading);
    }

    /// <summary>Starts a held load; the caller watches <see cref="SceneLoadProgressValue"/> and allows the activation.</summary>
    public SceneLoad LoadSceneFromAssetBundle(string SceneName_, bool AddScene)
    {
        var load = Resource_Manager.inst.LoadScene(Scenes.Folder + SceneName_, AddScene);
        load.AllowActivation = false;
        SceneLoadProgressValue = 0;
        StopRoutine(SceneLoadCheckCoroutine);
        SceneLoadCheckCoroutine = StartRoutine(SceneLoadCheck(load));
        return load;
    }

    public void BaseSceneChange(string SceneName_) => Scenes.SetActive(SceneName_);

    public void SceneUnLoad(string SceneName_) => Scenes.Unload(SceneName_);

    public Scene GetNowScene() => Scenes.Active;

    /// <summary>Replaces the music by a looping sound-table entry. A player that is silent, as with the music off, is left alone.</summary>
    public void ChangeMusic(int soundIndex)
    {
        if (BGMSound is { IsInPool: false } && !BGMSound.IsPlaying())
        {
            return;
        }

        BGMSound?.StopSound();
        BGMSound = Prefab_Manager.inst.SoundSpawn(soundIndex);
        BGMSound?.LoopPlaySound(1, true);
    }

    private IEnumerator SceneLoadCheck(SceneLoad SceneLoadInfo_)
    {
        while (!SceneLoadInfo_.IsDone)
        {
            SceneLoadProgressValue = SceneLoadInfo_.Progress;
            yield return null;
        }

        SceneLoadProgressValue = 1;
    }
}
