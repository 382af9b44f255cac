/*
 * Tabulates the garment kinds, tying each to its two garment lists and to a vertical band of the
 * body canvas, where y grows downward.
 */
namespace Velmira.Content.Garments;

/// <summary>One of the nine kinds of garment.</summary>
/// <param name="Top">With <paramref name="Bottom"/>, the band of the canvas that a base garment's sprite covers.</param>
internal sealed record GarmentType(string Key, string Title, int Top, int Bottom, Garment[] Catalogue, Garment[] Bases)
{
    public static readonly GarmentType[] All =
    [
        new("LianYiQun", "dresses", -840, 1260, Dresses.All, BaseDresses.All),
        new("WuXiuNeiDa", "sleeveless-tops", -840, -185, SleevelessTops.All, BaseSleevelessTops.All),
        new("YouXiuNeiDa", "sleeved-tops", -840, 130, SleevedTops.All, BaseSleevedTops.All),
        new("DuanQun", "short-skirts", -395, 385, ShortSkirts.All, BaseShortSkirts.All),
        new("ChangQun", "long-skirts", -390, 1260, LongSkirts.All, BaseLongSkirts.All),
        new("DuanKu", "shorts", -395, 385, Shorts.All, BaseShorts.All),
        new("ChangKu", "trousers", -390, 1260, Trousers.All, BaseTrousers.All),
        new("DuanWaiTao", "short-coats", -840, 130, ShortCoats.All, BaseShortCoats.All),
        new("ChangWaiTao", "long-coats", -840, 1260, LongCoats.All, BaseLongCoats.All),
    ];

    /// <summary>
    /// Replaces only the vertical limits, so left and right stay those of the body canvas.
    /// </summary>
    public Box Band => Body.GarmentCanvas with { Top = Top, Bottom = Bottom };

    /// <summary>
    /// Tests for exactly 1260, which gives dresses, long skirts, trousers and long coats 312 and
    /// the other kinds 256; changing a Bottom in the table can therefore change the icon height
    /// too.
    /// </summary>
    public int IconHeight => Bottom == 1260 ? 312 : 256;
}
