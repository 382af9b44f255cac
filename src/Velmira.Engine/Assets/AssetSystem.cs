using Velmira.Engine.Graphics;

namespace Velmira.Engine.Assets;

/// <summary>
/// Assets by key. A key names a file in a bundle, which a catalog lists and which is downloaded if need be, or
/// something that code has registered. Handles to one asset share it, and it is let go when the last is released.
/// </summary>
public static partial class AssetSystem
{
    private static readonly Dictionary<string, Func<object>> Registered = [];
    private static readonly Dictionary<(string Key, Type Type), Held> Loaded = [];

    /// <summary>Makes a key deliver a <see cref="Template"/>.</summary>
    public static void Register(string key, Func<SceneObject> build) => RegisterAsset(key, () => new Template(build));

    /// <summary>Makes a key deliver what a function makes, on the main thread, whenever it is loaded anew.</summary>
    public static void RegisterAsset(string key, Func<object> make) => Registered[key] = make;

    /// <summary>Loads a registered asset, or a file as a sprite, a texture, a sound, a string or bytes.</summary>
    public static AssetHandle<T> Load<T>(string key)
        where T : class
    {
        if (!Loaded.TryGetValue((key, typeof(T)), out var held) || held.Source.IsFaulted || held.Source.IsCanceled)
            Loaded[(key, typeof(T))] = held = Hold(key, typeof(T));

        held.Handles++;
        var handle = new AssetHandle<T> { Measure = held.Measure, Released = () => LetGo((key, typeof(T)), held) };
        return handle.Start(() => held.Source, make => (T)(held.Asset ??= make()));
    }

    /// <summary>Builds the template of a key on a later frame. Under a parent destroyed meanwhile, it is destroyed too.</summary>
    public static AssetHandle<SceneObject> Instantiate(
        string key,
        Transform? parent = null,
        Vector3? position = null
    ) =>
        WithTemplate(
            key,
            template =>
            {
                var instance = template.Instantiate(parent, position);
                if (parent is { Object.IsDestroyed: true })
                    instance.DestroyNow();
                return instance;
            }
        );

    /// <summary>A scene is a template whose root holds all of it.</summary>
    /// <param name="single">First destroy every object that is not persistent.</param>
    public static AssetHandle<SceneObject> LoadScene(string key, bool single = true, bool activate = true) =>
        WithTemplate(
            key,
            template =>
            {
                if (single)
                    Scene.Clear();
                return template.Instantiate(new SceneObject(key, active: activate).Transform).Transform.Parent!.Object;
            }
        );

    /// <summary>The bytes to download before the key can be loaded.</summary>
    public static AssetHandle<long> DownloadSize(string key)
    {
        var (bundle, from) = (catalog?.BundleOf(key), store);
        bool isCode = Registered.ContainsKey(key);
        return new AssetHandle<long>().Start(() =>
            Task.FromResult(isCode ? 0 : from?.MissingSize(bundle ?? throw UnknownKey(key)) ?? throw UnknownKey(key))
        );
    }

    /// <summary>Brings the key's bundle into the cache without loading the asset.</summary>
    public static AssetHandle Download(string key)
    {
        var opening = OpenBundleOf(key);
        return new AssetHandle<Bundle> { Measure = () => opening.Progress }.Start(() => opening.Task);
    }

    private static Held Hold(string key, Type type)
    {
        if (Registered.TryGetValue(key, out var make))
            return new Held(Task.FromResult(make), null);

        var opening = OpenBundleOf(key);
        return new Held(Task.Run(Read), () => opening.Progress);

        async Task<Func<object>> Read()
        {
            var asset = (await opening.Task).Decode(key, type);
            return () => asset;
        }
    }

    private static void LetGo((string Key, Type Type) asset, Held held)
    {
        if (--held.Handles > 0 || Loaded.GetValueOrDefault(asset) != held)
            return;
        Loaded.Remove(asset);

        // Not disposed of: a picture that is still on show after its release only has to be decoded again.
        if (((held.Asset as Sprite)?.Texture ?? held.Asset) is Texture texture)
            TextureBudget.Drop(texture);
    }

    private static AssetHandle<SceneObject> WithTemplate(string key, Func<Template, SceneObject> use)
    {
        var make = Registered.GetValueOrDefault(key);
        return new AssetHandle<SceneObject>().Start(
            () => Task.FromResult(make ?? throw UnknownKey(key)),
            found => use((Template)found())
        );
    }

    private static BundleStore.Opening OpenBundleOf(string key) =>
        catalog?.BundleOf(key) is { } bundle
            ? store!.Open(bundle, Address($"{settings!.BundleFolderUrl()}/{bundle.FileName}"))
            : new BundleStore.Opening { Task = Task.FromException<Bundle>(UnknownKey(key)) };

    private static KeyNotFoundException UnknownKey(string key) => new($"No asset has the key \"{key}\".");

    /// <param name="source">Ends with a function that gives the asset on the main thread.</param>
    private sealed class Held(Task<Func<object>> source, Func<float>? measure)
    {
        public Task<Func<object>> Source => source;
        public Func<float>? Measure => measure;
        public int Handles { get; set; }
        public object? Asset { get; set; }
    }
}
