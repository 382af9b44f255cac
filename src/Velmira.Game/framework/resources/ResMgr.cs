namespace Velmira.Game.Framework;

/// <summary>
/// The one way to load content by key. The caller owns the handle that it is given: it releases it, or binds it to an
/// owner with <see cref="BindLife"/>. A load that fails is logged and ends its routine.
/// </summary>
public static class ResMgr
{
    public static Routine LoadAsync<T>(
        string key,
        Action<T, AssetHandle<T>>? finishCb,
        Action<float>? processCb = null,
        Action? failCb = null
    )
        where T : class => Follow(key, AssetSystem.Load<T>(key), finishCb, processCb, failCb).Start();

    /// <summary>Loads an asset that is released with <paramref name="owner"/>, and used only if the owner still lives.</summary>
    public static Routine LoadFor<T>(Component owner, string key, Action<T> use, Action? failCb = null)
        where T : class => LoadAsync(key, For(owner, use), failCb: failCb);

    /// <summary>A completion that ties the asset to <paramref name="owner"/>, as <see cref="LoadFor"/> does.</summary>
    public static Action<T, AssetHandle<T>> For<T>(Component owner, Action<T> use) =>
        (asset, handle) =>
        {
            handle.BindLife(owner);
            if (owner.IsAlive())
                use(asset);
        };

    /// <summary>Brings an asset into memory without handing it out.</summary>
    public static IEnumerator LoadAsync<T>(string key)
        where T : class
    {
        yield return LoadAsync<T>(key, finishCb: null);
    }

    public static Routine LoadSceneAsync(
        string key,
        Action<float>? processCb,
        Action? finishCb,
        Action? failCb,
        bool single = true,
        bool activateOnLoad = true
    ) =>
        Follow(key, AssetSystem.LoadScene(key, single, activateOnLoad), (_, _) => finishCb?.Invoke(), processCb, failCb)
            .Start();

    public static Routine InstantiateAsync(
        string key,
        Transform? parent = null,
        Action<SceneObject>? finishCb = null,
        Action<float>? processCb = null,
        Vector3 normalPos = default
    ) =>
        Follow(
                key,
                AssetSystem.Instantiate(key, parent, normalPos),
                (instance, _) => finishCb?.Invoke(instance),
                processCb,
                null
            )
            .Start();

    public static Routine LoadSpriteAtlasAsync(string key, Action<List<Sprite>, AssetHandle<SpriteAtlas>> finishCb) =>
        LoadAsync<SpriteAtlas>(key, (atlas, handle) => finishCb([.. atlas.Sprites], handle));

    /// <summary>Loads every key of the dictionary into it. A key that fails keeps its value and has no handle.</summary>
    public static IEnumerator AsyncLoadAllAsset<T>(
        Dictionary<string, T?> assetDic,
        Action<Dictionary<string, AssetHandle<T>>>? finishCallback
    )
        where T : class
    {
        var handles = new Dictionary<string, AssetHandle<T>>();
        var loads = assetDic
            .Keys.ToList()
            .ConvertAll(key => LoadAsync<T>(key, (asset, handle) => (assetDic[key], handles[key]) = (asset, handle)));
        yield return Wait.Until(() => loads.TrueForAll(load => load.IsDone));
        finishCallback?.Invoke(handles);
    }

    /// <summary>Tells whether the key's content has been downloaded.</summary>
    public static Routine IsCache(string key, Action<bool> cb) =>
        Follow(key, AssetSystem.DownloadSize(key), (size, _) => cb(size == 0), null, () => cb(false)).Start();

    public static bool ExistKey(string key) => AssetSystem.Catalogs is [var first, ..] && first.Contains(key);

    public static void BindLife<T>(this AssetHandle<T> handle, Component bindObj) =>
        bindObj.DestroyHook(() =>
        {
            if (handle.IsValid)
                handle.Release();
        });

    private static IEnumerator Follow<T>(
        string key,
        AssetHandle<T> handle,
        Action<T, AssetHandle<T>>? finishCb,
        Action<float>? processCb,
        Action? failCb
    )
    {
        while (!handle.IsDone)
        {
            processCb?.Invoke(handle.Progress);
            yield return null;
        }
        if (handle.Succeeded)
        {
            finishCb?.Invoke(handle.Result, handle);
            yield break;
        }
        Log.Error($"Could not load {key}: {handle.Exception?.Message}");
        handle.Release();
        failCb?.Invoke();
    }
}
