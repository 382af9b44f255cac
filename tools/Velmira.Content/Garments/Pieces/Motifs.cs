/*
 * Draws small pictures as strings of markup, which Prints repeats over cloth and which can be
 * placed singly. Each is composed by concatenation, so what comes later covers what came before:
 * leaves and stalks go first, centres and highlights last. Round pictures repeat one petal or arm
 * about the origin, and symmetrical ones draw the right half and mirror it. Because they are drawn
 * about the origin, a caller can move, scale and turn them with Place; contrasting tones are
 * mostly derived from the colour passed in.
 */
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Garments;

/// <summary>Small pictures about the origin, some 60 pixels across, for prints, embroidery and corsages.</summary>
internal static class Motifs
{
    /// <summary>
    /// Grows from its stem at the origin towards positive x, so the turn given to Place decides
    /// which way it points.
    /// </summary>
    public static string Leaf(Colour colour) =>
        Fill("0,0! 14,-16 40,-20 62,-10! 42,6 20,8", colour)
        + Fill(Taper("6,-2 32,-9 56,-10", 2.4), colour.Darker(0.35));

    /// <summary>
    /// Eight petals 45 degrees apart, each turned by its own angle so that its long axis points
    /// outwards. The yellow centre comes last, to cover their inner ends.
    /// </summary>
    public static string Daisy(string petals = Dyes.White) =>
        Place(Leaf("#4FB39A"), (8, 8), 0.6, 50)
        + Repeat(8, i => Ellipse(Vec.Polar(15, i * 45), 11, 5.6, petals, 1, i * 45))
        + Dot((0, 0), 6.5, "#FFB400");

    public static string Blossom(Colour petals, string heart = Dyes.Gold) =>
        Repeat(5, i => Outlined(Oval(Vec.Polar(14, i * 72), 12, 10, i * 72), petals, petals.Darker(0.2), 1))
        + Repeat(5, i => Dot(Vec.Polar(8, i * 72), 2, heart))
        + Dot((0, 0), 4, heart);

    public static string Rose(Colour colour)
    {
        // Spreads the petals evenly from a starting turn: four from 30 degrees stand at 30, 120,
        // 210 and 300. Outlines use the rose's own colour, not the tone, so they match in all
        // three whorls.
        string Whorl(double size, int petals, double turn, Colour tone) =>
            Repeat(
                petals,
                i =>
                    Outlined(
                        Loop("-4,0! -24,-16 -19,-32 0,-37 20,-31 24,-14 4,0!")
                            .Placed((0, 0), size, turn + 360.0 * i / petals),
                        tone,
                        colour.Darker(0.4),
                        1.6
                    )
            );
        // Whorls shrink from 1 to 0.72 to 0.45 and darken inwards, each over the last; the
        // differing turns keep their petals from lining up.
        return Place(Leaf("#7CC6A6"), (10, 8), 0.9, 40)
            + Place(Leaf("#7CC6A6"), (-10, 0), 0.9, 185)
            + Whorl(1, 5, 0, colour.Lighter(0.25))
            + Whorl(0.72, 4, 30, colour)
            + Whorl(0.45, 3, 80, colour.Darker(0.12))
            + Fill(Taper("-6,3 -4,-6 6,-4 4,5 -1,1", 3), colour.Darker(0.45));
    }

    public static string Cherries =>
        Stroke(Line("-12,10 -4,-10 6,-24! 10,-6 14,14"), "#4E9468", 2.6)
        + Place(Leaf("#5DB07C"), (6, -24), 0.4)
        + Trims.Button((-13, 14), 11, Dyes.Red)
        + Trims.Button((14, 18), 11, Dyes.Red);

    public static string Lemon =>
        Place(Leaf("#4FA36E"), (14, -8), 0.6, -30)
        + Outlined("-32,0! -18,-17 12,-19 30,0! 16,18 -14,18", Dyes.Lemon, "#D9A52A")
        + Fill(Taper("-18,-6 -4,-12 12,-10", 5), Dyes.White, 0.7);

    /// <summary>
    /// Seven pairs of blades climb the stem, shrinking and tilting upwards. The lowest pair sits at
    /// 0,46 in full size and level; the last at 9,-50, scaled to 0.52 and turned 36 degrees. The i
    /// * i * 0.25 term bends their roots to the right along with the stem.
    /// </summary>
    public static string Frond(Colour colour) =>
        Fill(
            [
                Taper("0,60 2,0 12,-60", 4),
                .. Enumerable
                    .Range(0, 7)
                    .SelectMany(i =>
                        new[] { -1, 1 }.Select(side =>
                            Taper(
                                Line($"0,0 {side * 22},-16 {side * 46},-18")
                                    .Placed((i * i * 0.25, 46 - i * 16), 1 - i * 0.08, -side * i * 6),
                                11
                            )
                        )
                    ),
            ],
            colour
        );

