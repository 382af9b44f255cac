/*
 * Builds the static table of trouser designs, each entry pairing a number, a name and a cloth with
 * a function that turns a cloth into the finished drawing. Inside that function a leg shape from
 * Legs is cut from the cloth and decorated, and the cuffs, trims and belt are added to it with +.
 * The cloths are made when the table is initialised, while the legs and trims are put together
 * only when an entry's function is called. The functions share no state, so an entry can be
 * changed without touching its neighbours.
 */
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;
using static Velmira.Content.Garments.Dyes;

namespace Velmira.Content.Garments;

/// <summary>
/// The cloth arrives as the lambda's parameter, so a recipe does not repeat its own print: the
/// tartan of number 11 is written once and reaches the legs and the cuffs through the parameter. A
/// part that should contrast names its own dye instead, as the Stonewash cuffs of number 1 do. Each
/// call such as Legs.Straight(1000) states the shape afresh, so parts of one garment must repeat
/// the same shape and argument. In number 12, changing 1000 in only one of the three calls would
/// leave the jeans, rips and cuffs working from different legs.
/// </summary>
internal static class Trousers
{
    /// <summary>
    /// The numbers run from 1 to 16 without gaps or repeats, in the order of the entries. The seams
    /// of number 5 show how computed details work: i runs from 0 to 5, so the first seam passes
    /// through 20,470 80,482 150,470 and the last through 20,580 80,592 150,580, each 22 units from
    /// the one before, with its middle point 12 units further along y than its ends. Both and
    /// WithMirror wrap details that are given with positive x only, so such coordinates need
    /// writing just once.
    /// </summary>
    public static readonly Garment[] All =
    [
        new(
            1,
            "Skinny jeans",
            Prints.Denim(Indigo),
            cloth => Legs.Skinny().Jeans(cloth) + Legs.Skinny().Cuffs(Stonewash) + Belt.Looped(cloth, Tan)
        ),
        new(2, "Mint palazzo", Mint, cloth => Legs.Wide().Tailored(cloth) + Belt.Looped(cloth, White)),
        new(
            3,
            "Track pants",
            Black,
            cloth =>
                Legs.Baggy().Of(cloth).Printed(Legs.Baggy().SideStripes(White))
                + Legs.Baggy().Cuffs(Prints.Rib(Black))
                + Belt.Drawstring(cloth)
        ),
        new(
            4,
            "Pinstripe trousers",
            Prints.Pinstripes(Navy),
            cloth => Legs.Straight().Tailored(cloth) + Belt.Looped(cloth, Black)
        ),
        new(
            5,
            "Leather leggings",
            Fabric.Leather(Black),
            cloth =>
                Legs.Skinny()
                    .Of(cloth)
                    .Seamed(
                        Both(
                            Enumerable
                                .Range(0, 6)
                                .Select(i => Taper($"20,{470 + i * 22} 80,{482 + i * 22} 150,{470 + i * 22}", 3, 3))
                        )
                    )
                + Trims.Zip("96,-290 150,-180")
                + Belt.Looped(cloth, Wine)
        ),
        new(
            6,
            "Flower-power flares",
            Prints.Denim(Stonewash),
            cloth =>
                Legs.Flared()
                    .Jeans(cloth)
                    .Printed(
                        WithMirror(
                            Place(Motifs.Daisy(), (130, 1060), 1.9)
                                + Place(Motifs.Blossom(Pink), (80, 940), 1.4)
                                + Place(Motifs.Blossom(Lemon, Orange), (130, 850))
                        )
                    ) + Belt.Looped(cloth, Orange)
        ),
        new(
            7,
            "Camouflage cargos",
            Prints.Camouflage(Olive),
            cloth =>
                Legs.Baggy().Of(cloth)
                + Legs.Baggy().CargoPockets(Olive, 170)
                + Legs.Baggy().Cuffs(Olive)
                + Belt.Looped(Olive, Black)
                + Trims.Chain("70,-330 130,-150 198,-170")
        ),
        new(
            8,
            "Fringed suede flares",
            Tan,
            cloth =>
                Legs.Flared().Of(cloth).Embroidered(Motifs.Diamond(Teal, Cream), 62, 80).Bordered(Cocoa, 44)
                + Legs.Flared().Fringe(Sand)
                + Belt.Band(cloth)
                + Belt.Conchos()
        ),
        new(
            9,
            "Yoga leggings",
            Prints.Ombre(Lilac, Sky, -200, 800),
            cloth =>
                Legs.Skinny(860)
                    .Of(cloth)
                    .Printed(Stroke(Both(Line("200,-160 110,200 20,380"), Line("200,-100 120,240 20,430")), White, 9))
                + Belt.Band(Violet, height: 70)
        ),
        new(
            10,
            "Harem trousers",
            Fabric.Satin(Fuchsia).Strewn(Motifs.Diamond(Gold, Plum), 0.6),
            cloth =>
                Legs.Balloon().Of(cloth)
                + Legs.Balloon().Cuffs(Gold, 30)
                + Belt.Band(Gold, height: 56)
                + Trims.Beads(Across("0,-240 80,-270 130,-320"), Gold, 8)
        ),
        new(
            11,
            "Check cigarette trousers",
            Prints.Tartan(Oat, Cocoa, Red),
            cloth => Legs.Straight(940).Tailored(cloth) + Legs.Straight(940).Cuffs(cloth) + Belt.Looped(cloth, Cocoa)
        ),
        new(
            12,
            "Ripped jeans",
            Prints.Denim("#B4CDEB"),
            cloth =>
                Legs.Straight(1000).Jeans(cloth).Printed(Legs.Straight(1000).Rips(200, 480, 540, 160, 760))
                + Legs.Straight(1000).Cuffs(Ice, 60)
                + Belt.Looped(cloth, Black)
        ),
        new(
            13,
            "Linen culottes",
            Prints.Stripes(White, Peach, 20, 26, 90),
            cloth => Legs.Skirted(720).Of(cloth).Laced() + Belt.Sash(Coral, -390, 30)
        ),
        new(
            14,
            "Disco flares",
            Prints.Sequins(Violet),
            cloth =>
                Legs.Flared().Of(cloth)
                + Belt.Buckled(Silver, -388, 42)
                + Trims.Glints(White, (-130, 60), (110, 340), (-100, 900), (150, 1040))
        ),
        new(
            15,
            "Kitten pyjama joggers",
            Prints.Strewn(Blush, Motifs.Cat(White), 1, Motifs.Heart(Pink)),
            cloth => Legs.Baggy().Of(cloth).Furred(White, 50) + Belt.Drawstring(Pink)
        ),
        new(16, "Leopard flares", Prints.Leopard(), cloth => Legs.Flared().Of(cloth) + Belt.Buckled(Black, -388, 42)),
    ];
}
