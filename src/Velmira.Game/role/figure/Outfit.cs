using static Velmira.Game.Data.Const;

namespace Velmira.Game.Role;

/// <summary>The rules of an outfit, which is a list of icon names.</summary>
public static class Outfit
{
    public const string Tight = "紧";
    public const string Loose = "宽";
    private const string NoFit = "无";

    /// <summary>The garment that decides how she stands is the first of these that she wears.</summary>
    private static readonly string[] FitPriority =
    [
        ChangWaiTao,
        LianYiQun,
        ChangQun,
        DuanQun,
        DuanWaiTao,
        ChangKu,
        DuanKu,
        WuXiuNeiDa,
        YouXiuNeiDa,
    ];

    public static bool IsOfType(string iconName, params string[] types) =>
        types.Contains(Util.GetTypeByIconName(iconName));

    public static string? FirstOfType(this IEnumerable<string> outfit, params string[] types) =>
        outfit.FirstOrDefault(iconName => IsOfType(iconName, types));

    /// <summary>Hair and skin are exchanged, never taken off.</summary>
    public static bool CanComeOff(string iconName) => !IsOfType(iconName, TouFa, FuSe);

    /// <summary>Whether putting one item on takes another off. A type matches anywhere in the icon name.</summary>
    public static bool Displaces(string newIcon, string wornIcon) =>
        Util.GetTypeByIconName(newIcon) is { } type
        && GameConstConfig.dressKeZhiDic.GetValueOrDefault(type, []).Append(type).Any(wornIcon.Contains);

    public static bool CoversBody(IReadOnlyList<string> outfit) =>
        outfit.Wears(LianYiQun)
        || (outfit.Wears(DuanWaiTao, WuXiuNeiDa, YouXiuNeiDa) && outfit.Wears(DuanKu, ChangKu, DuanQun, ChangQun));

    public static bool HidesUnderwear(IReadOnlyList<string> outfit) =>
        outfit.Wears(LianYiQun) || (outfit.Wears(WuXiuNeiDa, YouXiuNeiDa) && outfit.Wears(DuanKu, ChangKu));

    /// <returns><see cref="Tight"/> or <see cref="Loose"/>.</returns>
    public static string Fit(IReadOnlyList<string> outfit)
    {
        string? garment = FitPriority.Select(type => outfit.FirstOfType(type)).FirstOrDefault(worn => worn is not null);
        return garment is null || AssetData.GetConfigByIconName(garment)?.Fitness is null or NoFit or Tight
            ? Tight
            : Loose;
    }

    /// <summary>Each style and tag once, in the order in which they are worn.</summary>
    public static (List<EStyle> Styles, List<ETag> Tags) StylesAndTags(IEnumerable<string> outfit)
    {
        var all = outfit.Select(StylesAndTagsOf).ToList();
        return ([.. all.SelectMany(item => item.Styles).Distinct()], [.. all.SelectMany(item => item.Tags).Distinct()]);
    }

    private static (List<EStyle> Styles, List<ETag> Tags) StylesAndTagsOf(string iconName)
    {
        if (!Util.IsUserDiyDress(iconName))
            return AssetData.GetConfigByIconName(iconName) is { } row ? (row.allStyle, row.allTag) : ([], []);
        AssetData.GetDiyDressStyleAndTag(iconName, out var styles, out var tags);
        return (styles, tags);
    }

    private static bool Wears(this IReadOnlyList<string> outfit, params string[] types) =>
        outfit.FirstOfType(types) is not null;
}
