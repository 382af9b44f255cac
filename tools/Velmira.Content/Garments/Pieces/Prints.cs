/*
 * Makes patterned cloth by laying a repeating tile over a plain Fabric. A factory typically draws
 * one repeat from bars, curves or a motif, turns it into a paint with Tile or Seamless, and passes
 * that to Fabric.Printed, which fills the whole canvas; Ombre uses a gradient instead. Printed
 * adds to the print already there, so Strewn and Starry can decorate patterned cloth. Drawings
 * that cross a tile's edge go through Seamless, while those given to Tile directly must join up at
 * opposite edges themselves. Woven and knitted cloths set Gloss below the default 0.28.
 */
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Garments;

/// <summary>Printed and woven fabrics.</summary>
internal static class Prints
{
    /// <summary>
    /// Places are fractions of the tile, which Strewn multiplies by 180 * scale; at 0.66 the tile
    /// is 118.8 and the first motif sits at 26.1 both ways. Odd entries take the second motif if
    /// there is one.
    /// </summary>
    private static readonly (Vec At, double Scale, double Turn)[] Toss =
    [
        ((0.22, 0.22), 1, 10),
        ((0.73, 0.46), 0.85, 130),
        ((0.33, 0.76), 0.72, 250),
        ((0.83, 0.92), 0.55, 40),
    ];

    /// <summary>A motif tossed at several sizes and angles.</summary>
    public static Fabric Strewn(this Fabric ground, string motif, double scale = 1, string? second = null) =>
        ground.Printed(
            Seamless(
                180 * scale,
                Each(
                    Toss.Index(),
                    spot =>
                        Place(
                            spot.Index % 2 == 1 ? second ?? motif : motif,
                            spot.Item.At * (180 * scale),
                            spot.Item.Scale * scale,
                            spot.Item.Turn
                        )
                ),
                17
            )
        );

    /// <summary>
    /// One dot per square tile, turned 45 degrees so that the rows run diagonally. A radius of 8
    /// gives a tile of 44.
    /// </summary>
    public static Fabric Dots(Colour ground, Colour dots, double radius = 8) =>
        new Fabric(ground).Printed(Tile(radius * 5.5, radius * 5.5, Dot((radius * 2, radius * 2), radius, dots), 45));

    /// <summary>
    /// The tile is one stripe and one gap high, so 16 and 24 repeat every 40. At 0 degrees the
    /// stripes lie level; Pinstripes and Rib pass 90 to stand them upright.
    /// </summary>
    public static Fabric Stripes(
        Colour ground,
        Colour stripe,
        double width = 16,
        double gap = 24,
        double degrees = 0
    ) => new Fabric(ground).Printed(Tile(40, width + gap, Bar(0, width, 40, stripe), degrees));

    public static Fabric Pinstripes(Colour ground) => Stripes(ground, ground.Lighter(0.45), 2, 22, 90);

    public static Fabric Rib(Colour ground) => Stripes(ground, ground.Darker(0.12), 3, 10, 90) with { Gloss = 0.16 };

    /// <summary>
    /// Half-white bands cross at right angles. Where two overlap, white covers 1 - 0.5 * 0.5 = 75%,
    /// which gives the check its three tones.
    /// </summary>
    public static Fabric Gingham(Colour colour, double size = 18) =>
        new Fabric(colour).Printed(Tile(size * 2, size * 2, Crossed(Bar(0, size, size * 2, Colour.White, 0.5)), 45));

    public static Fabric Tartan(Colour ground, Colour band, Colour thread, double degrees = 0) =>
        new Fabric(ground, Gloss: 0.18).Printed(
            Tile(
                96,
                96,
                Crossed(Bar(8, 34, 96, band, 0.42) + Bar(50, 6, 96, band, 0.35) + Bar(72, 3.5, 96, thread, 0.8)),
                degrees
            )
        );

    /// <summary>
    /// The tooth reaches from -9 to 27 both ways, past the edge of its 36 tile, so it needs
    /// Seamless to bring the cut-off corners back in.
    /// </summary>
    public static Fabric Houndstooth(Colour ground, Colour tooth) =>
        new Fabric(ground, Gloss: 0.16).Printed(
            Seamless(
                36,
                Fill(
                    [
                        "0,0! 18,0! 27,-9! 27,0! 18,9! 18,18! 9,18! 0,27! -9,27! 0,18!",
                        "0,0! -9,0! 0,9!",
                        "0,0! 0,-9! 9,0!",
                    ],
                    tooth
                )
            )
        );

