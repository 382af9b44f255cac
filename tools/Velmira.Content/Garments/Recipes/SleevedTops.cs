/*
 * Builds the list of recipes for tops with sleeves, each holding a number, a name, a fabric and a
 * function from cloth to drawing. A function makes a Bodice and a Sleeve and joins them with +,
 * along with any collars, ribbing, fastenings and motifs. Calls chained to the bodice, such as
 * Printed, Bound and Frilled, finish that piece before it is joined, so they don't reach the
 * sleeves. That is why the heart T-shirt names Candy twice, in Bound for the neck and as the
 * sleeve's cuff. Hand-drawn details use the path helpers from the static imports.
 */
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;
using static Velmira.Content.Garments.Dyes;

namespace Velmira.Content.Garments;

/// <summary>
/// Ribbing and plackets must be kept in step with the bodice's hem number by hand, because they
/// take absolute heights where a larger y is lower. The ribbed hems here start 16 above it: -250
/// pairs with -266, and -450 with -466. Their fit matches too: Fit.Boxy goes with a boxy bodice,
/// and Fit.Easy with a Loose one that names no fit. Plackets run a little past the hem number
/// instead. On the office shirt the hem is -300 with a dip of 28, reaching -272, and the placket
/// stops just short of that at -274.
/// </summary>
internal static class SleevedTops
{
    /// <summary>
    /// Several drawings rest on matching numbers. The polo's strokes are centred on -560 and -524
    /// with widths 36 and 12, so the gap between them is 36 - 18 - 6 = 12. The roll-neck's button
    /// at -610 hangs from the wire's lowest point, -620. The rodeo yoke dips to -610 at x = 80 on
    /// both sides, and both fringe paths pass through those points, so reshape them together. Paths
    /// are strings, so the compiler won't catch a wrong coordinate. In the lace top, the with
    /// expression copies the cloth, leaving the bodice's opacity unchanged.
    /// </summary>
    public static readonly Garment[] All =
    [
        new(
            1,
            "Heart T-shirt",
            White,
            cloth =>
                Bodice.Loose(cloth, Neck.Crew).Printed(Place(Motifs.Heart(Candy), (0, -560), 2.6)).Bound(Candy)
                + Sleeve.Short.Of(cloth, cuff: Candy)
        ),
        new(
            2,
            "Office shirt",
            Ice,
            cloth =>
                Bodice.Loose(cloth, Neck.High, -300, dip: 28)
                + Trims.Placket(cloth, -760, -274)
                + Sleeve.Long.Of(cloth, cuff: White)
                + Collar.Shirt(White)
                + Pocket.Flap(cloth, 80, -630, 0.9, White)
        ),
        new(
            3,
            "Breton top",
            Prints.Stripes(White, Navy, 13, 22),
            cloth =>
                Bodice.Loose(cloth, Neck.Boat).Bound(Navy, 7)
                + Sleeve.Elbow.Of(cloth, cuff: Navy)
                + Place(Motifs.Heart(Red), (76, -630), 0.8)
        ),
        new(
            4,
            "Aran jumper",
            Prints.Cable(Cream),
            cloth =>
                Bodice.Loose(cloth, Neck.High, -250, Fit.Boxy)
                + Belt.Ribbed(Cream, -266, Fit.Boxy)
                + Sleeve.Slouchy.Of(cloth, cuff: Cream)
                + Collar.Roll(Cream)
        ),
        new(
            5,
            "Ranch shirt",
            Prints.Tartan(Red, Black, Cream),
            cloth =>
                Bodice.Loose(cloth, Neck.Vee, -420)
                + Sleeve.Elbow.Of(cloth, cuff: Wine)
                + Collar.Spread(cloth)
                + Pocket.Flap(Wine, 84, -620, 0.9, White)
                + Trims.Buttons(White, -590, -470, 3)
                + Trims.Bow(cloth, (0, -410), 0.7, 0.9)
        ),
        new(
            6,
            "Polo shirt",
            Mint,
            cloth =>
                Bodice
                    .Fitted(cloth, Neck.High, -300)
                    .Printed(
                        Stroke(Fit.Close.Ring(-560, 14, 20), White, 36) + Stroke(Fit.Close.Ring(-524, 14, 20), Navy, 12)
                    )
                + Sleeve.Short.Of(cloth, cuff: White)
                + Trims.Placket(White, -760, -610, Navy)
                + Collar.Shirt(White)
        ),
        new(
            7,
            "Sailor blouse",
            White,
            cloth =>
                Bodice.Loose(cloth, Neck.Vee, -340).Bordered(Sky, 10, 20)
                + Sleeve.Long.Of(cloth, cuff: Sky)
                + Collar.Sailor(Sky, White)
                + Trims.Bow(Pink, (0, -596), 0.8, 1.3)
        ),
        new(
            8,
            "Poet blouse",
            Fabric.Satin(Cream),
            cloth =>
                Bodice.Loose(cloth, Neck.High, -330)
                + Sleeve.Bishop.Of(cloth, Wine, cloth)
                + Collar.Jabot(cloth, -520)
                + Collar.Mandarin(cloth, Gold)
                + Trims.Button((0, -756), 14, Emerald)
        ),
        new(
            9,
            "Black lace top",
            Prints.Lace(Black, Grey),
            cloth =>
                Bodice.Fitted(Fabric.Sheer(Black), Neck.High, -560)
                + Bodice.Fitted(cloth, Neck.Sweetheart, -320).Laced(Black, 11)
                + Sleeve.Slim.Of(cloth with { Opacity = 0.6 }, frill: Black)
                + Collar.Mandarin(Black, Black)
        ),
        new(
            10,
            "Tiger-stripe top",
            Prints.Zebra(Orange, Black),
            cloth =>
                Bodice.Fitted(cloth, Neck.Square, -440).Bound(Black).Bordered(Black)
                + Sleeve.Slim.Of(cloth, cuff: Black)
        ),
        new(
            11,
            "Snowflake jumper",
            Prints.Nordic(Red, White),
            cloth =>
                Bodice.Loose(cloth, Neck.Crew, -280).Bound(White, 18)
                + Belt.Ribbed(White, -296, Fit.Easy)
                + Sleeve.Slouchy.Of(cloth, cuff: White)
        ),
        new(
            12,
            "Peasant blouse",
            White,
            cloth =>
                Bodice
                    .Loose(cloth, Neck.Scoop, -350)
                    .FrillNecked(cloth)
                    .Bound(Coral, 6)
                    .Embroidered(Motifs.Blossom(Coral), 62, 46)
                    .Frilled(cloth, 34)
                + Sleeve.Bishop.Of(cloth, Coral, cloth)
                + Trims.Bow(Coral, (0, -650), 0.4, 2)
        ),
        new(
            13,
            "Football jersey",
            Cobalt,
            cloth =>
                Bodice.Loose(cloth, Neck.Vee, -190, Fit.Boxy).Bound(White, 16)
                + Sleeve.Wide.Of(cloth)
                + Sleeve.Wide.Band(White, 0.16, 0.2)
                + Sleeve.Wide.Band(Orange, 0.23, 0.27)
                + Place(Motifs.Seven(White), (0, -450), 2.8)
        ),
        new(
            14,
            "Ballet wrap",
            Blush,
            cloth =>
                Bodice.Fitted(cloth, Neck.Vee, -380)
                + Bodice.Crossover(Pink)
                + Sleeve.Slim.Of(cloth)
                + Belt.Sash(Pink, -410, -66, 1.2)
        ),
        new(
            15,
            "Cropped hoodie",
            Black,
            cloth =>
                Bodice.Loose(cloth, Neck.High, -450, Fit.Boxy)
                + Belt.Ribbed(cloth, -466, Fit.Boxy, 30)
                + Place(Motifs.Bolt(Lime), (84, -580), 1.2)
                + Sleeve.Slouchy.Of(cloth, cuff: cloth)
                + Sleeve.Slouchy.Stripe(Lilac)
                + Collar.Hood(cloth)
        ),
        new(
            16,
            "Peony silk jacket",
            Fabric.Satin(Pink).Strewn(Motifs.Blossom(White), 0.8, Motifs.Cloud(Gold)),
            cloth =>
                Bodice.Loose(cloth, Neck.High, -290, dip: 30).Bordered(Crimson, 26)
                + Sleeve.Bell.Of(cloth, cuff: Crimson)
                + Collar.Mandarin(Crimson, Gold)
                + Trims.SideFastening(Crimson)
        ),
        new(
            17,
            "Aloha shirt",
            Prints.Strewn(Coral, Motifs.Frond(Cream), 0.95, Motifs.Blossom(Lemon, Red)),
            cloth =>
                Bodice.Loose(cloth, Neck.Vee, -260, Fit.Boxy)
                + Sleeve.Wide.Of(cloth)
                + Trims.Placket(Coral, -616, -246)
                + Collar.Lapels(Cream, 0, -606)
        ),
        new(
            18,
            "Puff-sleeve blouse",
            White,
            cloth =>
                Bodice.Loose(cloth, Neck.High, -330)
                + Collar.Jabot(cloth, -380)
                + Trims.Placket(cloth, -756, -316, Gold)
                + Sleeve.Puff.Of(cloth, Crimson, cloth)
                + Collar.Round(cloth)
                + Trims.Bow(Crimson, (0, -752), 0.66, 1.35)
        ),
        new(
            19,
            "Black roll-neck",
            Prints.Rib(Black),
            cloth =>
                Bodice.Fitted(cloth, Neck.High, -300)
                + Sleeve.Slim.Of(cloth)
                + Collar.Roll(Black)
                + Trims.Wire([Line("-50,-772 -34,-670 0,-620! 34,-670 50,-772")], Gold, 2.5)
                + Trims.Button((0, -610), 11, Gold)
        ),
        new(
            20,
            "Kitten sweatshirt",
            Butter,
            cloth =>
                Bodice.Loose(cloth, Neck.Crew, -260, Fit.Boxy).Bound(Pink, 16)
                + Belt.Ribbed(Pink, -276, Fit.Boxy)
                + Place(Motifs.Cat(White), (0, -510), 2.6)
                + Sleeve.Slouchy.Of(Pink, cuff: cloth)
        ),
        new(
            21,
            "Rodeo queen shirt",
            Fabric.Satin(Teal),
            cloth =>
                Bodice
                    .Fitted(cloth, Neck.High, -310)
                    .Printed(Fill(Symmetric("0,-800! 160,-800! 160,-660! 80,-610! 40,-650 0,-640"), Cream))
                + Sleeve.Long.Fringed(cloth, Cream)
                + Trims.Placket(cloth, -760, -300)
                + Trims.Fringe(Across("20,-640 80,-610! 130,-644").Slice(0.6, 1), Cream, 56)
                + Trims.Fringe(Line("-130,-644 -80,-610! -24,-640"), Cream, 56)
                + Collar.Shirt(cloth)
                + WithMirror(Place(Motifs.Rose(Red), (84, -684), 0.6))
        ),
        new(
            22,
            "Juliet corset blouse",
            Prints.Strewn(Sage, Motifs.Rose(Blush), 0.5),
            cloth =>
                Bodice.Fitted(Cream, Neck.Square, -560).LaceNecked()
                + Sleeve.Juliet.Of(Cream, frill: Cream)
                + Bodice.Fitted(cloth, Neck.Sweetheart, -350, 56).Laced(Cream, 10)
                + Bodice.Stomacher(Cream, Forest)
        ),
        new(
            23,
            "Tie-dye T-shirt",
            Prints.TieDye(Butter, Fuchsia, Sky),
            cloth =>
                Bodice.Loose(cloth, Neck.Crew, -410, Fit.Boxy).Bound(White)
                + Sleeve.Wide.Of(cloth)
                + Trims.Bow(cloth, (-110, -400), 0.45, 1.2)
        ),
        new(
            24,
            "Satin peplum blouse",
            Fabric.Satin(Plum),
            cloth =>
                Skirt.Peplum(cloth, -220)
                + Bodice.Fitted(cloth, Neck.Vee)
                + Sleeve.Flutter.Of(cloth)
                + Belt.Buckled(Gold, -410, 26)
        ),
        new(
            25,
            "School shirt and tie",
            White,
            cloth =>
                Bodice.Loose(cloth, Neck.High, -310)
                + Sleeve.Short.Of(cloth, cuff: cloth)
                + Collar.Tie(Prints.Stripes(Navy, Gold, 7, 20, 40))
                + Collar.Shirt(cloth)
                + Place(Motifs.Crest(Navy), (86, -610))
        ),
    ];
}
