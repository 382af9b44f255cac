using System.Diagnostics.CodeAnalysis;

namespace Velmira.Game.Activities;

/// <summary>
/// Other players' outfits are outside input, and may come from a newer catalogue. What is left after cleaning names
/// only items that this installation has, each in a list where it belongs, in amounts that can be drawn.
/// </summary>
internal static class OutfitCleaner
{
    private const int DefaultSkin = 1;
    private const int MostItems = 32;
    private const int MostDesigns = 5;
    private const int MostParts = 200;
    private const float LargestMeasure = 10_000;
    private const string Undyed = "FFFFFFFF";

    /// <summary>Changes the outfit in place.</summary>
    public static DressMatchDataModel Clean(DressMatchDataModel outfit)
    {
        outfit.allSystemDress = Keep(
            outfit.allSystemDress?.Distinct(),
            MostItems,
            name => IsKnown(name) && Util.IsShiZhuang(name)
        );
        outfit.allDiyDress = Keep(
            outfit.allDiyDress,
            MostDesigns,
            design => IsKnown(design.diyDressIconName) && Util.IsDiyBanXing(design.diyDressIconName)
        );
        foreach (var design in outfit.allDiyDress)
        {
            design.dressColor ??= Undyed;
            design.allDiyAssetInfo = Keep(design.allDiyAssetInfo, MostParts, Repair);
        }
        return outfit;
    }

    /// <summary>Adds the skin that the outfit's number names, unless it has a skin item already.</summary>
    public static void EnsureSkin(this DressMatchDataModel outfit)
    {
        if (!outfit.allSystemDress.Exists(name => Util.GetTypeByIconName(name) == Const.FuSe))
            outfit.allSystemDress.Add(
                Skin(outfit.skinId != 0 && IsKnown(Skin(outfit.skinId)) ? outfit.skinId : DefaultSkin)
            );

        static string Skin(int number) => $"Icon_FuSe_#{number}";
    }

    /// <summary>What has to be downloaded before the outfits can be shown.</summary>
    public static List<string> IconNames(this IEnumerable<DressMatchDataModel> outfits) =>
        [
            .. outfits
                .SelectMany(outfit =>
                    outfit.allSystemDress.Concat(outfit.allDiyDress.Select(design => design.diyDressIconName!))
                )
                .Distinct(),
        ];

    /// <returns>Whether the part can be placed.</returns>
    private static bool Repair(DiyAssetMadeDataModel part)
    {
        part.color ??= Undyed;
        part.scaleRotateMatrixList ??= [];
        float[] measures = [part.posX, part.posY, part.scaleX, part.scaleY, part.rotate, .. part.scaleRotateMatrixList];
        return IsKnown(part.iconName)
            && Util.IsDiySparepart(part.iconName)
            && part.scaleRotateMatrixList.Count is 0 or 16
            && measures.All(measure => MathF.Abs(measure) <= LargestMeasure);
    }

    private static bool IsKnown([NotNullWhen(true)] string? iconName) =>
        ResMgr.ExistKey($"DIYAndDressIcon/{iconName}.png");

    private static List<T> Keep<T>(IEnumerable<T>? items, int most, Func<T, bool> isSound) =>
        [.. (items ?? []).OfType<T>().Where(isSound).Take(most)];
}
