namespace Velmira.Game.Framework;

// An icon name is an item's key everywhere: "Icon_TouFa_#8" (clothing), "Icon_DIY_HuaWen_#8" (a design part or base
// garment), "Icon_DIY_ShiPin_KouZi_#2" (an ornament with its kind), "Icon_UserDIY_DuanQun_3" (the player's design).
public static partial class Util
{
    public const string IconPrefix = "Icon_";

    /// <summary>The name that an item's textures carry: its icon name without the prefix.</summary>
    public static string ToAssetName(string iconName) => iconName.Replace(IconPrefix, "");

    /// <summary>Tells an item from a sum of money in a table's list of rewards.</summary>
    public static bool IsIconName(string reward) => reward.Contains(IconPrefix);

    public static string UserDiyIconName(string dressType, int number) => $"Icon_UserDIY_{dressType}_{number}";

    public static string? GetTypeByIconName(string? iconName)
    {
        bool isDesign = iconName is not null && (iconName.Contains("_DIY_") || iconName.Contains("_UserDIY_"));
        string? type = iconName?.Split('_').ElementAtOrDefault(isDesign ? 2 : 1);
        if (type is null)
            Log("IconName=" + iconName);
        return type;
    }

    /// <returns>The item's number, or 1 when the name has none.</returns>
    public static int GetIndexByIconName(string? iconName)
    {
        string? number = iconName?.Split('_')[^1].Replace("#", "").Replace("(Clone)", "");
        if (int.TryParse(number, AppConst.NormalCultureInfo, out int index))
            return index;
        Engine.Log.Error($"GetIndexByIconName Error,IconName={iconName} does not end in a number");
        return 1;
    }

    public static string GetTypeByDressName(string assetName) =>
        assetName.Split('_')[assetName.Contains("DIY_") ? 1 : 0];

    public static string GetShiPinTypeByIconName(string iconName) => iconName.Split('_')[3];

    /// <summary>A design part or a base garment.</summary>
    public static bool IsDiyAsset(string iconName) => iconName.Contains("DIY_") && !IsUserDiyDress(iconName);

    public static bool IsUserDiyDress(string iconName) => iconName.Contains("UserDIY_");

    /// <summary>ShiZhuang: clothing, the player's own designs included.</summary>
    public static bool IsShiZhuang(string iconName) => !IsDiyAsset(iconName);

    /// <summary>BanXing: a blank base garment to design on.</summary>
    public static bool IsDiyBanXing(string iconName) => HasGarmentType(iconName) && IsDiyAsset(iconName);

    /// <summary>A part that is placed on a base garment.</summary>
    public static bool IsDiySparepart(string iconName) => !HasGarmentType(iconName) && IsDiyAsset(iconName);

    /// <summary>The first-level type of a garment type; any other type is its own.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(type))]
    public static string? ToFirstType(string? type) =>
        GameConstConfig.dressSecondType.FirstOrDefault(group => group.Value.Contains(type)).Key ?? type;

    private static bool HasGarmentType(string iconName) =>
        GameConstConfig.diyDressType.Contains(GetTypeByIconName(iconName));
}
