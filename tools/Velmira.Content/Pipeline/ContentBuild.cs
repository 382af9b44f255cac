/*
 * Runs the whole content build: it collects the assets and rows of all art modules, makes the
 * assets in parallel, writes the bundles, catalog, configuration pack and server data, and then
 * lints the result. Run sets the order, and the bytes that Make returns feed both the writing and
 * the checks. BuildStamp brackets the work, letting an unchanged build return at once.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Velmira.Content.Lints;
using Velmira.Content.Tables;
using Velmira.Engine.Assets;

namespace Velmira.Content.Pipeline;

/// <summary>Turns the sources into artifacts/content: bundles, catalog, configuration pack and the server's data.</summary>
public static class ContentBuild
{
    private static readonly string LocalFolder = Path.Combine(Folders.Output, ContentFolder.Local);

    /// <summary>Returns the faults found. The output is written in spite of them, so that the game can still be tried.</summary>
    public static IReadOnlyList<string> Run()
    {
        var stamp = new BuildStamp();
        if (stamp.IsCurrent)
            return [];
        // Removed before anything is written, so a build that breaks off halfway is not taken for
        // current next time.
        stamp.Remove();

        var watch = Stopwatch.StartNew();
        var modules = ArtModules.Find();
        // AsOrdered keeps the assets in module order, so with a duplicate key the same asset comes
        // first on every run.
        var assets = modules.AsParallel().AsOrdered().SelectMany(AssetsOf).ToList();
        var tables = SourceTables.Read(modules.SelectMany(module => module.Rows()));

        // The first asset with a key wins. The others are dropped here, as the dictionary below
        // would throw on them, and are reported from the full list among the faults.
        var made = Make(assets.DistinctBy(asset => asset.Key).ToList());
        var files = made.ToDictionary(pair => pair.Entry.Key, pair => pair.Entry.Bytes);
        WriteBundles(made);
        var remoteConfig = File.ReadAllText(Folders.Source($"tables/{ConfigurationPack.RemoteConfig}"));
        Folders.WriteWhole(
            Path.Combine(LocalFolder, ConfigurationPack.FileName),
            ConfigurationPack.Zip(tables, remoteConfig)
        );
        Folders.WriteWhole(Path.Combine(Folders.Output, "Server", "contests.json"), ServerContent.Json(tables, files));

        List<string> faults =
        [
            .. assets
                .CountBy(asset => asset.Key)
                .Where(key => key.Value > 1)
                .Select(key => $"{key.Key}: made {key.Value} times"),
            .. new TableLint(tables, files).Faults(),
            .. TextLint.Faults(tables[SourceTables.Text], TextLint.SourceConstants(), TextLint.FontCoverage()),
        ];
        // With faults there is no stamp, so the next run builds again and reports them again.
        if (faults.Count == 0)
            stamp.Write();
        Console.WriteLine($"content: {made.Count} assets in {watch.Elapsed.TotalSeconds:0.0} s");
        return faults;
    }

    private static IEnumerable<Asset> AssetsOf(IArtModule module)
    {
        // PosterModule would become poster. A name without that ending is only lowered, so
        // MagazineArt gives magazineart.
        var maker = Regex.Replace(module.GetType().Name, "Module$", "").ToLowerInvariant();
        return module.Assets().Select(asset => asset with { Bundle = asset.Bundle ?? maker });
    }

    private static List<(Asset Asset, BundleEntry Entry)> Make(List<Asset> assets)
    {
        var made = new ConcurrentBag<(Asset Asset, BundleEntry Entry)>();
        var period = TimeSpan.FromSeconds(3);
        using var progress = new Timer(
            _ => Console.WriteLine($"content: {made.Count} of {assets.Count}"),
            null,
            period,
            period
        );
        // Without buffering a thread takes one asset at a time, so quick assets do not wait in a
        // batch behind a slow one.
        Parallel.ForEach(
            Partitioner.Create(assets, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            asset => made.Add((asset, Entry(asset)))
        );
        // The bag has no dependable order. Sorting by key gives the bundles the same order of
        // entries on each run, whichever thread finished first.
        return [.. made.OrderBy(pair => pair.Entry.Key, StringComparer.Ordinal)];
    }

    private static BundleEntry Entry(Asset asset)
    {
        try
        {
            return new BundleEntry(asset.Key, asset.Bytes(), asset.PixelsPerUnit, asset.Pivot, asset.Border);
        }
        catch (Exception error) when (error is not ContentException)
        {
            // Adds the key of the asset that failed. A ContentException passes unchanged, as its
            // message already says where the fault is.
            throw new ContentException($"{asset.Key}: {error}");
        }
    }

    private static void WriteBundles(List<(Asset Asset, BundleEntry Entry)> made)
    {
        foreach (var (_, entry) in made.Where(pair => pair.Asset.IsLoose))
            Folders.WriteWhole(Path.Combine(Folders.Output, entry.Key), entry.Bytes);
        // Loose assets leave the list here and so enter no bundle, even if they are also marked as
        // built in.
        made = made.FindAll(pair => !pair.Asset.IsLoose);

        Folders.WriteWhole(
            Path.Combine(Folders.Output, ContentFolder.BuiltInBundle),
            Bundle.Write("builtin", [.. made.Where(pair => pair.Asset.IsBuiltIn).Select(pair => pair.Entry)])
        );

        var catalog = new Catalog(
            made.Where(pair => !pair.Asset.IsBuiltIn)
                .GroupBy(pair => pair.Asset.Bundle!, pair => pair.Entry)
                .Select(bundle => WriteBundle(bundle.Key, [.. bundle]))
        );
        Folders.WriteWhole(Path.Combine(LocalFolder, ContentFolder.CatalogFile), catalog.ToJson());

        // Old bundles go only after the new catalog is in place, so the catalog on disk does not
        // list a file that has just been deleted.
        var current = catalog.Bundles.Select(bundle => Path.Combine(LocalFolder, bundle.FileName));
        foreach (var outdated in Directory.GetFiles(LocalFolder, "*.bundle").Except(current))
            File.Delete(outdated);
    }

    private static BundleInfo WriteBundle(string name, BundleEntry[] entries)
    {
        var bytes = Bundle.Write(name, entries);
        var bundle = new BundleInfo(
            name,
            BundleInfo.HashOf(bytes),
            bytes.Length,
            [.. entries.Select(entry => entry.Key)]
        );
        var path = Path.Combine(LocalFolder, bundle.FileName);
        // An existing file of this name is kept as it is, which spares unchanged bundles a
        // rewrite.
        if (!File.Exists(path))
            Folders.WriteWhole(path, bytes);
        return bundle;
    }
}
