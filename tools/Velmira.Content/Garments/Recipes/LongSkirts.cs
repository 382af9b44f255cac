/*
 * Lists sixteen long skirts, each as a number, a name, a cloth and a lambda that turns a cloth
 * into the finished skirt. A recipe starts from a Skirt factory, which takes the cloth, shape and
 * length, and chained calls then add borders, prints, lace or fringe to that piece. Further terms
 * joined with + bring in a belt or other waist finish and, in some recipes, extra skirt layers,
 * pockets or trims. The cloth is fixed when the table is created, but the pieces are made only
 * when a caller runs the lambda.
 */
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;
using static Velmira.Content.Garments.Dyes;

namespace Velmira.Content.Garments;

/// <summary>
/// Heights grow from waist to hem: belts given a height sit between -378 and -390, while hems reach
/// 1100. The exception is the second use of Belt.Ribbed in "Knitted column", which places one rib
/// at 740, 20 short of the 760 skirt, and another at -388; a new length must move the first and
/// leave the second. "Track maxi" traces its stripes from Fit.Column.Side down to 920, past the
/// skirt's 900, so a change of fit or length has to be made in both places. "Tulle dream" adds its
/// layers from longest to shortest: 1060, 760, then 140.
/// </summary>
internal static class LongSkirts
{
    /// <summary>
    /// Entries are numbered 1 to 16 in array order, so appending leaves existing numbers and
    /// positions alone. "Horse-face pleats" joins a separately cut front panel to the pleats: it
    /// widens from 124 across at -380 to 260 across at 1164, reaching below the 1100 pleats. The
    /// with expression sets Print on that panel alone, and its gold line from -140 to 140 extends
    /// past the panel's lower corners at -130 and 130. The panel names Navy itself, so passing
    /// another cloth changes the pleats but not the panel; recolouring the skirt takes an edit in
    /// both places.
    /// </summary>
    public static readonly Garment[] All =
    [
        new(
            1,
            "Pleated midi",
            Fabric.Satin(Sage),
            cloth => Skirt.Pleated(cloth, Fit.ALine, 760, 18) + Belt.Band(cloth) + Belt.Buckled(Tan, -378, 22)
        ),
        new(
            2,
            "Meadow maxi",
            Prints.Strewn(Butter, Motifs.Daisy(), 0.9, Motifs.Blossom(Pink)),
            cloth => Skirt.Tiered([cloth], Fit.ALine, 160, 600, 1020).Laced() + Belt.Drawstring(Butter)
        ),
        new(
            3,
            "Wool tartan",
            Prints.Tartan(Camel, Cocoa, Red, 45),
            cloth => Skirt.Draped(cloth, Fit.ALine, 700, 5) + Belt.Buckled(Cocoa, -388, 44)
        ),
        new(
            4,
            "Buttoned denim",
            Prints.Denim(Stonewash),
            cloth =>
                Skirt.Smooth(cloth, Fit.Column, 800).Bordered(Ice, 26)
                + Trims.Placket(cloth, -350, 822, Gold)
                + Pocket.Patch(cloth, 126, -200, 1.3)
                + Belt.Looped(cloth, Tan)
        ),
        new(
            5,
            "Satin slit skirt",
            Fabric.Satin(Black),
            cloth =>
                Skirt.Smooth(cloth, Fit.Column, 1080, 180).Bordered(Gold, 10)
                + Belt.Band(cloth, height: 36)
                + Trims.Buttons(Gold, -60, 130, 4, 128)
        ),
        new(
            6,
            "Tulle dream",
            Prints.Ombre(Blush, Lilac),
            cloth =>
                Skirt.Draped(cloth, Fit.Full, 1060, 11)
                + Skirt.Draped(Fabric.Sheer(White).Starry(), Fit.Full, 760, 9, slant: 260, kick: 20)
                + Skirt.Draped(Fabric.Sheer(Blush), Fit.Full, 140, 8, slant: -240, kick: 24)
                + Belt.Sash(Fabric.Satin(Lilac), -390)
        ),
        new(
            7,
            "Desert blanket skirt",
            Prints.Blanket(Rust, Cream, Teal),
            cloth =>
                Skirt.Draped(cloth, Fit.ALine, 860, 4, slant: 220).Fringed(Cream, 90) + Belt.Band(Rust) + Belt.Conchos()
        ),
        new(
            8,
            "Mermaid scales",
            Prints.Scales(Teal, Mint),
            cloth =>
                Skirt.Mermaid(cloth, Prints.Ombre(Mint, Lavender, 500), 120)
                + Belt.Band(Mint, height: 26)
                + Trims.Beads(Line("-130,-310 -20,-220 120,-330"), White, 8)
        ),
        new(
            9,
            "Horse-face pleats",
            Navy,
            cloth =>
                Skirt
                    .Pleated(cloth, Fit.ALine, 1100, 16)
                    .Bordered(Gold, 12, 30)
                    .Bordered(Gold, 8, 190)
                    .Embroidered(Motifs.Cloud(Gold), 96, 104)
                + (
                    Fabric.Satin(Navy).Cut("-62,-380! 62,-380! 130,1164! -130,1164!") with
                    {
                        Print =
                            Place(Motifs.Branch(Gold, White), (0, 840), 1.4)
                            + Stroke(Line("-140,1130 140,1130"), Gold, 14),
                    }
                )
                + Belt.Band(White, height: 56)
                + Trims.Tassel((-80, -340), Red)
        ),
        new(
            10,
            "Track maxi",
            Grey,
            cloth =>
                Skirt
                    .Smooth(cloth, Fit.Column, 900, 560)
                    .Printed(Stroke(Both(Fit.Column.Side(-380, 920, 0.9), Fit.Column.Side(-380, 920, 0.8)), White, 11))
                + Belt.Drawstring(Black)
        ),
        new(
            11,
            "Zebra midi",
            Prints.Zebra(Cream, Black),
            cloth =>
                Skirt.Draped(cloth, Fit.Fishtail, 800, 6, kick: 60).Bordered(Red)
                + Skirt.Smooth(cloth, Fit.Close, 480)
                + Belt.Buckled(Red, -388, 40)
        ),
        new(
            12,
            "Palm wrap",
            Prints.Strewn(Teal, Motifs.Frond(White), 1.6),
            cloth => Skirt.Wrap(cloth, Fit.ALine, 980).Bordered(White, 16) + Belt.Sash(White, -390, 70, 2.2)
        ),
        new(
            13,
            "Victorian bustle",
            Fabric.Satin(Wine),
            cloth =>
                Skirt.Tiered([Cream], Fit.Full, 620, 860, 1100).Bordered(Wine, 14)
                + Skirt.Overskirt(cloth, Fit.Full, 560, Black)
                + Belt.Band(Black, height: 50)
                + Trims.Bow(Black, (430, 560), 1).Paired
        ),
        new(
            14,
            "Knitted column",
            Prints.Cable(Oat),
            cloth =>
                Skirt.Smooth(cloth, Fit.Close, 760)
                + Belt.Ribbed(Oat, 740, Fit.Close, 56)
                + Belt.Ribbed(Oat, -388, Fit.Close)
        ),
        new(
            15,
            "Rose garden",
            Prints.Strewn(White, Motifs.Rose(Candy), 1.15),
            cloth =>
                Skirt.Draped(cloth, Fit.Bell, 620, 7).Bordered(Pink, 30).Frilled(White, 70) + Belt.Sash(Pink, -390, 0)
        ),
        new(
            16,
            "College pleats",
            Wine,
            cloth =>
                Skirt.Pleated(cloth, Fit.ALine, 620, 10).Bordered(Cream, 10, 50).Bordered(Cream, 10, 76)
                + Belt.Band(cloth, height: 66)
                + Trims.DoubleButtons(Gold, -362, -332, 2, 50)
        ),
    ];
}
