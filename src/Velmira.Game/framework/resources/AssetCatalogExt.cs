namespace Velmira.Game.Framework;

/// <summary>Points the asset system at the content server of the current environment and keeps its catalog fresh.</summary>
public sealed class AssetCatalogExt : Singleton<AssetCatalogExt>
{
    private const string VersionFolder = "/V" + AppConst.CurVersion;

    /// <summary>Starts reading the catalog that the installation already has, before the engine has started.</summary>
    public static void ReadAhead(string shippedFolder, string dataFolder) =>
        AssetSystem.ReadAhead(shippedFolder, CacheFolder(dataFolder));

    /// <summary>Reads the catalog that the installation already has. Nothing can be loaded before it ends.</summary>
    public static IWait InitializeAssetSystem() =>
        AssetSystem.Initialize(
            new AssetSettings(
                Runtime.Host.ShippedFolder,
                CacheFolder(Runtime.Host.DataFolder),
                () => $"{AppConst.CatalogAssetUrl}{VersionFolder}/{ContentFolder.CatalogFile}",
                () => AppConst.AssetServerUrl
            )
        );

    private static string CacheFolder(string dataFolder) => Path.Combine(dataFolder, "Bundles");

    public void OnInit()
    {
        Log.Info("AA路径:" + AppConst.CatalogAssetUrl);
        AssetSystem.AddressTransform += InternalIdTransformFunc;
        UpdateCatalogs().Start();
    }

    /// <summary>Only catalogs are redirected: the development catalog knows where its own bundles are.</summary>
    public string InternalIdTransformFunc(string address)
    {
        if (
            AppConst.IsEditor
            || AppConst.Environment != Environment.Dev
            || !address.Contains(VersionFolder + "/catalog_")
        )
            return address;
        address = address.Replace("/Production/", "/Dev/");
        Log.Info("检测到catalog文件,重定向完成。新路径：" + address);
        return address;
    }

    private static IEnumerator UpdateCatalogs()
    {
        var check = AssetSystem.CheckForCatalogUpdates();
        yield return check;
        if (!check.Succeeded)
            Log.Warning("The check for catalog updates failed: " + check.Exception?.Message);
        else if (check.Result.Count > 0)
            yield return AssetSystem.UpdateCatalogs(check.Result);
        check.Release();
    }
}
