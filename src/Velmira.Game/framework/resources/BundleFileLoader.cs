namespace Velmira.Game.Framework;

/// <summary>
/// Loads one raw bundle by its file name, outside the catalogue: from the download cache, else from the shipped copy,
/// else from the asset server into the cache.
/// </summary>
public static class BundleFileLoader
{
    /// <summary>Seconds that a download may take.</summary>
    public const int TimeOut = 60;

    private static readonly List<Bundle> _loaded = [];

    /// <summary>Unloads every bundle loaded before, then loads this one.</summary>
    /// <param name="finishCb">Called with nothing when a stored file does not open as a bundle.</param>
    /// <param name="failCb">Called when no copy is stored and the download fails.</param>
    public static Routine LoadBundle(
        string abName,
        Action<Bundle?>? finishCb,
        Action<float>? progressCb = null,
        Action? failCb = null
    ) => LoadRoutine(abName, finishCb, progressCb, failCb).Start();

    /// <summary>The routine behind <see cref="LoadBundle"/>, for a host of the caller's choice.</summary>
    public static IEnumerator LoadRoutine(
        string abName,
        Action<Bundle?>? finishCb,
        Action<float>? progressCb = null,
        Action? failCb = null
    )
    {
        UnloadAll();
        return Load(abName, finishCb, progressCb, failCb);
    }

    private static IEnumerator Load(string abName, Action<Bundle?>? finishCb, Action<float>? progressCb, Action? failCb)
    {
        if (!IsPlainName(abName))
        {
            Log.Error($"{abName} is not a bundle's file name.");
            failCb?.Invoke();
            yield break;
        }

        Log.Info("尝试从缓存加载:" + abName);
        string cachePath = AppConst.AssetCachePath(abName);
        if (File.Exists(cachePath))
        {
            yield return Open(abName, cachePath, finishCb);
            yield break;
        }

        Log.Info("从缓存加载失败，尝试从本地加载：" + abName);
        string shippedPath = AppConst.ShippedPath(abName);
        if (File.Exists(shippedPath))
        {
            yield return Open(abName, shippedPath, finishCb);
            yield break;
        }

        Log.Info("从本地加载失败，尝试从服务器加载:" + abName);
        var request = new WebRequest($"{AppConst.AssetServerUrl}/{EscapePath(abName)}") { TimeoutSeconds = TimeOut };
        var started = DateTime.UtcNow;
        request.Send();
        while (!request.IsDone)
        {
            progressCb?.Invoke(0);
            yield return null;
        }

        // Only a whole download reaches the cache, so that an interrupted one is fetched again next time.
        if (request.Succeeded && TryCache(cachePath, request.Bytes))
        {
            progressCb?.Invoke(1);
            DaDianMgr.Task(
                "loading_duration",
                ("duration", (DateTime.UtcNow - started).TotalSeconds),
                ("assetName", abName)
            );
            yield return Load(abName, finishCb, progressCb, failCb);
            yield break;
        }

        Log.Error(abName + "下载失败!!!");
        failCb?.Invoke();
    }

    private static IEnumerator Open(string abName, string path, Action<Bundle?>? finishCb)
    {
        var loaded = _loaded.FirstOrDefault(bundle => abName.Contains(bundle.Name + "_", StringComparison.Ordinal));
        if (loaded is not null)
        {
            finishCb?.Invoke(loaded);
            yield break;
        }

        var opening = Background.Run(() => Bundle.Open(path));
        yield return opening;
        Bundle? bundle = null;
        if (opening.Error is { } error)
            Log.Error($"{path} does not open as a bundle: {error.Message}");
        else
            _loaded.Add(bundle = opening.Result!);
        finishCb?.Invoke(bundle);
    }

    private static void UnloadAll()
    {
        foreach (var bundle in _loaded)
            bundle.Dispose();
        _loaded.Clear();
    }

    /// <summary>A name that stays inside the folder it is looked up in.</summary>
    private static bool IsPlainName(string abName) =>
        abName.Length > 0
        && !Path.IsPathRooted(abName)
        && abName.Split('/', '\\').All(part => part.Length > 0 && part != "." && part != "..");

    private static string EscapePath(string abName) => string.Join('/', abName.Split('/').Select(Uri.EscapeDataString));

    private static bool TryCache(string path, byte[] bytes)
    {
        try
        {
            SafeFile.Write(path, bytes);
            return true;
        }
        catch (Exception e) when (e.IsFileError())
        {
            Log.Warning($"A downloaded bundle could not be cached: {e.Message}");
            return false;
        }
    }
}
