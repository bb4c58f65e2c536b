/*
 * Shows, hides and destroys panels, which are children of the canvas found by name. UIShow reuses
 * a panel that is already there; otherwise it loads the template through ResourceManager, caches
 * it by path, releases its bundle and places a copy. The template cache outlives the panels, so
 * showing a destroyed panel again needs no new load. ResourceManagerInit must have run before
 * anything is loaded here.
 */
namespace Corvanta;

/// <summary>The standalone start-up's interface: panels by name under one canvas, the last child on top.</summary>
public sealed class UIManager : SingletonComponent<UIManager>
{
    public const string TemplateFolder = "UI/Prefab/";

    private readonly Dictionary<string, SceneObject> m_UIPrefabAssetDictionary = [];
    private Transform m_UIRootTransform = null!;

    public Transform UIRootTransform => m_UIRootTransform;

    public void UIManagerInit()
    {
        PreLoadUIPrefabAsset(TemplateFolder + nameof(UITest));
        // The cached template stays, so the first UIShow of UITest finds it without a load.
        UnloadAssetBundleOfPreLoadUIPrefabAsset(TemplateFolder + nameof(UITest));
    }

    public void PreLoadUIPrefabAsset(string uiPrefabPath)
    {
        // A path already cached is not loaded again, and a load that yields no SceneObject stores
        // nothing, so a later call tries once more.
        if (GetUIPrefabAsset(uiPrefabPath) is null && ResourceManager.Required.LoadAsset(uiPrefabPath) is SceneObject template)
        {
            m_UIPrefabAssetDictionary[uiPrefabPath] = template;
        }
    }

    public void UnloadAssetBundleOfPreLoadUIPrefabAsset(string uiPrefabPath) =>
        ResourceManager.Required.UnLoadAssetBundleOfAsset(uiPrefabPath);

    public SceneObject? GetUIPrefabAsset(string uiPrefabPath) => m_UIPrefabAssetDictionary.GetValueOrDefault(uiPrefabPath);

    public void UIShow(string uiPrefabName)
    {
        if (m_UIRootTransform.FindChild(uiPrefabName) is { } panel)
        {
            panel.SceneObject.SetActive(true);
            // The last index draws on top: with three children that is 2.
            panel.SiblingIndex = m_UIRootTransform.Children.Count - 1;
            return;
        }

        string path = TemplateFolder + uiPrefabName;
        if (GetUIPrefabAsset(path) is null)
        {
            PreLoadUIPrefabAsset(path);
            UnloadAssetBundleOfPreLoadUIPrefabAsset(path);
        }

        // Still null when the load failed; then no panel appears and nothing is thrown.
        if (GetUIPrefabAsset(path) is { } template)
        {
            Place(template, uiPrefabName);
        }
    }

    public void UIHide(string uiPrefabName)
    {
        if (m_UIRootTransform.FindChild(uiPrefabName) is { } panel)
        {
            // Moves the hidden panel below the rest, so the order of the others is kept. UIHideAll
            // leaves the order alone.
            panel.SiblingIndex = 0;
            panel.SceneObject.SetActive(false);
        }
    }

    public void UIDestroy(string uiPrefabName)
    {
        if (m_UIRootTransform.FindChild(uiPrefabName) is { } panel)
        {
            Discard(panel);
        }
    }

    public void UIHideAll() => m_UIRootTransform.Children.ToList().ForEach(panel => panel.SceneObject.SetActive(false));

    /// <summary>
    /// Works on a copy of the list, because Discard detaches each panel and so changes Children
    /// during the walk.
    /// </summary>
    public void UIDestroyAll() => m_UIRootTransform.Children.ToList().ForEach(Discard);

    public void UIHideAllThenShow(string uiPrefabName)
    {
        UIHideAll();
        UIShow(uiPrefabName);
    }

    public void UIDestroyAllThenShow(string uiPrefabName)
    {
        UIDestroyAll();
        UIShow(uiPrefabName);
    }

    /// <summary>Puts a copy of the template on top of the other panels.</summary>
    internal SceneObject Place(SceneObject template, string name)
    {
        SceneObject panel = template.Copy(m_UIRootTransform);
        // The name is the key by which UIShow, UIHide and UIDestroy find the panel again.
        panel.Name = name;
        return panel;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.KeepAcrossScenes();
        // The object needs a child called Canvas; the methods that handle panels all work below
        // it.
        m_UIRootTransform = Transform.FindChild("Canvas")!;
    }

    // Destruction waits for the frame's end; until then the panel must not be found and shown in place of a new one.
    private static void Discard(Transform panel)
    {
        // Detaching takes the panel out of the canvas's children at once, ahead of its
        // destruction.
        panel.SetParent(null, keepWorldPose: false);
        panel.SceneObject.Destroy();
    }
}
