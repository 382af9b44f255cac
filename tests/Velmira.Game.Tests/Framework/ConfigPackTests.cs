/*
 * Puts a good, a cut-off or no copy of the real pack in each of three places, then loads it and
 * works out from the log which copy was used. The order under test is server, cache, shipped.
 * LoadFile reports through a callback and OnInit runs the whole start, and both are routines that
 * StepUntil drives frame by frame. A last test, apart from the others, reads the remote
 * configuration's JSON over its defaults.
 */
namespace Velmira.Game.Tests.Framework;

/// <summary>Where the configuration pack comes from when the server, the cache and the shipped copy fail in turn.</summary>
public class ConfigPackTests
{
    public enum Copy
    {
        Missing,
        Good,
        Garbled,
    }

    public enum Source
    {
        Server,
        Cache,
        Shipped,
        None,
    }

    /// <summary>
    /// The columns are the served, cached and shipped copies, then the expected source. A garbled
    /// copy has to be passed over just as a missing one is, so each fallback is tried with both.
    /// </summary>
    [Theory]
    [InlineData(Copy.Good, Copy.Missing, Copy.Good, Source.Server)]
    [InlineData(Copy.Good, Copy.Garbled, Copy.Good, Source.Server)]
    [InlineData(Copy.Missing, Copy.Good, Copy.Good, Source.Cache)]
    [InlineData(Copy.Garbled, Copy.Good, Copy.Good, Source.Cache)]
    [InlineData(Copy.Missing, Copy.Missing, Copy.Good, Source.Shipped)]
    [InlineData(Copy.Garbled, Copy.Garbled, Copy.Good, Source.Shipped)]
    [InlineData(Copy.Garbled, Copy.Garbled, Copy.Garbled, Source.None)]
    // Read ahead as well, as the game has the copies on disk read while its window opens.
    [InlineData(Copy.Good, Copy.Garbled, Copy.Good, Source.Server, true)]
    [InlineData(Copy.Garbled, Copy.Garbled, Copy.Good, Source.Shipped, true)]
    [InlineData(Copy.Garbled, Copy.Garbled, Copy.Garbled, Source.None, true)]
    public void TakesTheFirstCopyThatOpens(
        Copy served,
        Copy cached,
        Copy shipped,
        Source expected,
        bool readAhead = false
    ) =>
        Isolated.Run(host =>
        {
            byte[] pack = File.ReadAllBytes(
                Path.Combine(ContentFolder.Find(), ContentFolder.Local, ConfigMgr.PackFile)
            );
            // A ZIP archive keeps its directory at the end, so the first half of the file cannot
            // be opened as one.
            byte[] garbled = pack[..(pack.Length / 2)];
            // Null stands for a missing copy: Write then creates no file, and the server is given
            // nothing to serve.
            byte[]? Bytes(Copy copy) =>
                copy switch
                {
                    Copy.Good => pack,
                    Copy.Garbled => garbled,
                    _ => null,
                };

            using var server = LoopbackListener.Serving(Bytes(served));
            host.ShippedFolder = Directory.CreateTempSubdirectory("shipped ").FullName;
            Write(Path.Combine(host.ShippedFolder, ContentFolder.Local, ConfigMgr.PackFile), Bytes(shipped));
            AppConst.Settings = Settings() with { ContentServer = server.Address };
            string cachePath = AppConst.AssetCachePath($"/Download/{AppConst.CurVersion}/{ConfigMgr.PackFile}");
            Write(cachePath, Bytes(cached));
            // Comes after the copies are written, since it reads them from disk, and before
            // LoadFile, which must give the same result with or without it.
            if (readAhead)
                ConfigMgr.ReadAhead(AppConst.Settings.PackPassword, host.DataFolder, host.ShippedFolder);

            // A null pack is a valid answer when no copy opens, so the callback's arrival is
            // tracked apart from its value.
            bool answered = false;
            ConfigPack? loaded = null;
            Stage()
                .StartRoutine(
                    ConfigMgr.Ins.LoadFile(
                        ConfigMgr.PackFile,
                        copy =>
                        {
                            (answered, loaded) = (true, copy);
                        }
                    )
                );
            StepUntil(host, () => answered);

            // The last success message names the address or path that was read. It is looked at
            // only when a pack was loaded, so it may be null when none was.
            string? from = host.Entries.Select(entry => entry.Message).LastOrDefault(m => m.StartsWith("LoadSuccess"));
            Source source =
                loaded is null ? Source.None
                : from!.Contains(server.Address) ? Source.Server
                : from.Contains(host.DataFolder) ? Source.Cache
                : Source.Shipped;
            Assert.Equal(expected, source);
            if (loaded is not null)
                Assert.Contains("TaskConfig.csv", loaded.Entries.Keys);

            // The cache holds only a pack that opened, and never the shipped copy.
            byte[]? cachedAfter = File.Exists(cachePath) ? File.ReadAllBytes(cachePath) : null;
            // After a download the cache holds the served pack, even where a garbled copy lay
            // before. Otherwise it is untouched: with garbled, garbled and good copies the shipped
            // one is used, and the cache still holds the garbled half.
            Assert.Equal(expected == Source.Server ? pack : Bytes(cached), cachedAfter);
        });

