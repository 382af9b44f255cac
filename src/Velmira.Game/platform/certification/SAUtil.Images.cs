/*
 * Loads pictures into an Image by coroutine and keeps PNG copies of web pictures under the host's
 * data folder. Both request methods run Fetch, which reads the cached file or the address and
 * hands the decoded texture to a callback. When the cache folder can't be made, Fetch still loads
 * the picture but stores nothing.
 */
namespace Velmira.Game.Platform;

public static partial class SAUtil
{
    public static string GetFolderInTemp(string name) =>
        MakeFolder(Path.Combine(Runtime.Host.DataFolder, "Temp", name));

    public static string GetFolderInPersist(string name) => MakeFolder(Path.Combine(Runtime.Host.DataFolder, name));

    public static IEnumerator RequestTexture(string url, Image image, string cachedFolderName) =>
        Fetch(url, cachedFolderName, texture => image.Texture = texture);

    public static IEnumerator RequestSprit(string url, Image? image, string cachedFolderName, Action? complete)
    {
        yield return Fetch(
            url,
            cachedFolderName,
            texture => image?.Sprite = new Sprite(texture) { Pivot = Vector2.Zero }
        );
        // Runs after a failed fetch too, because Fetch ends quietly on failure; the image then
        // keeps the sprite it had.
        complete?.Invoke();
    }

    private static string MakeFolder(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error(error.Message);
            return "";
        }
    }

    private static IEnumerator Fetch(string url, string cachedFolderName, Action<Texture> show)
    {
        string folder = GetFolderInPersist("thumbnail/" + cachedFolderName);
        // The file name alone is the cache key, so addresses that differ only before it share an
        // entry within one folder.
        string cached = Path.Combine(folder, Path.GetFileName(url));
        bool isCached = folder != "" && File.Exists(cached);
        var request = new WebRequest(isCached ? WebRequest.FileAddress(cached) : url);
        yield return request.Send();
        if (!request.Succeeded)
        {
            Log.Error("RequestTexture Error");
            yield break;
        }

        var texture = Texture.FromEncoded(request.Bytes, url);
        show(texture);
        if (!isCached && folder != "" && url.StartsWith("http", StringComparison.OrdinalIgnoreCase))
            SafeFile.Write(cached, texture.EncodePng());
        Util.ClearMemory();
    }
}
