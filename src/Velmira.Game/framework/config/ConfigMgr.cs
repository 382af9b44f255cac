using System.Text.Json;

namespace Velmira.Game.Framework;

/// <summary>Fetches the configuration pack, hands each table to its parser, and holds the remote configuration.</summary>
public sealed class ConfigMgr : Singleton<ConfigMgr>
{
    public const string PackFile = "DataPackage.zip";
    private const int TimeoutSeconds = 3;
    private const string CacheFolder = "Download/" + AppConst.CurVersion;
    private const string MainConfigFile = "DressDiyMainConfig.json";

    // The copy on disk, opened while the window opened; the server's copy is most often the same.
    private static Task<OpenedCopy?>? _readAhead;

    // The tables made with that copy: the rows of each as the kind of row that its parser reads it into, and the remote
    // configuration.
    private static readonly (string Table, Action<string> ReadRows)[] RowsReadAhead =
    [
        ("AssetConfig-ShiZhuang.csv", CsvDataParser.ReadRowsAhead<AssetConfigModel>),
        ("AssetConfig-DIY_ZhuangShi.csv", CsvDataParser.ReadRowsAhead<AssetConfigModel>),
        ("AssetConfig-DIY_BaiMo.csv", CsvDataParser.ReadRowsAhead<AssetConfigModel>),
        ("LevelConfig-Main.csv", CsvDataParser.ReadRowsAhead<LevelConfigModel>),
        ("ActivityConfig-ThemeMake.csv", CsvDataParser.ReadRowsAhead<ThemeActivityConfigDataModel>),
        ("TaskConfig.csv", CsvDataParser.ReadRowsAhead<TaskConfigModel>),
        (MainConfigFile, ReadMainConfigAhead),
    ];

    // The remote configuration read with that copy, taken by the parse of the same text.
    private static MainConfigRead? _mainConfigAhead;

    /// <summary>The defaults, until the pack's JSON has been read.</summary>
    public ConfigModel ConfigModel { get; set; } = new();

    /// <summary>The main string table has been added: texts can be shown from now on.</summary>
    public event Action? MainTextsAdded;

    /// <summary>Ends when every parser has run. If no copy of the pack opens, the game says so and quits.</summary>
    public IEnumerator OnInit()
    {
        ConfigPack? pack = null;
        yield return LoadFile(PackFile, loaded => pack = loaded);
        if (pack is not null)
        {
            UnPackData(pack);
            yield break;
        }

        // Without the pack there are no string tables to take this message from.
        Runtime.Host.Alert(
            LocalizedMgr.Ins.CurLanguage == SystemLanguage.ChineseSimplified
                ? "无法读取游戏数据。请检查网络后重试，或重新安装游戏。"
                : "Velmira's game data could not be read. Check your connection and try again, or reinstall the game."
        );
        Runtime.Quit();
        yield return Wait.Until(() => false);
    }

    /// <summary>
    /// Opens the pack on disk, the cached copy or else the shipped one, off the main thread and before the engine has
    /// started, so that <see cref="OnInit"/> need not open the server's copy when it is the same.
    /// </summary>
    public static void ReadAhead(string password, string dataFolder, string shippedFolder)
    {
        string cached = Path.Combine(dataFolder, CacheFolder, PackFile);
        string shipped = Path.Combine(shippedFolder, ContentFolder.Local, PackFile);
        _readAhead = Task.Run(() =>
        {
            var copy = OpenFirst(password, null, FileCopy(cached), FileCopy(shipped)).LastOrDefault();
            if (copy?.Pack is { } pack)
                Parallel.ForEach(
                    RowsReadAhead.Where(table => pack.Entries.ContainsKey(table.Table)),
                    table => table.ReadRows(pack.Entries[table.Table])
                );
            return copy;
        });
    }

    /// <summary>Takes the first copy that opens: the server's, the one cached from it, the shipped one.</summary>
    public IEnumerator LoadFile(string fileName, Action<ConfigPack?> callback)
    {
        string address = $"{AppConst.AssetServerUrl}/{fileName}";
        string cachePath = AppConst.AssetCachePath($"/{CacheFolder}/{fileName}");
        string shippedPath = AppConst.ShippedPath(fileName);
        string password = AppConst.Settings.PackPassword;

        var request = new WebRequest(address) { TimeoutSeconds = TimeoutSeconds };
        yield return request.Send();
        byte[]? served = request.Succeeded ? request.Bytes : null;

        // Opening a copy inflates and checks all of it, the longest part of the load, so it is done off the main thread.
        var opening = Background.Run(() =>
            OpenFirst(
                password,
                OpenedAhead,
                (address, served is null ? null : () => served),
                FileCopy(cachePath),
                FileCopy(shippedPath)
            )
        );
        yield return opening;
        // Taken or not, the copy read ahead has had its turn, and holds the whole pack.
        _readAhead = null;

        var tried = opening.Result ?? [];
        foreach (var copy in tried)
        {
            if (copy.Pack is null)
                Log.Warning($"The configuration pack at {copy.Source} does not open: {copy.Failure}");
            else
                Log.Info($"LoadSuccess。Path:{copy.Source}。\nData size:{copy.Bytes.Length}");
        }
        var opened = tried.Find(copy => copy.Pack is not null);
        if (opened?.Source == address)
            Cache(cachePath, served!);
        callback(opened?.Pack);
    }

