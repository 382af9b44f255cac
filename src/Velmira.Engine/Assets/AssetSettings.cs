namespace Velmira.Engine.Assets;

/// <param name="ShippedFolder">Laid out as <see cref="ContentFolder"/> says.</param>
/// <param name="CacheFolder">Where downloads are kept.</param>
/// <param name="CatalogUrl">The server's catalog file; asked for at each use.</param>
/// <param name="BundleFolderUrl">The server's folder of bundles; asked for at each use.</param>
public sealed record AssetSettings(
    string ShippedFolder,
    string CacheFolder,
    Func<string> CatalogUrl,
    Func<string> BundleFolderUrl
);
