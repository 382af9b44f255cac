/*
 * Reads the parts of an item's name and derives from them its icon, its kind and the asset files
 * it needs. The type and the number are cut out of the name on each use, so the name is the only
 * state. RequiredKeys picks the files by type, and ConfigurationPack uses the two flags to sort
 * the catalogue.
 */
namespace Velmira.Content.Tables;

/// <summary>A catalogue item's name, such as "TouFa_#8" or "DIY_ShiPin_XiuZi_#3", and the assets that go with it.</summary>
public readonly record struct ItemName(string Name)
{
    public const string IconPrefix = "Icon_";

    private static readonly string[] SkinPieces =
        "js_shou3 js_shou4 js_shou5 js1_you2 js1_zuo1 js1_zuo2 shenti_1 shou1_you shou1_zuo tou_1".Split(' ');

    public string IconName => IconPrefix + Name;
    public bool IsForDesigning => Name.StartsWith("DIY_", StringComparison.Ordinal);
    public bool IsBaseGarment => IsForDesigning && TableWords.GarmentTypes.Contains(Type);
    /// <summary>
    /// The second word of a name for designing, otherwise the first: "DIY_ShiPin_XiuZi_#3" gives
    /// "ShiPin" and "TouFa_#8" gives "TouFa".
    /// </summary>
    private string Type => Name.Split('_')[IsForDesigning ? 1 : 0];
    /// <summary>
    /// A name without "#" comes back whole, because the index is then -1 and the cut starts at 0.
    /// </summary>
    private string Number => Name[(Name.LastIndexOf('#') + 1)..];

    /// <summary>
    /// The cell may hold the name with or without the icon prefix; both give the same item.
    /// </summary>
    public static ItemName Of(TableRow row) => new(row["Name"].Replace(IconPrefix, ""));

    /// <summary>The asset keys that the item needs. Of each group, one is enough.</summary>
    public IEnumerable<string[]> RequiredKeys()
    {
        // A lambda inside a struct cannot use the struct's own members, so the number is copied to
        // a local for those below.
        var number = Number;
        IEnumerable<string[]> pictures = Type switch
        {
            _ when IsForDesigning =>
            [
                [$"Diy/{Name}.png"],
            ],
            "TouFa" =>
            [
                [$"Dress/{Name}_s.png"],
            ],
            "TouShi" =>
            [
                [$"Dress/{Name}_s.png", $"Dress/{Name}_x.png"],
            ],
            "FuSe" => SkinPieces.Select(piece => new[] { $"RoleSkin/FuSe_{number}/{piece}.png" }),
            "ZhuangRong" => "CaiZhuang_# KouHong_#_zhang KouHong_#_bi MeiMao_# MeiTong_#"
                .Split(' ')
                .Select(piece => new[] { $"ZhuangRong/ZhuangRong_{number}/{piece.Replace("#", "#" + number)}.png" }),
            _ =>
            [
                [$"Dress/{Name}.png"],
            ],
        };
        return pictures.Prepend([$"DIYAndDressIcon/{IconName}.png"]);
    }
}
