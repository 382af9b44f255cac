/*
 * Gathers the trinket kinds into three arrays and flattens what each kind yields into assets,
 * table rows and contact sheets. Assets and Rows go through Kinds, which joins the arrays, while
 * Sheets reads them separately because the groups differ in cell size and layout.
 */
namespace Velmira.Content.Trinkets;

/// <summary>Design parts and accessories.</summary>
internal sealed class TrinketModule : IArtModule
{
    private static readonly Kind[] FlatParts =
    [
        new HollowOutPart(),
        new ClothPart(),
        new PrintPart(),
        new LacePart(),
        new Part("TieZhi", typeof(Stickers), lineWeight: 6.5, size: 230),
    ];

    private static readonly Kind[] Ornaments =
    [
        new TrimPart { Landing = (340, 100) },
        Ornament("KouDai", typeof(Pockets), y: -80),
        new SleevePart { Landing = (0, 100) },
        new ButtonPart { Landing = (-540, 100) },
        Ornament("ZhuBao", typeof(Brooches), y: -560),
        Ornament("YaoShi", typeof(Belts), y: -395),
        Ornament("YiLing", typeof(Collars), y: -760),
        Ornament("LingJie", typeof(Neckties), y: -720),
    ];

    private static readonly Kind[] Accessories =
    [
        new ShoeKind(),
        new SockKind(),
        new HeadwearKind(),
        new EarringKind(),
        new NecklaceKind(),
    ];

    /// <summary>
    /// Sets the output order: flat parts, ornaments, accessories. A new kind reaches the output
    /// only once it is in one of these arrays.
    /// </summary>
    private static IEnumerable<Kind> Kinds => [.. FlatParts, .. Ornaments, .. Accessories];

    public IEnumerable<Asset> Assets() => Kinds.SelectMany(kind => kind.Assets());

    public IEnumerable<TableRow> Rows() => Kinds.SelectMany(kind => kind.Rows());

    /// <summary>
    /// Parts and ornaments share a fittings sheet per group; each accessory kind gets its own,
    /// named after its Type.
    /// </summary>
    public IEnumerable<Sheet> Sheets() =>
        [
            new("part-icons", 190, 190, FlatParts.SelectMany(kind => kind.Icons())),
            new("part-fittings", 190, 272, FlatParts.SelectMany(kind => kind.Fittings())),
            new("ornament-icons", 190, 190, Ornaments.SelectMany(kind => kind.Icons())),
            new("ornament-fittings", 190, 272, Ornaments.SelectMany(kind => kind.Fittings())),
            new("accessory-icons", 160, 160, Accessories.SelectMany(kind => kind.Icons())),
            .. Accessories.Select(kind => new Sheet($"accessory-worn-{kind.Type}", 240, 360, kind.Fittings())),
        ];

    /// <summary>
    /// Prefixes the type, so "KouDai" is passed on as "ShiPin_KouDai", and fixes the second Landing
    /// value at 100 so callers choose only the height.
    /// </summary>
    private static Part Ornament(string type, Type book, double y) =>
        new("ShiPin_" + type, book, lineWeight: 3) { Landing = (y, 100) };
}