    public static Fabric Tweed(Colour ground) =>
        new Fabric(ground, Gloss: 0.14).Printed(
            Tile(
                28,
                28,
                Crossed(
                    Stroke(Line("2,6 26,6"), Dyes.White, 3, 0.65, "5 7")
                        + Stroke(Line("0,19 28,19"), ground.Darker(0.3), 2.4, 0.5, "4 6")
                )
            )
        );

    public static Fabric Denim(Colour ground) =>
        new Fabric(ground, Gloss: 0.18).Printed(Tile(9, 9, Bar(0, 3, 9, Colour.White, 0.14), -50));

    /// <summary>
    /// The front strand enters at x = 10 and leaves at 36, where the back strand of the next tile
    /// begins; the back one returns to 10. The gap between 27,18 and 19,27 makes it seem to pass
    /// behind. Moving any end at y = 0 or 44 breaks the plait.
    /// </summary>
    public static Fabric Cable(Colour ground) =>
        new Fabric(ground, Gloss: 0.14).Printed(
            Tile(
                66,
                44,
                Stroke(
                    [
                        Line("10,0 14,14 32,30 36,44"),
                        Line("36,0 33,11 27,18"),
                        Line("19,27 13,34 10,44"),
                        Line("50,0 50,44"),
                        Line("61,0 61,44"),
                    ],
                    ground.Darker(0.22),
                    3
                )
            )
        );

    /// <summary>
    /// The diamond touches the middle of each tile side, so neighbours meet at their points, and
    /// the threads join up from corner to corner.
    /// </summary>
    public static Fabric Argyle(Colour ground, Colour diamond, Colour thread) =>
        new Fabric(ground, Gloss: 0.14).Printed(
            Tile(
                76,
                110,
                Fill("38,0! 76,55! 38,110! 0,55!", diamond)
                    + Stroke([Line("0,0 76,110"), Line("76,0 0,110")], thread, 2.4, 0.9, "7 5")
            )
        );

    /// <summary>
    /// The zigzag starts and ends at y = 104 and the dots are 18 apart, a quarter of the tile, so
    /// both run on unbroken from tile to tile.
    /// </summary>
    public static Fabric Nordic(Colour ground, Colour yarn) =>
        new Fabric(ground, Gloss: 0.14).Printed(
            Tile(
                72,
                150,
                Place(Motifs.Snowflake(yarn), (36, 40), 0.95)
                    + Stroke(Line("0,104! 18,88! 36,104! 54,88! 72,104!"), yarn, 6)
                    + Repeat(4, i => Dot((9 + i * 18, 128), 4, yarn))
            )
        );

    /// <summary>
    /// Bands mirror each other about the diamond at 68. At 1.15 it spans 33.5 to 102.5, clear of
    /// the stripes that end at 26 and start at 110.
    /// </summary>
    public static Fabric Blanket(Colour ground, Colour first, Colour second) =>
        new Fabric(ground, Gloss: 0.14).Printed(
            Tile(
                64,
                190,
                Bar(0, 14, 64, first)
                    + Bar(20, 6, 64, second)
                    + Place(Motifs.Diamond(second, first), (32, 68), 1.15)
                    + Bar(110, 6, 64, second)
                    + Bar(122, 14, 64, first)
            )
        );

    /// <summary>
    /// Ground is text so that it can have a default and convert to a Fabric; Darker needs the cast
    /// to Colour.
    /// </summary>
    public static Fabric Leopard(string ground = "#EDB970") =>
        Strewn(
            ground,
            Fill("-20,-10 0,-22 22,-8 16,16 -12,18", ((Colour)ground).Darker(0.24))
                + Fill(
                    [
                        Taper("-24,6 -20,-16 2,-24", 13),
                        Taper("10,-22 25,-6 18,14", 12),
                        Taper("12,20 -4,22 -18,14", 11),
                    ],
                    "#43282C"
                )
                + Dot((46, 28), 8, "#43282C")
                + Dot((-30, 44), 6, "#43282C"),
            0.66
        );

    public static Fabric Zebra(Colour ground, Colour stripe) =>
        new Fabric(ground).Printed(
            Seamless(
                200,
                Fill(
                    [
                        Taper("-20,20 50,36 110,14 170,26", 22),
                        Taper("70,66 140,54 200,76 260,60", 24),
                        Taper("-10,112 60,98 130,120", 20),
                        Taper("100,150 160,124 230,150", 17),
                        Taper("0,176 70,160 130,186 190,182", 21),
                    ],
                    stripe
                ),
                -22
            )
        );

    public static Fabric Cowhide =>
        Strewn(Dyes.Cream, Fill("-30,-10 -16,-30 4,-22 26,-28 34,-4 20,8 18,28 -6,24 -14,8", Dyes.Cocoa), 1.35);

