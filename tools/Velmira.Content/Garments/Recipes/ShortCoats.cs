/*
 * Defines sixteen short coats, jackets and capelets as table entries: a number, a name, a cloth
 * and a lambda that assembles the garment from a cloth. Fifteen recipes start with Coat.Open or
 * Coat.Closed and add sleeves, while "Ribbon capelet" starts from Coat.Capelet and has none.
 * Collars, facings, pockets, zips and motifs follow as further terms joined with +, and calls
 * chained to a term decorate that term before it is joined. Creating the table prepares the cloths
 * only; a garment is assembled when its lambda is invoked.
 */
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;
using static Velmira.Content.Garments.Dyes;

namespace Velmira.Content.Garments;

/// <summary>
/// Lengths are negative here because these hems lie above the zero height, so -490 is shorter than
/// -40. Facings repeat the coat's length and, where one is given, its opening: "Tweed jacket" uses
/// -300 and 40 twice, "Fur bolero" -490 and 70. Ribbed hems take the coat's fit and sit 10 above
/// its length, as with -300 and -310 in "Track jacket" or -260 and -270 in "Varsity jacket".
/// "Puffer jacket" repeats Fit.Boxy and -230 for its quilting. Move these together, or the trim
/// parts from the edge it finishes. The closed coats that carry a zip pass lap: 0.
/// </summary>
internal static class ShortCoats
{
    /// <summary>
    /// Numbers run from 1 to 16 in array order, so the entry at index 0 is number 1. "Track jacket"
    /// prints two chevrons on the coat alone, before ribbing and sleeves are joined; the second
    /// repeats the first 56 lower, with its point at -484 instead of -540, so shift both to keep
    /// their spacing. In "Fringed suede jacket", WithMirror encloses the fringe and the diamond, so
    /// both are mirrored, while the collar stays outside. "Tang jacket" passes cloth.Plain to its
    /// collar but the strewn cloth to coat and sleeves, so a replacement cloth still reaches all
    /// three parts.
    /// </summary>
    public static readonly Garment[] All =
    [
        new(
            1,
            "Denim jacket",
            Prints.Denim(Indigo),
            cloth =>
                Coat.Open(cloth, Fit.Boxy, -340).Bordered(Stonewash, 70)
                + Sleeve.Coat.Of(cloth, cuff: Prints.Denim(Stonewash))
                + Coat.Facings(cloth, -340)
                + Pocket.Patch(cloth, 110, -620, 0.9)
                + Collar.Spread(cloth)
                + Trims.Buttons(Gold, -660, -340, 5, -64)
        ),
        new(
            2,
            "Navy blazer",
            Navy,
            cloth =>
                Coat.Closed(cloth, Fit.Tailored, -130, -470, cutaway: 60)
                + Sleeve.Coat.Of(cloth)
                + Sleeve.Coat.Band(Gold, 0.88, 0.9)
                + Collar.Lapels(cloth)
                + Pocket.Flap(cloth, 132, -270)
                + Trims.Buttons(Gold, -430, -360, 2, radius: 9)
                + Place(Motifs.Crest(Wine), (114, -560), 0.9)
        ),
        new(
            3,
            "Soft cardigan",
            Prints.Cable(Blush),
            cloth =>
                Coat.Open(cloth, Fit.Boxy, -220).Bordered(Pink, 60)
                + Sleeve.Slouchy.Of(cloth, cuff: Pink)
                + Coat.Facings(Pink, -220)
                + Trims.Buttons(White, -640, -240, 5, -66, 8)
        ),
        new(
            4,
            "Track jacket",
            Teal,
            cloth =>
                Coat.Closed(cloth, Fit.Boxy, -300, lap: 0)
                    .Printed(
                        Stroke(Line("-170,-640 0,-540! 170,-640"), White, 54)
                            + Stroke(Line("-170,-584 0,-484! 170,-584"), Candy, 22)
                    )
                + Belt.Ribbed(Navy, -310, Fit.Boxy)
                + Sleeve.Coat.Of(cloth, cuff: Navy)
                + Sleeve.Coat.Stripe(White)
                + Collar.Roll(Navy)
                + Trims.Zip("0,-800 0,-266")
        ),
        new(
            5,
            "Biker jacket",
            Fabric.Leather(Black),
            cloth =>
                Coat.Open(cloth, Fit.Tailored, -350, 44).Bordered(Charcoal, 60)
                + Sleeve.Coat.Of(cloth, cuff: cloth)
                + Collar.Lapels(cloth, 44, -500)
                + Trims.Zip("52,-490 56,-334")
                + Trims.Zip("-84,-470 -116,-400")
                + Trims.DoubleButtons(Silver, -724, -676, 2, 100)
        ),
        new(
            6,
            "Varsity jacket",
            Crimson,
            cloth =>
                Coat.Closed(cloth, Fit.Boxy, -260)
                + Belt.Ribbed(Prints.Stripes(Navy, White, 6, 12), -270, Fit.Boxy)
                + Sleeve.Slouchy.Of(Fabric.Leather(Cream), cuff: Navy)
                + Collar.Round(Navy)
                + Trims.Buttons(White, -690, -300, 5)
                + Place(Motifs.Seven(Cream), (86, -590), 1.3)
                + Pocket.Welt(Cream, 90, -430)
        ),
        new(
            7,
            "Tweed jacket",
            Prints.Tweed(Pink),
            cloth =>
                Coat.Open(cloth, Fit.Tailored, -300, 40).Bordered(Black, 26)
                + Sleeve.Coat.Of(cloth, cuff: Black)
                + Coat.Facings(Black, -300, 40, 18)
                + Pocket.Flap(Black, 104, -590, 0.8, White)
                + Pocket.Flap(Black, 104, -400, 0.8, White)
                + Trims.Buttons(White, -700, -330, 6, -48)
        ),
        new(
            8,
            "Puffer jacket",
            Fabric.Satin(Lemon),
            cloth =>
                Coat.Closed(cloth, Fit.Boxy, -230, lap: 0).Quilted(Fit.Boxy, -230)
                + Sleeve.Padded.Quilted(cloth)
                + Collar.Hood(cloth)
                + Trims.Zip("0,-726 0,-212")
        ),
        new(
            9,
            "Fur bolero",
            Blush,
            cloth =>
                Coat.Open(cloth, Fit.Boxy, -490, 70).Furred(White, 50)
                + Sleeve.Padded.Furred(cloth, White)
                + Coat.FurFacings(White, -490, 70)
                + Trims.Beads(Across("0,-660 30,-670 56,-700"), Gold)
        ),
        new(
            10,
            "Fringed suede jacket",
            Tan,
            cloth =>
                Coat.Open(cloth, Fit.Boxy, -300).Fringed(Sand, 80)
                + Sleeve.Coat.Fringed(cloth, Sand)
                + WithMirror(
                    Trims.Fringe(Line("60,-620 100,-600 146,-640"), Sand, 80)
                        + Place(Motifs.Diamond(Teal, Cream), (102, -660), 0.8)
                )
                + Collar.Spread(Cocoa)
        ),
        new(
            11,
            "Beach kimono",
            Fabric.Sheer(Ice).Strewn(Motifs.Blossom(Pink), 1, Motifs.Frond(Teal)),
            cloth =>
                Coat.Open(cloth, Fit.Swing, -40, 70).Fringed(White, 60)
                + Sleeve.Kimono.Of(cloth, cuff: White)
                + Coat.Facings(White, -40, 70, 18)
        ),
        new(
            12,
            "Ribbon capelet",
            Lavender,
            cloth =>
                Coat.Capelet(cloth).Frilled(White, 30).Bordered(Violet, 8, 26)
                + Collar.Round(White)
                + Trims.Bow(Violet, (0, -752), 0.75, 1.5)
        ),
        new(
            13,
            "Tang jacket",
            Fabric.Satin(Red).Strewn(Motifs.Cloud(Gold), 0.75),
            cloth =>
                Coat.Closed(cloth, Fit.Boxy, -240, lap: 0).Furred(White, 40)
                + Sleeve.Coat.Furred(cloth, White)
                + Collar.Mandarin(cloth.Plain, Gold)
                + Trims.Frogs(Gold, -720, -330, 5)
        ),
        new(
            14,
            "Leopard faux fur",
            Prints.Leopard(),
            cloth =>
                Coat.Open(cloth, Fit.Boxy, -260) + Sleeve.Padded.Furred(cloth, Black) + Coat.FurFacings(Black, -260)
        ),
        new(
            15,
            "Tuxedo jacket",
            White,
            cloth =>
                Coat.Closed(cloth, Fit.Tailored, -90, -420, cutaway: 80)
                + Sleeve.Coat.Of(cloth, cuff: Black)
                + Collar.Shawl(Fabric.Satin(Black), 0, -410)
                + Pocket.Flap(Black, 140, -250, 1, Black)
                + Trims.Button((0, -386), 10, Black)
                + Place(Motifs.Rose(Red), (96, -650), 0.6)
        ),
        new(
            16,
            "Shearling aviator",
            Fabric.Leather(Cocoa),
            cloth =>
                Coat.Open(cloth, Fit.Boxy, -290, 44).Furred(Cream, 46)
                + Sleeve.Coat.Furred(cloth, Cream)
                + Pocket.Welt(Tan, 90, -470)
                + Trims.Zip("50,-640 52,-310")
                + Collar.Fur(Cream, -640)
        ),
    ];
}
