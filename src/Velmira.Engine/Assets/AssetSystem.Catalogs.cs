using Velmira.Engine.Storage;

namespace Velmira.Engine.Assets;

public static partial class AssetSystem
{
    private const long LargestCatalog = 16 * 1024 * 1024;
    private static readonly TimeSpan CatalogTimeout = TimeSpan.FromSeconds(10);

    private static AssetSettings? settings;
    private static BundleStore? store;
    private static Catalog? catalog;
    private static string updatedCatalogPath = "";

    // The catalog being read before the engine has started, for the folders that it is read from.
    private static (string ShippedFolder, string CacheFolder, Task<FoundCatalog> Reading)? readAhead;

    /// <summary>Empty until <see cref="Initialize"/> has succeeded.</summary>
    public static IReadOnlyList<Catalog> Catalogs => catalog is null ? [] : [catalog];

    /// <summary>Rewrites the address of each catalog and bundle before it is fetched. Of several, the last counts.</summary>
    public static Func<string, string>? AddressTransform { get; set; }

    /// <summary>
    /// Starts reading and parsing, off the main thread, the catalog that <see cref="Initialize"/> will take up from
    /// these folders, so that a host can have it read while it opens its window.
    /// </summary>
    public static void ReadAhead(string shippedFolder, string cacheFolder) =>
        readAhead = (shippedFolder, cacheFolder, Task.Run(() => ReadCatalog(shippedFolder, cacheFolder)));

    /// <summary>Takes up the catalog of the last update, or else the shipped one.</summary>
    public static AssetHandle Initialize(AssetSettings where)
    {
        var reading =
            readAhead is var (shipped, cache, task) && shipped == where.ShippedFolder && cache == where.CacheFolder
                ? task
                : null;
        readAhead = null;
        store?.Dispose();
        Loaded.Clear();
        var bundles = new BundleStore(Path.Combine(where.ShippedFolder, ContentFolder.Local), where.CacheFolder);
        (settings, store, catalog) = (where, bundles, null);
        return new AssetHandle<Catalog>().Start(
            async () =>
            {
                var found = await (reading ?? ReadCatalog(where.ShippedFolder, where.CacheFolder));
                if (found.IsUpdate)
                    bundles.Prune(found.Catalog);
                return found;
            },
            found =>
            {
                updatedCatalogPath = found.UpdatePath;
                return catalog = found.Catalog;
            }
        );
    }

    private static async Task<FoundCatalog> ReadCatalog(string shippedFolder, string cacheFolder)
    {
        var shipped = await File.ReadAllBytesAsync(
            Path.Combine(shippedFolder, ContentFolder.Local, ContentFolder.CatalogFile)
        );

        // An update belongs to the installation that fetched it; a newer installation starts from its own catalog.
        var updatePath = Path.Combine(cacheFolder, $"catalog_{BundleInfo.HashOf(shipped)}.json");
        try
        {
            if (File.Exists(updatePath))
                return new(Catalog.Parse(await File.ReadAllBytesAsync(updatePath)), updatePath, IsUpdate: true);
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            // The shipped catalog serves until the next update replaces the damaged one.
        }
        return new(Catalog.Parse(shipped), updatePath, IsUpdate: false);
    }

    /// <summary>Ends with the addresses of the catalogs that differ on the server.</summary>
    public static AssetHandle<IReadOnlyList<string>> CheckForCatalogUpdates()
    {
        var (url, current) = (Address(settings?.CatalogUrl() ?? ""), catalog);
        return new AssetHandle<IReadOnlyList<string>>().Start(async () =>
            (await FetchCatalog(url)).ToJson().AsSpan().SequenceEqual(current?.ToJson()) ? [] : [url]
        );
    }

    /// <summary>Fetches, keeps and takes up what <see cref="CheckForCatalogUpdates"/> found.</summary>
    public static AssetHandle UpdateCatalogs(IReadOnlyList<string> addresses)
    {
        var path = updatedCatalogPath;
        return new AssetHandle<Catalog>().Start(
            async () =>
            {
                var fetched = await FetchCatalog(addresses.Single());
                SafeFile.Write(path, fetched.ToJson());
                return fetched;
            },
            fetched => catalog = fetched
        );
    }

    private static async Task<Catalog> FetchCatalog(string url) =>
        Catalog.Parse(await Downloads.Fetch(url, LargestCatalog, CatalogTimeout));

    private static string Address(string url) => AddressTransform?.Invoke(url) ?? url;

    private sealed record FoundCatalog(Catalog Catalog, string UpdatePath, bool IsUpdate);
}