    public void UnPackData(ConfigPack pack)
    {
        // The order matters: the main strings settle the language, and levels and tasks grant catalogue items.
        ConfigItem[] items =
        [
            new(AssetData.OnInit, "AssetConfig-ShiZhuang.csv"),
            new(AssetData.OnInit, "AssetConfig-DIY_ZhuangShi.csv"),
            new(AssetData.OnInit, "AssetConfig-DIY_BaiMo.csv"),
            new(InitMainMultiLanguage, "MultiLanguage-Main.csv"),
            new(LocalizedMgr.Ins.AddLocalStr, "MultiLanguage-Activity.csv"),
            new(LocalizedMgr.Ins.AddLocalStr, "MultiLanguage-MapTask.csv"),
            new(LevelData.Ins.OnInit, "LevelConfig-Main.csv"),
            new(ColorConfigData.Ins.InitAllColor, "AllColorConfig.csv"),
            new(ThemeMadeActivityData.Ins.Init, "ActivityConfig-ThemeMake.csv"),
            new(TaskData.Ins.OnInit, "TaskConfig.csv"),
            new(ParseMainConfig, MainConfigFile),
        ];
        foreach (var item in items)
            item.ParseFrom(pack);
    }

    public void InitMainMultiLanguage(string table)
    {
        LocalizedMgr.Ins.AddLocalStr(table);
        MainTextsAdded?.Invoke();
    }

    public void ParseMainConfig(string json)
    {
        ConfigModel =
            Interlocked.Exchange(ref _mainConfigAhead, null) is { } ahead && ahead.Json == json
                ? ahead.Model
                : Json.Read<ConfigModel>(json);
        AbTestMgr.OnInit(ConfigModel);
    }

    private static (string Source, Func<byte[]>? Read) FileCopy(string path) =>
        (path, File.Exists(path) ? () => File.ReadAllBytes(path) : null);

    /// <summary>Tries the copies that are there in turn, up to the first that opens.</summary>
    private static List<OpenedCopy> OpenFirst(
        string password,
        Func<byte[], ConfigPack?>? openedBefore,
        params (string Source, Func<byte[]>? Read)[] copies
    )
    {
        List<OpenedCopy> tried = [];
        foreach (var (source, read) in copies.Where(copy => copy.Read is not null))
        {
            byte[] bytes = [];
            var pack = ConfigPack.Open(() => bytes = read!(), password, out string failure, openedBefore);
            tried.Add(new OpenedCopy(source, bytes, pack, failure));
            if (pack is not null)
                break;
        }
        return tried;
    }

    /// <summary>The pack already opened from the same bytes, if any.</summary>
    private static ConfigPack? OpenedAhead(byte[] bytes) =>
        _readAhead?.Result is { Pack: { } pack } ahead && ahead.Bytes.AsSpan().SequenceEqual(bytes) ? pack : null;

    private static void Cache(string path, byte[] bytes)
    {
        try
        {
            SafeFile.Write(path, bytes);
        }
        catch (Exception e) when (e.IsFileError())
        {
            Log.Warning($"The configuration pack could not be cached: {e.Message}");
        }
    }

    private static void ReadMainConfigAhead(string json)
    {
        try
        {
            _mainConfigAhead = new MainConfigRead(json, Json.Read<ConfigModel>(json));
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            // Read again on the main thread, which reports it; the copy read ahead and its other tables stand.
        }
    }

    private sealed record MainConfigRead(string Json, ConfigModel Model);

    private sealed record OpenedCopy(string Source, byte[] Bytes, ConfigPack? Pack, string Failure);

    private sealed record ConfigItem(Action<string> Parser, string Target, Func<bool>? Condition = null)
    {
        public void ParseFrom(ConfigPack pack)
        {
            if (!pack.Entries.TryGetValue(Target, out string? text))
            {
                Log.Error("File not found, " + Target);
                return;
            }
            try
            {
                if (Condition?.Invoke() != false)
                    Parser(text);
            }
            catch (Exception e)
            {
                Log.Error($"Config parse error, {Target},\n{e}");
            }
        }
    }
}
