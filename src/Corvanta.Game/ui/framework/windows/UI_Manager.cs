namespace Corvanta;

/// <summary>Owns the interface: its canvas and roots, one instance of every screen, what is open, and the back key.</summary>
public sealed partial class UI_Manager : MonoManager<UI_Manager, DontDestroyable>
{
    private const float inchToCm = 2.54f;
    private const float dragThresholdCM = 0.5f;
    private const int ReservedTweens = 800;
    private const int ReservedSequences = 200;

    // The first scene supplies all of these.
    public Camera UI_Camera = null!;
    public Canvas Obj_UIRoot = null!;
    public SceneObject BackGround_Root = null!;
    public SceneObject Window_Root = null!;
    public SceneObject Popup_Root = null!;
    public SceneObject TopBar_Root = null!;
    public Production_Fade Production_Root = null!;
    public PointerSystem EventSystemObject = null!;
    public ModelCamera ModelCamera = null!;

    /// <summary>The interface's own switch of the back key; holders can keep the key off besides.</summary>
    public bool m_BackKeyState;

    private readonly Dictionary<string, Pool> UI_DicPool = [];
    private readonly Dictionary<eUI, UI_Base> InstancedUIList = [];

    public Camera GetUICamera => UI_Camera;

    public ModelCamera GetModelCamera => ModelCamera;

    public Canvas GetUICanvas() => Obj_UIRoot;

    public override void Initialize()
    {
        if (Obj_UIRoot is not null || AdoptSceneObjects())
        {
            m_BackKeyState = true;
            Tweens.Reserve(ReservedTweens + ReservedSequences);
        }
    }

    public override void Terminate() => ReleaseAtlases();

    public void SetDragThreshold() => EventSystemObject?.DragThreshold = (int)(dragThresholdCM * Screen.Dpi / inchToCm);

    /// <summary>Makes the one instance of every screen that has a template.</summary>
    public void LoadUiWindow()
    {
        foreach (var (screen, template, _) in ScreenTemplates.Registered)
        {
            if (!InstancedUIList.ContainsKey(screen) && UILoad<UI_Base>(template) is { } instance)
            {
                AddInstanceUI(screen, instance);
            }
        }

        MainLobbyWindows ??= UILoad<UI_Window_MainLobby>(ScreenTemplates.MainLobby)!;
    }

    /// <summary>An inactive instance of a template, under the root that its name selects; null without such a template.</summary>
    public T? UILoad<T>(string PrefabName_, Transform? root_ = null)
        where T : class
    {
        if (PoolOf(PrefabName_) is not { } pool)
        {
            return null;
        }

        var instance = pool.SpawnGameObjectPoolItem(Vector3.Zero, Quaternion.Identity);
        Settle(instance, RootFor(instance, PrefabName_)?.Transform ?? root_);
        instance.Get<PoolItem>().Enabled = true;
        return instance.Find<T>();
    }

    public UI_Base? GetInstancedUI(eUI eCategory) => InstancedUIList.GetValueOrDefault(eCategory);

    public void UIReturnPool(UI_Base? UIClass_) => UIClass_?.Recycle();

    internal void AddInstanceUI(eUI eUIcategory, UI_Base uibase) => InstancedUIList.TryAdd(eUIcategory, uibase);

    protected override void OnUpdate()
    {
        if (UIBackKeyState && Input.BackKeyDown)
        {
            LastOpenUIClouse();
        }
    }

    private static SceneObject? GetUIPrefab(string PrefabName_) =>
        Resource_Manager.inst.LoadAsset<SceneObject>(TemplatePaths.OfInterface(PrefabName_));

    private static void UnloadPrefab(string PrefabName_) =>
        Resource_Manager.inst.UnLoadAssetBundleOfAsset(TemplatePaths.OfInterface(PrefabName_));

    private static void Settle(SceneObject instance, Transform? root)
    {
        instance.SetActive(false);
        instance.Transform.SetParent(root, keepWorldPose: false);
        instance.Transform.LocalScale = Vector3.One;
        if (instance.Transform is UiRect rect)
        {
            rect.SizeDelta = Vector2.Zero;
        }
    }

    private static bool Adopt<T>(string name, ref T field)
        where T : Component
    {
        if (Scenes.FindObject(name) is not { } found)
        {
            return false;
        }

        found.KeepAcrossScenes();
        field = found.Get<T>();
        return true;
    }

    private bool AdoptSceneObjects()
    {
        if (!Adopt("UI_Canvas", ref Obj_UIRoot) || !Adopt("UI_Camera", ref UI_Camera) || !Adopt("EventSystem", ref EventSystemObject))
        {
            return false;
        }

        SetDragThreshold();
        if (!Adopt("ModelCameraSet", ref ModelCamera))
        {
            return false;
        }

        BackGround_Root = CanvasChild("BG");
        Window_Root = CanvasChild("Window");
        TopBar_Root = CanvasChild("TopBar");
        Popup_Root = CanvasChild("Popup");
        Production_Root = CanvasChild("Production").Get<Production_Fade>();
        LoadBuiltInAtlases();
        return true;
    }

    private SceneObject CanvasChild(string name) =>
        Obj_UIRoot.Transform.FindChild(name)?.SceneObject ?? throw new InvalidOperationException($"The canvas has no \"{name}\".");

    // A screen goes where its kind belongs; the content build holds its name to the same kind, which decides its folder.
    private SceneObject? RootFor(SceneObject instance, string template) => instance.Find<UI_Base>() switch
    {
        UI_PopupBase => Popup_Root,
        UI_WindowBase => Window_Root,
        _ when template.Contains("BackGround") => BackGround_Root,
        _ when template.Contains("Etc_") => Production_Root.SceneObject,
        _ => null,
    };

    private Pool? PoolOf(string template)
    {
        if (UI_DicPool.TryGetValue(template, out var pool))
        {
            return pool;
        }

        var prototype = GetUIPrefab(template)?.Get<PoolItem>();
        UnloadPrefab(template);
        if (prototype is null)
        {
            return null;
        }

        // A pool activates its copies on their way out. Switched off until then, a screen gets its creation hook now but
        // its enable hook only when it is really shown, and so never refreshes itself before the player has logged in.
        prototype.Enabled = false;
        return UI_DicPool[template] = Pool_Manager.inst.CreatePool(prototype, 1);
    }
}
