using Velmira.Engine.Storage;

namespace Velmira.Engine.Assets;

/// <summary>Gets a bundle from the shipped copy, else the download cache, else the server. Any thread may ask.</summary>
internal sealed class BundleStore(string shippedFolder, string cacheFolder) : IDisposable
{
    private static readonly TimeSpan DownloadTimeout = TimeSpan.FromMinutes(5);

    private readonly Dictionary<string, Opening> openings = [];

    /// <summary>The bytes still to download.</summary>
    public long MissingSize(BundleInfo bundle) =>
        IsIn(shippedFolder, bundle) || IsIn(cacheFolder, bundle) ? 0 : bundle.Size;

    /// <summary>Everyone who asks shares one download and one open file; a failure is tried again at the next asking.</summary>
    public Opening Open(BundleInfo bundle, string url)
    {
        lock (openings)
        {
            if (openings.GetValueOrDefault(bundle.FileName) is { Task: { IsFaulted: false, IsCanceled: false } } known)
                return known;

            var opening = new Opening();
            opening.Task = Task.Run(() => Obtain(bundle, url, opening));
            return openings[bundle.FileName] = opening;
        }
    }

    /// <summary>Deletes the downloads that the catalog does not list.</summary>
    public void Prune(Catalog catalog)
    {
        var wanted = catalog.Bundles.Select(bundle => Path.Combine(cacheFolder, bundle.FileName));
        foreach (var outdated in Directory.GetFiles(cacheFolder, "*.bundle").Except(wanted))
            File.Delete(outdated);
    }

    public void Dispose()
    {
        lock (openings)
        {
            foreach (var opening in openings.Values.Where(opening => opening.Task.IsCompletedSuccessfully))
                opening.Task.Result.Dispose();
            openings.Clear();
        }
    }

    private static bool IsIn(string folder, BundleInfo bundle) =>
        new FileInfo(Path.Combine(folder, bundle.FileName)) is { Exists: true } file && file.Length == bundle.Size;

    private async Task<Bundle> Obtain(BundleInfo bundle, string url, Opening opening)
    {
        if (IsIn(shippedFolder, bundle) && OpenShipped(bundle) is { } shipped)
            return shipped;

        var cached = Path.Combine(cacheFolder, bundle.FileName);
        if (!IsIn(cacheFolder, bundle) || BundleInfo.HashOf(File.ReadAllBytes(cached)) != bundle.Hash)
        {
            var bytes = await Downloads.Fetch(url, bundle.Size, DownloadTimeout, done => opening.Progress = done);
            if (BundleInfo.HashOf(bytes) != bundle.Hash)
                throw new InvalidDataException($"{url} is not the bundle that the catalog describes.");
            SafeFile.Write(cached, bytes);
        }
        return Bundle.Open(cached);
    }

    /// <summary>A damaged shipped copy is fetched again, as a missing one would be.</summary>
    private Bundle? OpenShipped(BundleInfo bundle)
    {
        string path = Path.Combine(shippedFolder, bundle.FileName);
        try
        {
            return Bundle.Open(path);
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Log.Warning($"{path} does not open ({error.Message}); it is fetched again.");
            return null;
        }
    }

    internal sealed class Opening
    {
        public Task<Bundle> Task { get; set; } = null!;
        public float Progress { get; set; }
    }
}
