namespace Velmira.Game.Role;

/// <summary>Where the pictures of the player's designs are kept: the icon under its icon name, the garment without the prefix.</summary>
public static class DesignPictures
{
    public static string PathOf(string name) => AppConst.AssetCachePath($"diyresult/{name}.png");

    public static string AddressOf(string name) => Util.ToAdaptPlatform(PathOf(name));
}
