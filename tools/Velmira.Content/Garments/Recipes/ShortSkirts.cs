/*
 * Builds the list of skirt recipes, each a numbered and named garment with a fabric and a function
 * that turns a cloth into a drawing. The fabric expressions run once, when the list is created,
 * while the functions are merely stored then and do their work when a caller invokes them. Inside
 * a function a Skirt call makes the body, chained calls decorate it, and + joins it to belts,
 * pockets, trims and placed motifs. No recipe refers to another, so one can be changed without
 * touching its neighbours. Bare names such as Gold and Place come from the static imports.
 */
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Garments.Dyes;

namespace Velmira.Content.Garments;

/// <summary>
/// Positions share one space: x is 0 on the middle line and y grows downward, so a belt near -390
/// lies above a hem at 130. They are absolute numbers, not derived from the skirt, so a change of
/// length or fit has to be carried into the trims by hand. In the kilt the second strap starts at
/// -290 and is 24 deep, and its beads follow Fit.ALine.Ring(-278), the strap's middle, since -290 +
/// 24 / 2 = -278. Moving or deepening that strap means recomputing the ring, and both need the same
/// Fit.ALine as the pleats.
/// </summary>
internal static class ShortSkirts
{
    /// <summary>
    /// Numbers run from 1 to 20 without a gap or a repeat, so number n sits at index n - 1. A
    /// chained call binds tighter than +, so on the tennis skirt both Bordered calls act on the
    /// pleats and leave the ribbed belt alone. The tutu joins its layers from longest to shortest,
    /// 110, 50 and then -60, before the waistband and the rose. Dyes named inside a function stay
    /// the same whatever cloth is passed in: recolouring the cargo skirt means changing Olive in
    /// the camouflage, the pocket and the belt together.
    /// </summary>
    public static readonly Garment[] All =
    [
        new(
            1,
            "Pink tartan pleats",
            Prints.Tartan("#F58CA8", Wine, Cream),
            cloth =>
                Skirt.Pleated(cloth, Fit.ALine, 140)
                + Belt.Band(cloth.Plain, height: 52)
                + Trims.DoubleButtons(Gold, -354, -354, 1, 52)
        ),
        new(
            2,
            "Pencil skirt",
            Charcoal,
            cloth => Skirt.Smooth(cloth, Fit.Close, 350, 190) + Belt.Band(cloth) + Belt.Buckled(Black, -378, 20)
        ),
        new(
            3,
            "Denim mini",
            Prints.Denim(Indigo),
            cloth =>
                Skirt.Smooth(cloth, Fit.Column, 130).Fringed(Ice, 18)
                + Trims.Placket(cloth, -350, 150, Gold)
                + Pocket.Patch(cloth, 120, -220, 1.25)
                + Belt.Looped(cloth)
        ),
        new(
            4,
            "Tennis skirt",
            White,
            cloth =>
                Skirt.Pleated(cloth, Fit.Full, 90, 16).Bordered(Navy, 9, 28).Bordered(Red, 9, 48)
                + Belt.Ribbed(Navy, -388, Fit.Close)
        ),
        new(
            5,
            "Ruffle tiers",
            Peach,
            cloth => Skirt.Tiered([cloth, Cream], Fit.Full, -160, 0, 160).Laced() + Belt.Sash(Coral, -390, 0, 1.1)
        ),
        new(
            6,
            "Leather mini",
            Fabric.Leather(Black),
            cloth =>
                Skirt.Smooth(cloth, Fit.Close, 120)
                + Trims.Zip("-60,-330 -84,-100 -90,136")
                + Belt.Looped(cloth, Black)
                + Trims.Chain("70,-330 110,-200 178,-210")
        ),
        new(
            7,
            "Leopard wrap",
            Prints.Leopard(),
            cloth => Skirt.Wrap(cloth, Fit.Column, 210) + Belt.Sash(Black, -390, 70, 1.4)
        ),
        new(
            8,
            "Ballet tutu",
            Blush,
            cloth =>
                Skirt.Draped(Pink, Fit.Ball, 110, 15)
                + Skirt.Draped(cloth.Starry(), Fit.Ball, 50, 13)
                + Skirt.Draped(Fabric.Sheer(White), Fit.Ball, -60, 11)
                + Belt.Band(Fabric.Satin(Pink))
                + Place(Motifs.Rose(Candy), (-70, -350))
        ),
        new(
            9,
            "Suede fringe skirt",
            Camel,
            cloth =>
                Skirt
                    .Smooth(cloth, Fit.Column, 130, slant: 70)
                    .Embroidered(Motifs.Diamond(Rust, Teal), 60, 46)
                    .Fringed(Tan, 130)
                + Belt.Band(cloth)
                + Belt.Conchos()
        ),
        new(
            10,
            "Houndstooth mini",
            Prints.Houndstooth(White, Black),
            cloth =>
                Skirt.Smooth(cloth, Fit.Column, 170).Bordered(Black, 30)
                + Pocket.Flap(Black, 120, -200, 1.2)
                + Belt.Band(Black)
        ),
        new(
            11,
            "Sarong",
            Prints.Strewn(Lemon, Motifs.Blossom(Fuchsia), 1.1, Motifs.Frond(Emerald)),
            cloth =>
                Skirt.Wrap(cloth, Fit.Column, 300).Bordered(Fuchsia)
                + Belt.Band(Fuchsia, height: 26)
                + Trims.Bow(Fuchsia, (84, -356), 0.7, 2)
        ),
        new(
            12,
            "Navy school pleats",
            Navy,
            cloth => Skirt.Pleated(cloth, Fit.ALine, 250, 12).Bordered(White, 9, 44) + Belt.Band(cloth)
        ),
        new(
            13,
            "Rock-and-roll circle",
            Prints.Dots(Teal, White, 12),
            cloth => Skirt.Draped(cloth, Fit.Full, 270, 7).Frilled(Pink) + Belt.Buckled(White, -388, 46)
        ),
        new(
            14,
            "Sequin mini",
            Prints.Sequins(Fuchsia),
            cloth =>
                Skirt.Smooth(cloth, Fit.Close, 140, 40)
                + Belt.Band(Fabric.Satin(Black), height: 30)
                + Trims.Glints(White, (-120, -100), (90, -210), (-30, 60))
        ),
        new(
            15,
            "Cargo skirt",
            Prints.Camouflage(Olive),
            cloth =>
                Skirt.Smooth(cloth, Fit.Column, 190)
                + Pocket.Patch(Olive, 150, -60, 1.8, Silver)
                + Belt.Looped(Olive, Black)
        ),
        new(
            16,
            "Fur-trimmed skater",
            Prints.Strewn(Sky, Motifs.Snowflake(White), 0.7),
            cloth => Skirt.Draped(cloth, Fit.Full, 150).Furred(White, 70) + Belt.Sash(White, -390, 0, 1)
        ),
        new(
            17,
            "Punk kilt",
            Prints.Tartan(Red, Black, Lemon, 45),
            cloth =>
                Skirt.Pleated(cloth, Fit.ALine, 130, 8).Frilled(Black, 40)
                + Belt.Buckled(Black, metal: Silver)
                + Belt.Band(Black, -290, 24, Fit.ALine)
                + Trims.Beads(Fit.ALine.Ring(-278), Silver, 5)
                + Trims.Chain("-140,-270 -90,-130 20,-262")
        ),
        new(
            18,
            "Tulip petals",
            Lilac,
            cloth =>
                Skirt.Petals(Lilac, White, Fit.Bell, 220, 3, 4)
                + Belt.Band(Sage, height: 30)
                + Place(Motifs.Butterfly(Lemon), (70, -340), 1.2, 18)
        ),
        new(
            19,
            "Brocade bell",
            Fabric.Satin(Crimson),
            cloth =>
                Skirt.Pleated(cloth, Fit.Bell, 260, 8).Bordered(Gold, 30).Embroidered(Motifs.Cloud(Gold), 100, 70)
                + Belt.Band(Black, height: 56)
                + Trims.Tassel((60, -340), Gold)
        ),
        new(
            20,
            "Tweed flounce",
            Prints.Tweed(Pink),
            cloth =>
                Skirt.Smooth(cloth, Fit.Close, 220).Frilled(cloth, 100)
                + Belt.Band(Cream)
                + Trims.DoubleButtons(White, -290, -110, 3, 60)
        ),
    ];
}
