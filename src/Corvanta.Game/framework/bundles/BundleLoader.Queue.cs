namespace Corvanta;

public sealed partial class BundleLoader
{
    private readonly List<AsyncTaskInfo> m_AsyncLoadAssetTaskList = [];
    private Routine? taskLoop;

    /// <summary>Queues a load. A request for a path that is queued or running is dropped, and its action never runs.</summary>
    public void LoadAsync<T>(string assetPath, Action<T?> action)
        where T : class
    {
        if (!m_AsyncLoadAssetTaskList.Exists(queued => queued.assetPath == assetPath))
        {
            m_AsyncLoadAssetTaskList.Add(new AsyncTaskInfo(assetPath, LoadAssetAsyncTask(assetPath, action)));
        }
    }

    /// <summary>A routine for the caller to run, outside the queue.</summary>
    public IEnumerator OpenAsync(string assetPath, Action<Bundle>? opened) => LoadAssetBundleAsync(BundleNameOf(assetPath), opened);

    private IEnumerator StartAsyncLoadAssetTaskList()
    {
        while (true)
        {
            for (int i = m_AsyncLoadAssetTaskList.Count - 1; i >= 0; i--)
            {
                // As a routine of its own, a task that fails takes nothing else with it.
                yield return owner.StartRoutine(m_AsyncLoadAssetTaskList[i].task);
                m_AsyncLoadAssetTaskList.RemoveAt(i);
            }

            yield return null;
        }
    }

    private IEnumerator LoadAssetAsyncTask<T>(string assetPath, Action<T?> action)
        where T : class => OpenAsync(assetPath, bundle => action(bundle.Load<T>(AssetNameOf(assetPath))));

    // Opens one dependency a frame and holds each until the bundle itself has taken its own references on them.
    private IEnumerator LoadAssetBundleAsync(string assetBundleName, Action<Bundle>? opened)
    {
        List<string> held = [];
        Bundle bundle;
        try
        {
            if (!m_LoadedAssetBundleDictionary.ContainsKey(assetBundleName))
            {
                foreach (string dependency in LoadAssetBundleDependenciesAsync(assetBundleName))
                {
                    held.Add(dependency);
                    yield return null;
                }

                yield return null;
            }

            bundle = LoadAssetBundle(assetBundleName);
        }
        finally
        {
            held.ForEach(UnloadAssetBundle);
        }

        opened?.Invoke(bundle);
    }

    // Each dependency is opened only when the caller steps on to it.
    private IEnumerable<string> LoadAssetBundleDependenciesAsync(string assetBundleName)
    {
        foreach (string dependency in Manifest.DependenciesOf(assetBundleName))
        {
            LoadAssetBundle(dependency);
            yield return dependency;
        }
    }

    private sealed record AsyncTaskInfo(string assetPath, IEnumerator task);
}
