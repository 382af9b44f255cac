using System.Globalization;

namespace Velmira.Game.Data;

/// <summary>The server environment. Its names go into content paths and request headers.</summary>
public enum Environment
{
    LocalNet,
    Dev,
    Production,
}

/// <summary>What this build of the game is, and where its servers and files are.</summary>
public static class AppConst
{
    public const string CurVersion = "1.0.4";
    public const string CurChannel = "HWHuaWei";

    public static readonly CultureInfo NormalCultureInfo = CultureInfo.GetCultureInfo("en-US");

    public static BuildSettings Settings { get; set; } = new();
    public static Environment Environment { get; set; } = Environment.Production;

    /// <summary>GuoNei: a build for mainland China.</summary>
    public static bool IsGuoNeiAndroid { get; internal set; }
    public static bool IsGuoNeiIOS { get; internal set; }
    public static bool IsEditor => Settings.IsEditor;

    public static string ServerRootUrl =>
        $"{Settings.ContentServer}/Lanthorn/Velmira/{Environment}/GoogleAndroid/V{CurVersion}";

    public static string AssetServerUrl => $"{ServerRootUrl}/V{CurVersion}";
    public static string CatalogAssetUrl => $"{ServerRootUrl}/AA";

    public static string APIUrl =>
        Environment == Environment.Production ? Settings.ProductionApi
        : IsEditor ? Settings.EditorApi
        : Settings.DevelopmentApi;

    /// <summary>A file's place in the persistent data folder. Its directory exists afterwards, if it can be made.</summary>
    public static string AssetCachePath(string fileName)
    {
        string path = $"{Runtime.Host.DataFolder}/{fileName}";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        }
        catch (Exception e) when (e.IsFileError())
        {
            // A folder that cannot be written: whoever writes the file hears of it then, and the game goes on.
            Log.Warning($"{Path.GetDirectoryName(path)} cannot be made: {e.Message}");
        }
        return path;
    }

    /// <summary>The copy of a downloadable file that is shipped with the application.</summary>
    public static string ShippedPath(string fileName) => $"{Runtime.Host.ShippedFolder}/Local/{fileName}";
}
