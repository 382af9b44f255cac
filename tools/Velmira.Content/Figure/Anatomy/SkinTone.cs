using Velmira.Content.Drawing;

namespace Velmira.Content.Figure;

/// <summary>A skin colour, with the lips and brows that go with it when no make-up is worn.</summary>
internal sealed record SkinTone(
    int Number,
    Colour Base,
    Colour Shade,
    Colour Deep,
    Colour Line,
    Colour Flush,
    Colour Light,
    Colour Lips,
    Colour Brows
)
{
    public static IReadOnlyList<SkinTone> All { get; } =
    [
        new(1, "#FFEBE0", "#F8C6BE", "#EBA6AA", "#BC6E76", "#FF7F94", "#FFF9F4", "#F5889A", "#96605A"),
        new(2, "#FFDFCB", "#F5B8A8", "#E2968F", "#B0625F", "#FF7585", "#FFF2E8", "#F27C88", "#7A4842"),
        new(3, "#E3AB86", "#CB866E", "#B06A5E", "#824039", "#F05E68", "#F6CBAB", "#D8606A", "#5A3030"),
        new(4, "#9A6048", "#7E463A", "#623230", "#401C22", "#D0455A", "#C28968", "#B8485A", "#2E1820"),
        new(5, "#FAD3B4", "#EBAE93", "#D48C7C", "#A25A4F", "#FA6E74", "#FFE9D5", "#EE747C", "#643A36"),
        new(6, "#BD805D", "#A05F4B", "#86473F", "#5A292A", "#E24E5C", "#DAA27C", "#C8505E", "#3A1C20"),
        new(7, "#EEBF98", "#D89C7A", "#BE7E66", "#8E503E", "#F26C68", "#FCDCBC", "#DC7470", "#4E3028"),
        new(8, "#7C4B3A", "#623630", "#4A2528", "#2E131B", "#BC3E54", "#A87256", "#A43E52", "#22101A"),
    ];

    /// <summary>On the deepest skins the game multiplies the brows, so that pale ones do not glare.</summary>
    public bool MultipliesBrows => Number is 4 or 8;

    public static SkinTone Numbered(int number) => All.First(skin => skin.Number == number);
}
