/*
 * Builds the list of recipes for tops that call no Sleeve method, each with a number, a name, a
 * fabric and a function that draws it from a cloth. The functions build on one or two Bodice
 * pieces and use + to add straps, peplums, collars, belts and trims. The list and its fabrics are
 * created together when the class is initialised, so an exception from a single fabric expression
 * makes the whole list unavailable. An exception inside a drawing function appears when that
 * function is called and leaves the other recipes usable.
 */
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;
using static Velmira.Content.Garments.Dyes;

namespace Velmira.Content.Garments;

/// <summary>
/// The terms of a recipe are joined from left to right, and their order follows how the clothes are
/// worn, so keep it when editing. Where Bodice.Straps is used it comes before the bodice, and a
/// peplum or skirt part also precedes the bodice that meets it. The pinstripe waistcoat shows the
/// full order: a white bodice ending at -560, the tie, the waistcoat down to -340, then the shirt
/// collar and buttons. The tie thus falls between shirt and waistcoat, while the collar follows
/// both. The argyle vest uses the same short white bodice and late collar.
/// </summary>
internal static class SleevelessTops
{
    /// <summary>
    /// Numbers restart at 1 here as in the sibling lists, so a number identifies a garment only
    /// together with its list. Bands near a hem are placed to straddle it: on the running top the
    /// bodice ends at -470 and the band runs from -482 to -482 + 30 = -452. The denim bustier does
    /// likewise, with its hem at -420 and a band from -440 to -406, and its last button at -412
    /// still falls on that band. Change the hem, band and button numbers together. The readonly
    /// modifier fixes the array reference but not its elements, so callers should not assign into
    /// it.
    /// </summary>
    public static readonly Garment[] All =
    [
        new(
            1,
            "Ribbed tank",
            Prints.Rib(White),
            cloth => Bodice.Fitted(cloth, Neck.Tank, -300).Bound(Sky).Bordered(Sky)
        ),
        new(
            2,
            "Running top",
            Black,
            cloth =>
                Bodice
                    .Fitted(cloth, Neck.Tank, -470)
                    .Printed(Stroke(Both(Line("104,-700 122,-600 112,-480")), Lime, 22))
                    .Bound(Lime)
                + Belt.Band(Lime, -482, 30)
                + Place(Motifs.Bolt(Lime), (0, -580), 0.8)
        ),
        new(
            3,
            "Bow-neck shell",
            Fabric.Satin(Blush),
            cloth =>
                Bodice.Loose(cloth, Neck.High, -310)
                + Collar.Mandarin(cloth, Blush)
                + Trims.Bow(cloth, (0, -756), 0.95, 1.8)
        ),
        new(
            4,
            "Argyle vest",
            Prints.Argyle(Cream, Sage, Cocoa),
            cloth =>
                Bodice.Fitted(White, Neck.High, -560)
                + Bodice.Loose(cloth, Neck.Vee, -320).Bound(Forest, 16)
                + Belt.Ribbed(Forest, -330, Fit.Easy)
                + Collar.Shirt(White)
        ),
        new(
            5,
            "Lace bustier",
            Prints.Lace(Wine, Black),
            cloth =>
                Bodice.Fitted(cloth, Neck.Sweetheart, -350, 56).LaceNecked(Black).Laced(Black, 11)
                + Bodice.Stomacher(Black, Pink)
        ),
        new(
            6,
            "Hibiscus halter",
            Prints.Strewn(Teal, Motifs.Blossom(Pink), 0.7, Motifs.Frond(Mint)),
            cloth => Bodice.Fitted(cloth, Neck.Plunge, -466) + Trims.Bow(Teal, (0, -480), 0.6)
        ),
        new(
            7,
            "Rodeo waistcoat",
            Tan,
            cloth =>
                Bodice.Fitted(cloth, Neck.Vee, -350, 50).Fringed(Camel, 56).Bound(Cocoa)
                + Trims.Buttons(Silver, -580, -360, 4)
                + Place(Motifs.Star(Gold), (80, -620), 0.9)
                + Pocket.Flap(Cocoa, 70, -440, 0.8, Silver)
        ),
        new(
            8,
            "Street jersey",
            Violet,
            cloth =>
                Bodice.Loose(cloth, Neck.Tank, -200, Fit.Boxy).Bound(Lemon).Bordered(Lemon, 12, 26)
                + Place(Motifs.Seven(Lemon), (0, -490), 2.6)
        ),
        new(
            9,
            "Leopard bustier",
            Prints.Leopard(),
            cloth =>
                Bodice.Straps(Black, 16)
                + Bodice.Fitted(cloth, Neck.Peaked, -400, 40).LaceNecked(Black).Laced(Black, 11)
                + Trims.Bow(Black, (0, -584), 0.36)
        ),
        new(
            10,
            "Peplum shell",
            Butter,
            cloth =>
                Skirt.Peplum(cloth, -230).Laced()
                + Bodice.Fitted(cloth, Neck.Boat).BeadNecked(White)
                + Belt.Sash(White, -414, 0, 0.7)
        ),
        new(
            11,
            "Sleeveless roll-neck",
            Prints.Rib(Mustard),
            cloth =>
                Bodice.Fitted(cloth, Neck.High, -310) + Collar.Roll(Mustard) + Trims.Buttons(Cocoa, -730, -630, 3, 96)
        ),
        new(
            12,
            "Sequin camisole",
            Prints.Sequins(Silver),
            cloth =>
                Bodice.Straps(Silver)
                + Bodice.Loose(cloth, Neck.Peaked, -320).BeadNecked(White).Fringed(Silver, 40)
                + Trims.Glints(White, (-80, -560), (70, -420))
        ),
        new(
            13,
            "Ruffle bandeau",
            Lavender,
            cloth =>
                Bodice.Fitted(cloth, Neck.Straight, -450).Frilled(White, 34)
                + Collar.Flounce(Prints.Dots(Lilac, White, 6))
                + Trims.Bow(White, (0, -630), 0.5)
        ),
        new(
            14,
            "Jade silk top",
            Fabric.Satin(Emerald).Strewn(Motifs.Cloud(Gold), 0.7),
            cloth =>
                Bodice.Fitted(cloth, Neck.Halter, -340, 46).Bordered(Gold, 14)
                + Collar.Mandarin(cloth.Plain, Gold)
                + Trims.Frogs(Gold, -740, -600, 3)
        ),
        new(
            15,
            "Leather corset",
            Fabric.Leather(Black),
            cloth =>
                Bodice.Straps(cloth, 20)
                + Bodice.Fitted(cloth, Neck.Sweetheart, -350, 36).BeadNecked(Silver)
                + Trims.Zip("0,-586 0,-320")
                + Belt.Buckled(Wine, -450, 24, metal: Silver)
        ),
        new(
            16,
            "Crochet top",
            Prints.Lace(Coral, Cream),
            cloth => Bodice.Fitted(cloth, Neck.Halter, -450, 50).Fringed(Cream, 64).LaceNecked(Cream)
        ),
        new(
            17,
            "Sailor shell",
            Prints.Stripes(White, Navy, 12, 22),
            cloth => Bodice.Loose(cloth, Neck.Vee, -330) + Collar.Sailor(Navy, White) + Trims.Bow(Lemon, (0, -596), 0.7)
        ),
        new(
            18,
            "One-shoulder drape",
            Fabric.Satin(Cobalt),
            cloth => Bodice.Fitted(cloth, Neck.OneShoulder, -310).Ruched() + Trims.Bow(cloth, (-112, -740), 0.75)
        ),
        new(
            19,
            "Denim bustier",
            Prints.Denim(Stonewash),
            cloth =>
                Bodice.Straps(cloth, 24)
                + Bodice.Fitted(cloth, Neck.Sweetheart, -420)
                + Belt.Band(cloth, -440, 34)
                + Trims.Buttons(Gold, -570, -412, 4)
                + Trims.Stitches([Across("0,-580! 44,-610 100,-618 144,-596")], Gold)
        ),
        new(
            20,
            "Pin-up halter",
            Prints.Dots(Black, White, 7),
            cloth => Bodice.Fitted(cloth, Neck.Plunge, -340).Bound(Red) + Trims.Bow(Red, (0, -586), 0.6)
        ),
        new(
            21,
            "Babydoll camisole",
            Prints.Strewn(Blush, Motifs.Rose(Candy), 0.5),
            cloth =>
                Bodice.Straps(White, 16)
                + Skirt.Draped(cloth, Fit.Empire, -260, 6, kick: 16).Laced()
                + Bodice.Fitted(cloth, Neck.Sweetheart, -486).LaceNecked()
                + Belt.Sash(Candy, -510, 0, 1)
        ),
        new(
            22,
            "Pinstripe waistcoat",
            Prints.Pinstripes(Navy),
            cloth =>
                Bodice.Fitted(White, Neck.High, -560)
                + Collar.Tie(Wine)
                + Bodice.Fitted(cloth, Neck.Vee, -340, 50)
                + Collar.Shirt(White)
                + Trims.DoubleButtons(Gold, -540, -400, 3, 28)
        ),
        new(
            23,
            "Camouflage crop",
            Prints.Camouflage(Olive),
            cloth =>
                Bodice.Loose(cloth, Neck.Tank, -440).Bound(Black)
                + Belt.Ribbed(Black, -456, Fit.Easy, 26)
                + Place(Motifs.Star(Cream), (0, -570), 1.7)
        ),
        new(
            24,
            "Swan feathers",
            White,
            cloth =>
                Skirt.Petals(White, Ice, Fit.Full, -210, 2, 7)
                + Bodice.Fitted(Prints.Scales(White, Sky, 30), Neck.Peaked, dip: 40).BeadNecked(Ice).Beaded(Ice)
                + Trims.Button((0, -574), 14, Sky)
        ),
        new(
            25,
            "Gingham camisole",
            Prints.Gingham(Candy),
            cloth =>
                Bodice.Straps(Candy)
                + Bodice.Fitted(cloth, Neck.Peaked, -340).LaceNecked().Frilled(White, 26)
                + Trims.Bow(Candy, (0, -582), 0.42, 1.3)
        ),
    ];
}
