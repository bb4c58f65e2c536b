using System.Diagnostics;
using System.Security.Cryptography;

namespace Corvanta;

/// <summary>One attempt to make the local bundle folder equal to the server's, with one request in flight at a time.</summary>
public sealed class BundleUpdater(string assetBundleServerPath, string assetBundleLocalPath, string manifestName)
{
    private const long UnknownSize = -1;

    // A nearby server answers many requests within one frame; waiting a whole frame for each would take seconds.
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(10);

    private readonly List<string> m_NeedDownloadAssetBundleNamesList = [];
    private readonly Stopwatch sinceLastFrame = Stopwatch.StartNew();
    private bool m_LocalAssetBundlesIsNotEqualServerAssetBundles;
    private int m_NeedDownLoadAssetBundlesTotalNum;
    private int m_CurrentDownLoadedAssetBundlesTotalNum;
    private bool m_HasError;
    private bool isForAnotherCopy;
    private Exception? lastFault;

    /// <summary>Given the bytes to fetch, what to wait for before the first download. Without it no sizes are asked for.</summary>
    public Func<long, IWaitable>? Confirm { get; init; }

    /// <summary>Told the finished and the planned number of downloads after each one.</summary>
    public Action<int, int>? Progressed { get; init; }

    /// <summary>
    /// Takes a stored manifest's word for what is on the device, without looking for the files. An interrupted first download
    /// is then begun again rather than resumed.
    /// </summary>
    public bool TrustsManifest { get; init; }

    public bool HasError => m_HasError;

    /// <summary>
    /// Whether the update failed because the server's files don't decipher with this copy's keys: trying again won't help,
    /// and the player must hear that the game data and the game don't match, not that the connection failed.
    /// </summary>
    public bool IsForAnotherCopy => isForAnotherCopy;

    private string LocalManifestPath => $"{assetBundleLocalPath}/{manifestName}";

    // A first download keeps its manifest under this name: enough to resume from, but nobody takes the folder for complete.
    private string UnfinishedManifestName => $"{manifestName}.unfinished";

    /// <summary>The update as a routine. It never throws: a failure ends it with <see cref="HasError"/> set.</summary>
    public IEnumerator UpdateAssetBundle()
    {
        var local = ReadLocalManifest(LocalManifestPath)
            ?? (TrustsManifest ? null : ReadLocalManifest(LocalPathOf(UnfinishedManifestName)));
        var request = WebRequest.Get(ServerPathOf(manifestName));
        yield return Await(request);
        BundleManifest server = null!;
        if (!Attempt(() => server = BundleFiles.ReadManifest(manifestName, BodyOf(request))))
        {
            // The manifest comes whole or not at all, so a served one that doesn't decipher was sealed with other keys.
            isForAnotherCopy = lastFault?.InnerException is CryptographicException;
            yield break;
        }

        if (!Attempt(() => Plan(local, server, request.Body)))
        {
            yield break;
        }

        if (m_NeedDownLoadAssetBundlesTotalNum > 0 && Confirm is not null)
        {
            long bytes = 0;
            foreach (string name in m_NeedDownloadAssetBundleNamesList)
            {
                yield return GetFileSize(ServerPathOf(name), size => bytes += size);
            }

            yield return Confirm(bytes);
        }

        foreach (string name in m_NeedDownloadAssetBundleNamesList.TakeWhile(_ => !m_HasError))
        {
            yield return DownLoadAssetBundle(name, server);
        }

        if (!m_HasError && Attempt(() => StoreManifest(request.Body)) && m_LocalAssetBundlesIsNotEqualServerAssetBundles)
        {
            CountDownload();
        }

        GC.Collect();
    }

    /// <summary>Deletes the local bundle folder, so that the next update fetches everything.</summary>
    public void ErrorHandle() => Attempt(() => FileIOManager.DeleteDirectory(assetBundleLocalPath, isRecursive: true));

    private static byte[] BodyOf(WebRequest request) =>
        request.Succeeded ? request.Body : throw new IOException($"{request.Url}: {request.Error}");

    private static bool IsAsListed(string name, byte[] file, BundleManifest manifest) =>
        Bundle.HashOf(BundleFiles.Unseal(name, file)) == manifest.HashOf(name);

    private BundleManifest? ReadLocalManifest(string path)
    {
        try
        {
            return FileIOManager.CheckFileIsExist(path)
                ? BundleFiles.ReadManifest(manifestName, FileIOManager.FileConvertToBytes(path))
                : null;
        }
        catch (Exception error) when (BundleFiles.IsFileFault(error))
        {
            Log.Warning($"The local manifest is unreadable, so everything is fetched again: {error.Message}");
            return null;
        }
    }

