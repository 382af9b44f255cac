/*
 * Describes twelve long coats as a table of number, name, cloth and a lambda that builds the coat
 * from a cloth handed to it. Each recipe begins with Coat.Open or Coat.Closed, adds sleeves as its
 * second term, and then joins on collars, belts, pockets, facings or trims with +. The body's
 * length, fit and opening are plain arguments inside the recipe, and later terms have to repeat
 * them to line up with it. The lambdas do their work when invoked, not when the table is created.
 */
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;
using static Velmira.Content.Garments.Dyes;

namespace Velmira.Content.Garments;

/// <summary>
/// Parts that must meet repeat the same numbers by hand, because the terms of a recipe share
/// nothing but the cloth. "Blossom silk robe" passes 1060 and 64 to both Coat.Open and
/// Coat.Facings, "Lace beach robe" does the same with 820 and 70, and "Snow-leopard coat" passes
/// 620 to the coat and its fur facings. "Long puffer" repeats Fit.Belted and 640 for its quilting
/// and runs its zip to 656. Altering one copy alone leaves facing, quilting or zip out of step with
/// the coat. The buckled belts likewise name the fit of the coat they go round, Fit.Belted.
/// </summary>
internal static class LongCoats
{
    /// <summary>
    /// Numbers run from 1 to 12 here and start again at 1 in the other garment tables, so a number
    /// identifies a coat only together with its table. "Officer's greatcoat" computes its chest
    /// rows: i = 0 gives a wire from -84 to 84 at height -700, and i = 4 gives -52 to 52 at -476.
    /// The buttons repeat both expressions, so change them with the wire or they leave its ends. In
    /// "Lace beach robe" the with expression sets Opacity on the cloth before the recipe receives
    /// it, so the coat and sleeves use the 0.6 cloth, while the frill and facings name White.
    /// </summary>
    public static readonly Garment[] All =
    [
        new(
            1,
            "Trench coat",
            Sand,
            cloth =>
                Coat.Closed(cloth, Fit.Belted, 480, -600, 50)
                + Sleeve.Coat.Of(cloth)
                + Sleeve.Coat.Band(Camel, 0.84, 0.9)
                + Pocket.Welt(Camel, 150, -190)
                + Collar.Lapels(cloth, -24, -520)
                + Belt.Buckled(Camel, -420, 46, Fit.Belted)
                + Trims.DoubleButtons(Cocoa, -470, -170, 3, 34)
        ),
        new(
            2,
            "Camel wrap coat",
            Camel,
            cloth =>
                Coat.Open(cloth, Fit.Swing, 700)
                + Sleeve.Coat.Of(cloth, cuff: cloth)
                + Collar.Lapels(cloth, 56, -400)
                + Pocket.Patch(cloth, 166, -130, 1.5, Cocoa)
        ),
        new(
            3,
            "Duffle coat",
            Red,
            cloth =>
                Coat.Closed(cloth, Fit.Swing, 300)
                + Sleeve.Coat.Of(cloth, cuff: Prints.Tartan(Forest, Navy, Gold))
                + Pocket.Patch(cloth, 150, -60, 1.6, Cocoa)
                + Trims.Frogs(Oat, -620, -140, 4)
                + Collar.Scarf(Prints.Tartan(Forest, Navy, Gold))
        ),
        new(
            4,
            "Leather duster",
            Fabric.Leather(Black),
            cloth =>
                Coat.Open(cloth, Fit.Belted, 940, 60).Bordered(Wine, 20)
                + Sleeve.Coat.Of(cloth, cuff: Wine)
                + Collar.Lapels(Fabric.Leather(Wine), 60, -440)
                + Trims.DoubleButtons(Silver, -380, -140, 3, 96)
                + Trims.Chain("110,-370 170,-230 220,-270")
        ),
        new(
            5,
            "Princess coat",
            Pink,
            cloth =>
                Coat.Closed(cloth, Fit.Belted, 420).Furred(White, 70)
                + Sleeve.Coat.Furred(cloth, White)
                + Trims.DoubleButtons(White, -520, -160, 4, 44)
                + Coat.Capelet(cloth).Laced()
                + Collar.Fur(White, -740)
                + Trims.Bow(Candy, (0, -716), 0.65, 1.3)
        ),
        new(
            6,
            "Long puffer",
            Fabric.Satin(Lavender),
            cloth =>
                Coat.Closed(cloth, Fit.Belted, 640, lap: 0).Quilted(Fit.Belted, 640)
                + Sleeve.Padded.Quilted(cloth)
                + Trims.Zip("0,-726 0,656")
                + Belt.Buckled(Violet, -420, 42, Fit.Belted, Silver)
                + Collar.Fur(White, -730)
        ),
        new(
            7,
            "Blossom silk robe",
            Fabric.Satin(Wine),
            cloth =>
                Coat.Open(cloth, Fit.Swing, 1060, 64)
                    .Embroidered(Motifs.Branch(Gold, Blush), 190, 200)
                    .Bordered(Gold, 40)
                + Sleeve.Kimono.Of(cloth.Strewn(Motifs.Cloud(Gold)), cuff: Gold)
                + Coat.Facings(Prints.Scales(Gold, Tan, 18), 1060, 64, 38)
                + Trims.Tassel((-84, -560), Red)
                + Trims.Tassel((84, -560), Red)
        ),
        new(
            8,
            "Lace beach robe",
            Prints.Lace(White, Peach) with
            {
                Opacity = 0.6,
            },
            cloth =>
                Coat.Open(cloth, Fit.Swing, 820, 70).Laced()
                + Sleeve.Bell.Of(cloth, frill: White)
                + Coat.Facings(White, 820, 70, 16)
        ),
        new(
            9,
            "Blanket coat",
            Prints.Blanket(Oat, Rust, Teal),
            cloth =>
                Coat.Open(cloth, Fit.Swing, 420).Fringed(Cream, 90)
                + Sleeve.Slouchy.Of(cloth, cuff: Rust)
                + Collar.Shawl(Rust, 58, -300)
        ),
        new(
            10,
            "Snow-leopard coat",
            Prints.Leopard("#EDE6EA"),
            cloth =>
                Coat.Open(cloth, Fit.Swing, 620).Furred(White, 80)
                + Sleeve.Padded.Furred(cloth, White)
                + Coat.FurFacings(White, 620)
        ),
        new(
            11,
            "Officer's greatcoat",
            Navy,
            cloth =>
                Coat.Closed(cloth, Fit.Belted, 720, lap: 0, cutaway: 190).Bordered(Gold, 22)
                + Sleeve.Coat.Of(cloth, cuff: Red)
                + Repeat(
                    5,
                    i =>
                        Trims.Wire([Line($"{i * 8 - 84},{i * 56 - 700} {84 - i * 8},{i * 56 - 700}")], Gold, 6)
                        + Trims.DoubleButtons(Gold, i * 56 - 700, 0, 1, 84 - i * 8)
                )
                + Collar.Mandarin(Red, Gold)
                + Belt.Buckled(White, -412, 40, Fit.Belted)
                + WithMirror(Trims.Fringe(Line("110,-756 160,-746 200,-720"), Gold, 46))
        ),
        new(
            12,
            "Yellow raincoat",
            Fabric.Leather(Lemon),
            cloth =>
                Coat.Closed(cloth, Fit.Swing, 260).Bordered(White, 16, 50)
                + Sleeve.Coat.Of(cloth, cuff: Prints.Stripes(White, Navy, 7, 9))
                + Pocket.Patch(cloth, 170, -100, 1.6, Navy)
                + Trims.Buttons(Navy, -660, 140, 6, radius: 10)
                + Collar.Hood(cloth)
        ),
    ];
}
