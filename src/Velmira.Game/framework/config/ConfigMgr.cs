namespace Velmira.Game.Framework;

/// <summary>Fetches the configuration pack, hands each table to its parser, and holds the remote configuration.</summary>
public sealed class ConfigMgr : Singleton<ConfigMgr>
{
    public const string PackFile = "DataPackage.zip";
    private const int TimeoutSeconds = 3;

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

    /// <summary>Takes the first copy that opens: the server's, the one cached from it, the shipped one.</summary>
    public IEnumerator LoadFile(string fileName, Action<ConfigPack?> callback)
    {
        string address = $"{AppConst.AssetServerUrl}/{fileName}";
        string cachePath = AppConst.AssetCachePath($"/Download/{AppConst.CurVersion}/{fileName}");

        var request = new WebRequest(address) { TimeoutSeconds = TimeoutSeconds };
        yield return request.Send();

        var pack = request.Succeeded ? ConfigPack.Open(address, () => request.Bytes) : null;
        if (pack is not null)
            Cache(cachePath, request.Bytes);
        callback(pack ?? OpenFile(cachePath) ?? OpenFile(AppConst.ShippedPath(fileName)));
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
            new(ParseMainConfig, "DressDiyMainConfig.json"),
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
        ConfigModel = Json.Read<ConfigModel>(json);
        AbTestMgr.OnInit(ConfigModel);
    }

    private static ConfigPack? OpenFile(string path) =>
        File.Exists(path) ? ConfigPack.Open(path, () => File.ReadAllBytes(path)) : null;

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
