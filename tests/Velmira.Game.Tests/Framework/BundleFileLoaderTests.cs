/*
 * Runs the bundle loader as a routine on a scene object inside an isolated headless game, with a
 * loopback server standing for the content server. Both tests go through Load, which steps the
 * game until the success or the failure callback has run. They then compare the callbacks, the
 * number of requests, the files on disk and the log.
 */
using System.Net;

namespace Velmira.Game.Tests.Framework;

/// <summary>Where a bundle loaded by its file name comes from, and what a download leaves in the cache.</summary>
public class BundleFileLoaderTests
{
    private const string Name = "extras_1.bundle";

    public enum Outcome
    {
        Loaded,
        Failed,
    }

    /// <summary>
    /// The first row has no bundle on the server, so it can load only from the cache, with no
    /// request. The second starts with an empty cache and needs one request. The third also asks
    /// once, and fails.
    /// </summary>
    [Theory]
    [InlineData(true, false, Outcome.Loaded, 0)]
    [InlineData(false, true, Outcome.Loaded, 1)]
    [InlineData(false, false, Outcome.Failed, 1)]
    public void LoadsFromTheCacheElseDownloadsIntoIt(bool cached, bool served, Outcome expected, int requests) =>
        Isolated.Run(host =>
        {
            byte[] bundle = Bundle.Write("extras", [new BundleEntry("hat", [1, 2, 3], 100, default, default)]);
            using var server = LoopbackListener.Serving(served ? bundle : null);
            host.ShippedFolder = Directory.CreateTempSubdirectory("shipped ").FullName;
            AppConst.Settings = AppConst.Settings with { ContentServer = server.Address };
            // Taken after the settings are replaced, and used both to plant the cached copy and to
            // look for the downloaded one.
            string cachePath = AppConst.AssetCachePath(Name);
            if (cached)
                File.WriteAllBytes(cachePath, bundle);

            // A list and a counter, rather than two flags, so that a callback made twice fails the
            // test.
            var (finished, failed) = (new List<Bundle?>(), 0);
            Load(host, Name, finished.Add, () => failed++);

            Assert.Equal(requests, server.Requests);
            if (expected == Outcome.Loaded)
            {
                Assert.Equal("hat", Assert.Single(Assert.Single(finished)!.Keys));
                Assert.Equal(bundle, File.ReadAllBytes(cachePath));
                Assert.Equal(0, failed);
            }
            else
            {
                Assert.Empty(finished);
                Assert.Equal(1, failed);
                Assert.False(File.Exists(cachePath), "a failed download must not reach the cache");
                host.TakeError(Name + "下载失败!!!");
            }
            // The duration is logged for a download that succeeded, which is the second row alone:
            // not for a cache hit, nor for a failure.
            Assert.Equal(served && !cached, host.Entries.Any(entry => entry.Message.Contains("loading_duration")));
        });

    [Theory]
    [InlineData("../outside.bundle")]
    [InlineData("/etc/outside.bundle")]
    [InlineData("a/../../outside.bundle")]
    public void AFileNameCannotLeaveTheCacheFolder(string name) =>
        Isolated.Run(host =>
        {
            // The server does offer a bundle, so a name let through would load or at least raise
            // the request count.
            using var server = LoopbackListener.Serving(Bundle.Write("outside", []));
            AppConst.Settings = AppConst.Settings with { ContentServer = server.Address };

            int failed = 0;
            Load(host, name, _ => Assert.Fail("nothing should load"), () => failed++);

            Assert.Equal(1, failed);
            Assert.Equal(0, server.Requests);
            host.TakeError("is not a bundle's file name");
            Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(host.DataFolder)!, "outside.bundle"));
        });

    private static void Load(HeadlessHost host, string name, Action<Bundle?> finished, Action failed)
    {
        bool done = false;
        new SceneObject("stage")
            .Add<Holder>()
            .StartRoutine(
                BundleFileLoader.LoadRoutine(
                    name,
                    bundle =>
                    {
                        finished(bundle);
                        done = true;
                    },
                    failCb: () =>
                    {
                        failed();
                        done = true;
                    }
                )
            );
        // The routine advances with the game's steps, while the short sleep leaves the server time
        // to answer. After 600 steps without a callback the test fails and prints the log.
        for (int frame = 0; frame < 600 && !done; frame++)
        {
            host.Step();
            Thread.Sleep(1);
        }
        Assert.True(done, string.Join("\n", host.Entries.Select(e => e.Message)));
    }
}
