/*
 * Runs the asset system through updates, damaged files and lost connections, with a real server
 * and real folders. WriteContent makes two versions of the content that differ only in the dress,
 * so "old" or "new" tells which version a load came from. Launch writes the content and starts the
 * system, Update takes over the server's catalog, and Finish drives each request to its end with
 * one host step. Asset handles count their users, so a test releases a handle when a later load
 * must not get the same asset again.
 */
using System.Text;
using Velmira.Engine;
using Velmira.Engine.Assets;

namespace Velmira.Server.Tests;

/// <summary>The engine's asset system against the real server, which has newer content than the client shipped with.</summary>
public class AssetDeliveryTests : TestServer
{
    private const string Dress = "Dress/Xie_#2.txt";
    private const string Song = "Audios/song.txt";

    /// <summary>
    /// This folder plays the content that came with the client; Cache below receives the downloads
    /// and updated catalogs.
    /// </summary>
    private string Shipped => Path.Combine(Folder, "shipped");
    private string Cache => Path.Combine(Folder, "cache");

    [Fact]
    public void An_update_downloads_only_what_changed_and_outlives_the_server()
    {
        using var host = Launch(publish: true);
        // The handle is released, or the later load would share the asset that is still held and
        // give "old" again.
        Assert.Equal("old", Finish(host, AssetSystem.Load<string>(Dress), release: true).Result);

        Update(host);
        // The song is the same in both versions, so nothing has to be fetched for it, while the
        // dress needs a download larger than the bundle's prefix.
        Assert.Equal(0, Finish(host, AssetSystem.DownloadSize(Song)).Result);
        Assert.True(Finish(host, AssetSystem.DownloadSize(Dress)).Result > Bundle.PrefixLength);
        Assert.Equal("new", Finish(host, AssetSystem.Load<string>(Dress)).Result);
        Assert.Equal("tune", Finish(host, AssetSystem.Load<string>(Song)).Result);
        // One bundle in the cache proves that the song was read from the shipped content.
        Assert.Single(Directory.GetFiles(Cache, "*.bundle"));
        Assert.Empty(Finish(host, AssetSystem.CheckForCatalogUpdates()).Result);

        // Read ahead, as the game has it read while its window opens.
        Address = "http://127.0.0.1:1";
        AssetSystem.ReadAhead(Shipped, Cache);
        // The address no longer leads to the server, so the catalog check fails and the new dress
        // can only come from the cache. ReadAhead comes before Initialize, which is to use what
        // was read.
        Initialize(host);
        Assert.False(Finish(host, AssetSystem.CheckForCatalogUpdates()).Succeeded);
        Assert.Equal("new", Finish(host, AssetSystem.Load<string>(Dress)).Result);
    }