    /// <summary>
    /// Odd places in the toss take the middle tone alone, and the others a dark blot with a smaller
    /// oat-tinted one over it.
    /// </summary>
    public static Fabric Camouflage(Colour ground)
    {
        Curve blot = "-52,-6 -30,-26 -4,-16 30,-32 56,-10 30,4 34,26 2,20 -24,30 -26,8";
        return Strewn(
            new(ground),
            Fill(blot, ground.Darker(0.4)) + Fill(blot.Placed((40, 44), 0.7, 60), ground.Mix(Dyes.Oat, 0.55)),
            1.15,
            Fill(blot, ground.Darker(0.2))
        );
    }

    /// <summary>
    /// Two staggered rows of arcs. At size 40 the first hangs from y = 0 to 19.2 in the middle of
    /// the tile, and the second from 20 to 39.2, centred on the side edges so that each half is
    /// completed by the neighbouring tile.
    /// </summary>
    public static Fabric Scales(Colour ground, Colour edge, double size = 40) =>
        Fabric
            .Satin(ground)
            .Printed(
                Tile(
                    size,
                    size,
                    Stroke(
                        new Vec[] { (0.5, 0), (0, 0.5), (1, 0.5) }.Select(at =>
                            Line("-.5,0 0,.48 .5,0").Placed(at * size, size)
                        ),
                        edge,
                        2.6
                    )
                )
            );

    /// <summary>
    /// The net is printed first, so the tossed flowers lie over it.
    /// </summary>
    public static Fabric Lace(Colour ground, Colour thread) =>
        new Fabric(ground)
            .Printed(Tile(12, 12, Crossed(Bar(0, 1.4, 12, thread, 0.5)), 45))
            .Strewn(
                Repeat(6, i => Stroke(Oval(Vec.Polar(20, i * 60), 15, 9, i * 60), thread, 3.4))
                    + Dot((0, 0), 6, thread),
                0.75
            );

    /// <summary>
    /// A grid of 5 by 5, 14 apart with a margin of 7, so the spacing holds across tiles. Remainders
    /// vary the dots without randomness, so the output repeats exactly: every third is dark, and
    /// opacity is 0.12, 0.21, 0.3 or 0.48. Dot 5, for example, is white at 7,21 with 0.48.
    /// </summary>
    public static Fabric Sequins(Colour ground) =>
        Fabric
            .Satin(ground)
            .Printed(
                Tile(
                    70,
                    70,
                    Repeat(
                        25,
                        i =>
                            Dot(
                                (7 + i % 5 * 14, 7 + i / 5 * 14),
                                5,
                                i * 7 % 3 == 0 ? ground.Darker(0.3) : Colour.White,
                                0.12 + i * i % 7 * 0.09
                            )
                    ),
                    30
                )
            );

    /// <summary>Dipped, so that one colour runs into another between two heights.</summary>
    public static Fabric Ombre(Colour top, Colour bottom, double from = -300, double to = 1100) =>
        new Fabric(top).Printed(Linear((0, from), (0, to), top, bottom));

    public static Fabric Starry(this Fabric ground, string colour = Dyes.White) =>
        ground.Strewn(
            Fill(Shapes.Sparkle((0, 0), 15), colour) + Dot((40, 30), 3, colour) + Dot((-34, 44), 2.4, colour)
        );

    /// <summary>
    /// Two glows alternate over the toss. At 1.6 the tile is 288 and the largest spot has a radius
    /// of about 99.
    /// </summary>
    public static Fabric TieDye(Colour ground, Colour first, Colour second) =>
        Strewn(new(ground), Dot((0, 0), 62, Glow(first)), 1.6, Dot((0, 0), 72, Glow(second)));

    private static string Bar(double y, double height, double width, Colour colour, double opacity = 1) =>
        Fill(Shapes.Rectangle(0, y, width, y + height), colour, opacity);

    /// <summary>
    /// The matrix swaps x and y, so a bar at 10,3 is repeated at 3,10 and level bands gain upright
    /// twins. The tile must be square, or the swapped copy would not fit it.
    /// </summary>
    private static string Crossed(string bars) => bars + $"<g transform='matrix(0 1 1 0 0 0)'>{bars}</g>";

    /// <summary>A tile whose content may overhang: what leaves by one side comes in by the other.</summary>
    private static string Seamless(double size, string content, double degrees = 0) =>
        Tile(size, size, Repeat(9, i => Place(content, new Vec(i % 3 - 1, i / 3 - 1) * size)), degrees);
}