    public static string Cloud(Colour colour) =>
        Stroke(
            [
                Line("-46,14 -20,16 20,16 36,4 26,-10 12,-4 18,4"),
                Line("24,-12 10,-26 -10,-22 -14,-6 -2,-2 0,-10"),
                Line("-14,-16 -30,-10 -32,4 -20,6"),
            ],
            colour,
            3.6
        );

    /// <summary>
    /// The body is drawn last, to cover the seam where the mirrored wings meet.
    /// </summary>
    public static string Butterfly(Colour colour) =>
        Outlined(Both("2,0! 14,-26 36,-30 32,-6", "2,2! 26,2 26,22 10,22"), colour, colour.Darker(0.45))
        + WithMirror(Dot((23, -17), 5, Dyes.White, 0.8))
        + Ellipse((0, 0), 3, 15, colour.Darker(0.6));

    public static string Snowflake(Colour colour) =>
        Repeat(6, i => Place(Stroke([Line("0,0 0,-26"), Line("-8,-23 0,-15! 8,-23")], colour, 3.6), (0, 0), 1, i * 60));

    /// <summary>
    /// Shapes must be named here and in Heart, because inside this class the plain name finds the
    /// motif itself.
    /// </summary>
    public static string Star(Colour colour) => Fill(Shapes.Star((0, 0), 26), colour);

    public static string Heart(Colour colour) => Fill(Shapes.Heart((0, 0), 24), colour);

    public static string Bolt(Colour colour) =>
        Outlined("8,-36! -20,6! -3,6! -10,38! 21,-8! 4,-8!", colour, colour.Darker(0.5));

    /// <summary>
    /// Stands on y = 60 and reaches up to -76, so it is not centred on the origin as the star and
    /// diamond are.
    /// </summary>
    public static string Flame(Colour colour) =>
        Fill("-34,60! -38,10 -22,-30! -14,4! -6,-36 8,-76! 14,-30 18,-4! 32,-36! 38,14 34,60!", colour)
        + Fill("-16,60! -14,24 2,-14! 8,20 18,60!", Dyes.Lemon);

    public static string Diamond(Colour outer, Colour inner) =>
        Fill("0,-30! 24,0! 0,30! -24,0!", outer) + Fill("0,-15! 12,0! 0,15! -12,0!", inner);

    public static string Crest(Colour colour) =>
        Outlined(Symmetric("0,-26! 22,-20! 20,8 0,28!"), colour, Dyes.Gold, 3.5)
        + Fill(Shapes.Star((0, -2), 12), Dyes.Gold);

    public static string Seven(Colour colour) =>
        Outlined("-22,-30! 24,-30! 24,-18! 2,32! -15,32! 6,-16! -22,-16!", colour, colour.Darker(0.5), 1.4);

    /// <summary>
    /// The mouth is half drawn, from 0,8 on the centre line, and WithMirror completes it together
    /// with the second eye and cheek.
    /// </summary>
    public static string Cat(Colour colour) =>
        Outlined(Symmetric("0,-20 14,-22! 30,-36! 33,-8 32,12 18,25 0,27"), colour, colour.Darker(0.55))
        + WithMirror(
            Dot((14, 2), 3.4, Dyes.Black)
                + Ellipse((22, 11), 5, 3, Dyes.Pink)
                + Stroke(Line("0,8 4,13 8,10"), Dyes.Black, 1.6)
        );

    /// <summary>A branch in flower, some 300 pixels tall.</summary>
    public static string Branch(Colour wood, Colour petals) =>
        Fill(
            [
                Taper("0,150 -24,60 14,-30 -6,-150", 10, 7, 2),
                Taper("-20,70 -60,30 -76,-30", 6, 2),
                Taper("10,-10 52,-46 62,-100", 6, 2),
            ],
            wood
        )
        + Each(
            new Vec[] { (-6, -140), (60, -92), (12, -60), (-72, -20), (40, -30), (-44, 44), (-8, 100) }.Index(),
            flower => Place(Blossom(petals), flower.Item, 1 - flower.Index % 3 * 0.2, flower.Index * 20)
        );
}
