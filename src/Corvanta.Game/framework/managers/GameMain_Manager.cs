/*
 * Adds the other managers as components to its own object, then starts the game on one of two
 * paths. A developer scene loads its resources, tables and icons at once; otherwise the local
 * tables are loaded, the server is contacted, and its callback leads to the patch scene after a
 * short wait. Quitting terminates the managers in a separate order. The sound switches are read
 * from the stored settings on creation, and their setters write each change back.
 */
namespace Corvanta;

/// <summary>The root manager: it starts and ends all the others in their fixed orders and holds the two sound switches.</summary>
public sealed class GameMain_Manager : MonoManager<GameMain_Manager, DontDestroyable>
{
    private const string MusicKey = "BGMSoundState";
    private const string EffectsKey = "EffectSoundState";
    private const float SecondsBeforePatch = 1f;

    /// <summary>
    /// The initial values only last until OnCreate replaces both with the stored ones.
    /// </summary>
    public bool BGMSoundState = true;
    public bool EffectSoundState = true;

    public bool GetBGMSoundState => BGMSoundState;

    public bool GetEffectSoundState => EffectSoundState;

    public override void Initialize()
    {
    }

    public override void Terminate()
    {
    }

    /// <summary>Starts the managers, then checks the version or, for a developer scene, loads the local bundles as they are.</summary>
    public void InitializeManagerAll(bool Test_)
    {
        // All the managers are added and initialised before either branch below calls on one
        // through inst.
        InitializeManager<Resource_Manager>();
        InitializeManager<AssetBundle_Manager>();
        InitializeManager<UI_Manager>();
        InitializeManager<PlugIn_Manager>();
        InitializeManager<Localization_Manager>();
        InitializeManager<Network_Manager>();
        InitializeManager<ExcelData_Manager>();
        InitializeManager<Scene_Manager>();
        InitializeManager<Pool_Manager>();
        InitializeManager<Hero_Manager>();
        InitializeManager<Prefab_Manager>();
        InitializeManager<Battle_Manager>();
        InitializeManager<UserData_Manager>();
        InitializeManager<Socket_Manager>();
        InitializeManager<ContentNoti_Manager>();

        if (Test_)
        {
            // Keeps the order of the patch scene's hand-over: resources first, then the patched
            // tables, then the icon atlas.
            Resource_Manager.inst.ResourceManagerInit();
            ExcelData_Manager.inst.LocalExcelLoad();
            ExcelData_Manager.inst.PatchExcelload();
            UI_Manager.inst.LoadIconAtlas();
        }
        else
        {
            ExcelData_Manager.inst.LocalExcelLoad();
            // The scene change hangs on the callback, so the game stays in this scene until the
            // connection step calls it.
            Network_Manager.inst.ServerConnectAndGetWebServerAdrress(() => StartRoutine(SceneChange()));
        }
    }

    public void InitializeManager<T>()
        where T : MonoManager<T, DontDestroyable>, new()
    {
        // A manager that is already on this object is left alone, so a repeated call does not
        // initialise it twice.
        if (SceneObject.Find<T>() is null)
        {
            SceneObject.Add<T>().Initialize();
        }
    }

    /// <summary>
    /// Not the reverse of the starting order: the resource and bundle managers start first but end
    /// close to last, after nearly all the others.
    /// </summary>
    public void TerminateManagerAll()
    {
        TerminateManager<Localization_Manager>(null);
        TerminateManager<Network_Manager>(null);
        TerminateManager<PlugIn_Manager>(null);
        TerminateManager<ExcelData_Manager>(null);
        TerminateManager<Scene_Manager>(null);
        TerminateManager<UI_Manager>(null);
        TerminateManager<Pool_Manager>(null);
        TerminateManager<Hero_Manager>(null);
        TerminateManager<Prefab_Manager>(null);
        TerminateManager<Battle_Manager>(null);
        TerminateManager<UserData_Manager>(null);
        TerminateManager<Socket_Manager>(null);
        TerminateManager<Resource_Manager>(null);
        TerminateManager<AssetBundle_Manager>(null);
        TerminateManager<ContentNoti_Manager>(null);
    }

    /// <summary>Terminates a manager and destroys <paramref name="go_"/> or, without one, just the manager's component.</summary>
    public void TerminateManager<T>(SceneObject? go_)
        where T : MonoManager<T, DontDestroyable>, new()
    {
        var manager = MonoSingleton<T, DontDestroyable>.inst;
        // Terminate runs while the component still exists; only then is it destroyed.
        manager.Terminate();
        if (go_ is null)
        {
            // The managers share this object, so destroying the object instead would take the
            // others and this one with it.
            manager.DestroyComponent();
        }
        else
        {
            go_.Destroy();
        }
    }

    public void SetBGMSoundState(bool State_)
    {
        // Stored as 1 or 0, the form that ReadSwitch expects at the next start.
        StoredSettings.SetInt(MusicKey, State_ ? 1 : 0);
        BGMSoundState = State_;
        // A scene may have no music; then just the switch changes.
        var music = Scene_Manager.inst.BGMSound;
        if (State_)
        {
            music?.LoopPlaySound(1, true);
        }
        else
        {
            music?.StopSound();
        }
    }

    public void SetEffectSoundState(bool State_)
    {
        StoredSettings.SetInt(EffectsKey, State_ ? 1 : 0);
        // Nothing is started or stopped here, unlike with the music; code that plays effects has
        // to look at the switch.
        EffectSoundState = State_;
    }

    /// <summary>Nothing to prepare: all that the device keeps is read on first use.</summary>
    public void LocalDataInit()
    {
    }

    public IEnumerator SceneChange()
    {
        yield return Wait.Seconds(SecondsBeforePatch);
        Scene_Manager.inst.NextScene(SceneNames.Patch);
    }

    protected override void OnCreate()
    {
        BGMSoundState = ReadSwitch(MusicKey);
        EffectSoundState = ReadSwitch(EffectsKey);
    }

    protected override void OnQuit() => TerminateManagerAll();

    private static bool ReadSwitch(string key)
    {
        // On a first start the key is missing, so 1 is stored and the sound is on. After that, any
        // value but 1 reads as off.
        if (!StoredSettings.HasKey(key))
        {
            StoredSettings.SetInt(key, 1);
        }

        return StoredSettings.GetInt(key) == 1;
    }
}
