/*
 * Turns a list of item names into pictures paired with the figure region they belong to. The part
 * of a name before the first underscore is its type, which the Layers table maps to file suffixes
 * and regions. Pictures starts from the undressed figure and adds what the shared Wardrobe holds
 * for the items; skin and make-up are chosen by number instead.
 */
using System.Globalization;
using Velmira.Content.Tables;
using static Velmira.Content.Figure.FigureRegions;

namespace Velmira.Content.Figure;

/// <summary>What the character wears, as the pictures that the game would paint into her atlas.</summary>
public sealed class Outfit(IEnumerable<string> names)
{
    /// <summary>Bottom first within a region.</summary>
    private static readonly (string Type, string Suffix, FigureRegion Region)[] Layers =
    [
        .. "LianYiQun DuanQun ChangQun WuXiuNeiDa YouXiuNeiDa DuanWaiTao ChangWaiTao"
            .Split(' ')
            .Select(type => (type, "", Garment)),
        ("DuanKu", "", Trousers),
        ("ChangKu", "", Trousers),
        ("WaZi", "", Socks),
        ("Xie", "", Shoes),
        ("TouFa", "_s", FrontHair),
        ("TouFa", "_x", BackHair),
        ("TouShi", "_s", FrontOrnament),
        ("TouShi", "_x", BackOrnament),
        ("XiangLian", "", Necklace),
        ("ErHuan", "", Earrings),
    ];

    /// <summary>
    /// Loaded at first use and then shared by the outfits. A key that occurs in two modules makes
    /// ToDictionary throw.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Asset>> Wardrobe = new(() =>
        ArtModules
            .Find()
            .SelectMany(module => module.Assets())
            .Where(asset => asset.Key.StartsWith("Dress/", StringComparison.Ordinal))
            .ToDictionary(asset => asset.Key)
    );

    /// <summary>
    /// Without the prefix, icon names and item names compare as equal below.
    /// </summary>
    private readonly List<string> items = [.. names.Select(name => name.Replace(ItemName.IconPrefix, ""))];

    /// <summary>From item or icon names separated by spaces.</summary>
    public Outfit(string names)
        : this(names.Split(' ', StringSplitOptions.RemoveEmptyEntries)) { }

    internal SkinTone Skin => SkinTone.Numbered(NumberOf("FuSe") ?? 1);

    /// <summary>
    /// True for a dress alone, or for a top together with trousers; either of those two by itself
    /// is not enough.
    /// </summary>
    internal bool HidesUnderwear =>
        Wears("LianYiQun") || (Wears("DuanKu", "ChangKu") && Wears("WuXiuNeiDa", "YouXiuNeiDa"));

    /// <summary>The names of all the catalogue's items of some dress types.</summary>
    public static IReadOnlyList<string> Catalogue(params string[] types) =>
        [
            .. Wardrobe
                .Value.Keys.Select(key => string.Join('_', Path.GetFileNameWithoutExtension(key).Split('_')[..2]))
                .Where(name => types.Contains(TypeOf(name)))
                .Distinct(),
        ];

    internal List<(FigureRegion Region, byte[] File)> Pictures()
    {
        var look = MakeUpSets.All.FirstOrDefault(set => set.Number == NumberOf("ZhuangRong"));
        // Layers is the outer loop, so the table sets the painting order and the order of the
        // names counts only within a layer. An item with no picture for a layer is passed over,
        // which lets hair have just one of its two halves.
        var worn =
            from layer in Layers
            from item in items
            where TypeOf(item) == layer.Type
            let asset = Wardrobe.Value.GetValueOrDefault($"Dress/{item}{layer.Suffix}.png")
            where asset is not null
            select (layer.Region, asset.Bytes());
        // The undressed figure goes first so that clothes in the same region land on top.
        return [.. FigurePieces.Undressed(Skin, look).Select(piece => (piece.Region, piece.Picture.Encode())), .. worn];
    }

    private static string TypeOf(string item) => item.Split('_')[0];

    /// <summary>
    /// Counts only items found in the catalogue, so a name without a picture there is not worn.
    /// </summary>
    private bool Wears(params string[] types) => items.Intersect(Catalogue(types)).Any();

    /// <summary>
    /// The last item of a type wins, and null means there is none. The name must have a whole
    /// number after its #, or this throws.
    /// </summary>
    private int? NumberOf(string type) =>
        items.LastOrDefault(item => TypeOf(item) == type) is { } name
            ? int.Parse(name.Split('#')[1], CultureInfo.InvariantCulture)
            : null;
}