    [Fact]
    public void WithoutAnyCopyThePlayerIsToldAndTheGameEnds() =>
        Isolated.Run(host =>
        {
            using var server = LoopbackListener.Serving(null);
            host.ShippedFolder = Directory.CreateTempSubdirectory("shipped ").FullName;
            AppConst.Settings = Settings() with { ContentServer = server.Address };

            var stage = Stage();
            // The alert is checked by its English wording, so the language is set before the start
            // routine runs.
            stage.Object.Add<LocalizedMgr>().CurLanguage = SystemLanguage.English;
            var start = stage.StartRoutine(ConfigMgr.Ins.OnInit());
            StepUntil(host, () => Runtime.IsQuitRequested);

            Assert.Contains(host.Alerts, alert => alert.Contains("could not be read"));
            // The start routine must not run to its end without a configuration, as whatever waits
            // for it would then carry on.
            Assert.False(start.IsDone);
        });

    [Fact]
    public void TheRemoteConfigurationKeepsEveryDefaultThatItsJsonLeavesOut()
    {
        var model = Json.Read<ConfigModel>(
            """{"showInter":0,"taskJieSuanZhuanPanMultiple":[5,5,5],"noSuchKey":1,"daDianConfig":{"finishTaskCount":[1,3]}}"""
        );

        Assert.Equal((0, 1, 2000), (model.showInter, model.showReward, model.normalDollarCount));
        // A list in the JSON is added to the default list instead of replacing it: the defaults 4,
        // 3, 2 are followed by the three fives. Scalars are replaced, as showInter is, and the
        // unknown key is ignored.
        Assert.Equal([4, 3, 2, 5, 5, 5], model.taskJieSuanZhuanPanMultiple);
        Assert.Equal([1, 3], model.daDianConfig.finishTaskCount);
        Assert.Empty(model.daDianConfig.rewardAdTimes);
    }

    private static BuildSettings Settings() =>
        BuildSettings.Read(Path.Combine(AppContext.BaseDirectory, "settings.json"));

    private static Component Stage() => new SceneObject("stage").Add<Holder>();

    /// <summary>
    /// Null leaves the path alone, so a missing copy has no file at all rather than an empty one.
    /// </summary>
    private static void Write(string path, byte[]? bytes)
    {
        if (bytes is null)
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    private static void StepUntil(HeadlessHost host, Func<bool> condition)
    {
        for (int frame = 0; frame < 600 && !condition(); frame++)
        {
            host.Step();
            Thread.Sleep(1);
        }
        // The condition is asked again after the loop, so one that comes true on the last of the
        // 600 steps still passes.
        Assert.True(
            condition(),
            "the pack was not loaded within ten seconds of play:\n"
                + string.Join("\n", host.Entries.Select(e => e.Message + e.StackTrace))
        );
    }
}
