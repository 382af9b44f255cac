namespace Velmira.Game.Role;

/// <summary>Several textures, loading side by side. One that fails is logged and left out.</summary>
internal sealed class TextureLoads : IWait
{
    private readonly AssetHandle<Texture>?[] handles;
    private int pending;

    public TextureLoads(IEnumerable<string> keys)
    {
        string[] all = [.. keys];
        handles = new AssetHandle<Texture>?[pending = all.Length];
        foreach (var (i, key) in all.Index())
        {
            ResMgr.LoadAsync<Texture>(
                key,
                (_, handle) => (handles[i], pending) = (handle, pending - 1),
                failCb: () => pending--
            );
        }
    }

    public bool IsDone => pending == 0;

    public bool AreAllThere => !handles.Contains(null);

    /// <summary>In the order of the keys.</summary>
    public IEnumerable<Texture> Arrived => handles.OfType<AssetHandle<Texture>>().Select(handle => handle.Result);

    public void Release() => Array.ForEach(handles, handle => handle?.Release());
}