    [Fact]
    public void A_damaged_download_is_refused_and_a_damaged_cache_is_fetched_again()
    {
        using var host = Launch(publish: true);
        Update(host);
        var served = Directory.GetFiles(Path.Combine(Folder, "Local"), "dress*").Single();
        var good = File.ReadAllBytes(served);
        // Only the last byte is replaced. The length stays right, so the damage has to be found in
        // the content.
        byte[] damaged = [.. good[..^1], (byte)'!'];

        File.WriteAllBytes(served, damaged);
        Assert.False(Finish(host, AssetSystem.Load<string>(Dress)).Succeeded);
        File.WriteAllBytes(served, good);
        // A refused download must not stick: the same load works once the server has the good file
        // back.
        Assert.Equal("new", Finish(host, AssetSystem.Load<string>(Dress)).Result);

        // Starting again drops the loaded dress, which was never released, so the next load has to
        // go back to the cached file and, finding it damaged, to the server.
        Initialize(host);
        File.WriteAllBytes(Directory.GetFiles(Cache, "*.bundle").Single(), damaged);
        Assert.Equal("new", Finish(host, AssetSystem.Load<string>(Dress)).Result);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_update_in_the_cache_leaves_the_shipped_catalog_and_the_downloads_in_use(bool truncated)
    {
        using var host = Launch(publish: true);
        Update(host);
        Assert.Equal("new", Finish(host, AssetSystem.Load<string>(Dress), release: true).Result);
        var update = Directory.GetFiles(Cache, "catalog_*.json").Single();
        var download = Directory.GetFiles(Cache, "*.bundle").Single();
        var bytes = File.ReadAllBytes(update);
        // Half a catalog stands for a write that was cut short, the noise for a file of the right
        // length with wrong content. The seed is the length, so equal lengths give equal noise.
        if (truncated)
            bytes = bytes[..(bytes.Length / 2)];
        else
            new Random(bytes.Length).NextBytes(bytes);
        File.WriteAllBytes(update, bytes);

        var served = Address;
        Address = "http://127.0.0.1:1";
        AssetSystem.ReadAhead(Shipped, Cache);
        Initialize(host);
        // Without a readable update or a server, the shipped catalog is what remains, and with it
        // the old dress.
        Assert.Equal("old", Finish(host, AssetSystem.Load<string>(Dress), release: true).Result);
        Assert.True(File.Exists(download), "the download waits for the next update");

        Address = served;
        Initialize(host);
        Update(host);
        Assert.Equal("new", Finish(host, AssetSystem.Load<string>(Dress)).Result);
        // After the second update the cache holds the same single bundle path, with no second copy
        // beside it.
        Assert.Equal([download], Directory.GetFiles(Cache, "*.bundle"));
    }

    /// <summary>
    /// The cases are a name and a hash that would lead out of the folder, an entry with fields
    /// missing, and text that is not JSON at all. Each must be refused as invalid data before it
    /// replaces the catalog in use.
    /// </summary>
    [Theory]
    [InlineData("""[{"Name":"../escape","Hash":"00","Size":1,"Keys":["a"]}]""")]
    [InlineData("""[{"Name":"a","Hash":"/../../b","Size":1,"Keys":["a"]}]""")]
    [InlineData("""[{"Name":"a"}]""")]
    [InlineData("<html>")]
    public void A_bad_catalog_leaves_the_old_one_in_use(string catalog)
    {
        using var host = Launch(publish: false);
        File.WriteAllText(Path.Combine(Folder, "Local", ContentFolder.CatalogFile), catalog);
        Assert.IsType<InvalidDataException>(Finish(host, AssetSystem.CheckForCatalogUpdates()).Exception);
        Assert.Equal("old", Finish(host, AssetSystem.Load<string>(Dress)).Result);
    }

    [Fact]
    public void Handles_share_an_asset_until_the_last_is_released()
    {
        using var host = Launch(publish: false);
        // Loading as byte[] gives a reference, so the test can tell a shared asset from a fresh
        // copy with equal content.
        var first = Finish(host, AssetSystem.Load<byte[]>(Dress));
        var second = Finish(host, AssetSystem.Load<byte[]>(Dress));
        Assert.Same(first.Result, second.Result);

        // A handle released twice lets go once: the other still holds the asset, and a new handle shares it.
        first.Release();
        first.Release();
        var shared = second.Result;
        var third = Finish(host, AssetSystem.Load<byte[]>(Dress));
        Assert.Same(shared, third.Result);
        // Once the last is released it is let go, and loaded anew.
        second.Release();
        third.Release();
        var fresh = Finish(host, AssetSystem.Load<byte[]>(Dress));
        Assert.NotSame(shared, fresh.Result);
        fresh.Release();
        Assert.IsType<KeyNotFoundException>(Finish(host, AssetSystem.Load<string>("nothing")).Exception);
    }

    /// <summary>
    /// A request must be unfinished when it is made and done after exactly one step, so each call
    /// also checks that nothing completes early or late. With release set, callers still read
    /// Result from the returned handle afterwards.
    /// </summary>
    private static T Finish<T>(HeadlessHost host, T handle, bool release = false)
        where T : AssetHandle
    {
        Assert.False(handle.IsDone);
        host.Step();
        Assert.True(handle.IsDone);
        if (release)
            handle.Release();
        return handle;
    }

    /// <summary>
    /// Two requests in order: the check finds the changed catalogs, and its result is what the
    /// update is told to take.
    /// </summary>
    private static void Update(HeadlessHost host) =>
        Assert.True(
            Finish(
                host,
                AssetSystem.UpdateCatalogs(Finish(host, AssetSystem.CheckForCatalogUpdates()).Result)
            ).Succeeded
        );

    /// <summary>
    /// The song's text is fixed, so its bundle comes out the same in both versions; only the dress
    /// text differs.
    /// </summary>
    private static void WriteContent(string folder, string dress)
    {
        var local = Directory.CreateDirectory(Path.Combine(folder, ContentFolder.Local)).FullName;
        var catalog = new Catalog([WriteBundle("dress", Dress, dress), WriteBundle("audio", Song, "tune")]);
        File.WriteAllBytes(Path.Combine(local, ContentFolder.CatalogFile), catalog.ToJson());

        BundleInfo WriteBundle(string name, string key, string text)
        {
            var bytes = Bundle.Write(name, [new BundleEntry(key, Encoding.UTF8.GetBytes(text), 100, default, default)]);
            // Hash and size are taken from the finished bytes, so the catalog entry matches the
            // file written next.
            var bundle = new BundleInfo(name, BundleInfo.HashOf(bytes), bytes.Length, [key]);
            File.WriteAllBytes(Path.Combine(local, bundle.FileName), bytes);
            return bundle;
        }
    }

    /// <summary>
    /// The content has to be on disk before Initialize reads it. With publish set, the new version
    /// goes into the server's folder.
    /// </summary>
    private HeadlessHost Launch(bool publish)
    {
        WriteContent(Shipped, "old");
        if (publish)
            WriteContent(Folder, "new");
        var host = new HeadlessHost();
        Initialize(host);
        return host;
    }

    private void Initialize(HeadlessHost host)
    {
        // The address is read once here, so a test that changes Address must call Initialize again
        // for it to count.
        var root = $"{Address}/Lanthorn/Velmira/Production/GoogleAndroid/V1.0.4";
        var settings = new AssetSettings(
            Shipped,
            Cache,
            () => $"{root}/AA/V1.0.4/{ContentFolder.CatalogFile}",
            () => $"{root}/V1.0.4"
        );
        Assert.True(Finish(host, AssetSystem.Initialize(settings)).Succeeded);
    }
}