    private void Plan(BundleManifest? local, BundleManifest server, byte[] serverManifestFile)
    {
        if (local is null)
        {
            // Files of unknown age must not lie beside the new manifest, where they would pass as current.
            FileIOManager.DeleteDirectory(assetBundleLocalPath, isRecursive: true);
            m_NeedDownloadAssetBundleNamesList.AddRange(server.BundleNames);
            if (TrustsManifest)
            {
                MarkLocalAssetBundles_IsNotEqual_ServerAssetBundles_OnlyOnce();
            }
            else
            {
                Store(UnfinishedManifestName, serverManifestFile);
            }
        }
        else if (!TrustsManifest || DigestOf(FileIOManager.FileConvertToBytes(LocalManifestPath)) != DigestOf(serverManifestFile))
        {
            Compare(local, server);
        }

        m_NeedDownLoadAssetBundlesTotalNum += m_NeedDownloadAssetBundleNamesList.Count;
    }

    private string DigestOf(byte[] manifestFile) => FileIOManager.CalculateMd5(BundleFiles.Unseal(manifestName, manifestFile));

    private void Compare(BundleManifest local, BundleManifest server)
    {
        foreach (string name in server.BundleNames)
        {
            if (local.HashOf(name) != server.HashOf(name) || !(TrustsManifest || IsIntactHere(name, server)))
            {
                MarkLocalAssetBundles_IsNotEqual_ServerAssetBundles_OnlyOnce();
                m_NeedDownloadAssetBundleNamesList.Add(name);
            }
            else if (!local.DependenciesOf(name).SequenceEqual(server.DependenciesOf(name)))
            {
                MarkLocalAssetBundles_IsNotEqual_ServerAssetBundles_OnlyOnce();
            }
        }

        foreach (string dropped in local.BundleNames.Except(server.BundleNames))
        {
            MarkLocalAssetBundles_IsNotEqual_ServerAssetBundles_OnlyOnce();
            FileIOManager.DeleteFile(LocalPathOf(dropped));
            FileIOManager.IfDeletedFileCurrentDirectoryIsEmptyDeleteRecursively(LocalPathOf(dropped), assetBundleLocalPath);
        }
    }

    // A file that was damaged on the device would otherwise pass as current at every start, and fail whichever scene needs it.
    private bool IsIntactHere(string name, BundleManifest server)
    {
        string path = LocalPathOf(name);
        try
        {
            return FileIOManager.CheckFileIsExist(path) && IsAsListed(name, FileIOManager.FileConvertToBytes(path), server);
        }
        catch (Exception error) when (BundleFiles.IsFileFault(error))
        {
            Log.Warning($"A local bundle is unreadable, so it is fetched again: {error.Message}");
            return false;
        }
    }

    // The first difference also reserves a place in the count for the new manifest.
    private void MarkLocalAssetBundles_IsNotEqual_ServerAssetBundles_OnlyOnce()
    {
        if (!m_LocalAssetBundlesIsNotEqualServerAssetBundles)
        {
            m_LocalAssetBundlesIsNotEqualServerAssetBundles = true;
            m_NeedDownLoadAssetBundlesTotalNum++;
        }
    }

    private IEnumerator GetFileSize(string url, Action<long> resut)
    {
        var request = WebRequest.Head(url);
        yield return Await(request);
        resut(request.Succeeded ? request.ContentLength : UnknownSize);
    }

    private IEnumerator DownLoadAssetBundle(string name, BundleManifest server)
    {
        var request = WebRequest.Get(ServerPathOf(name));
        yield return Await(request);
        if (Attempt(() => StoreBundle(name, BodyOf(request), server)))
        {
            CountDownload();
        }
        else
        {
            ErrorHandle();
        }
    }

    private void StoreBundle(string name, byte[] file, BundleManifest server)
    {
        if (!IsAsListed(name, file, server))
        {
            throw new BundleException(name, "is not the one that the manifest lists");
        }

        Store(name, file);
    }

    // The manifest that was compared is the one stored, and only once all that it lists is here.
    private void StoreManifest(byte[] file)
    {
        string unfinished = LocalPathOf(UnfinishedManifestName);
        bool wasUnfinished = FileIOManager.CheckFileIsExist(unfinished);
        if (wasUnfinished || m_LocalAssetBundlesIsNotEqualServerAssetBundles)
        {
            Store(manifestName, file);
        }

        if (wasUnfinished)
        {
            FileIOManager.DeleteFile(unfinished);
        }
    }

    private void Store(string name, byte[] file) =>
        FileIOManager.BytesConvertToFileIfFileCurrentDirectoryNotExistThenCreateDirectoryFirst(file, LocalPathOf(name));

    private void CountDownload() => Progressed?.Invoke(++m_CurrentDownLoadedAssetBundlesTotalNum, m_NeedDownLoadAssetBundlesTotalNum);

    private string LocalPathOf(string name) => BundleFiles.PathInside(assetBundleLocalPath, name);

    private string ServerPathOf(string name) => $"{assetBundleServerPath}/{string.Join('/', name.Split('/').Select(Uri.EscapeDataString))}";

    private IEnumerator Await(WebRequest request)
    {
        while (sinceLastFrame.Elapsed >= TimePerFrame || !request.FinishesWithin(TimePerFrame - sinceLastFrame.Elapsed))
        {
            yield return null;
            sinceLastFrame.Restart();
        }
    }

    private bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error) when (BundleFiles.IsFileFault(error))
        {
            Log.Warning($"The bundle update failed: {error.Message}");
            m_HasError = true;
            lastFault = error;
            return false;
        }
    }
}
