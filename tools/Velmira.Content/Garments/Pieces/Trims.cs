/*
 * Draws small fastenings and ornaments, either as markup strings to be added to a Piece or as
 * Pieces and Panels of fabric. Button and Wire are the building blocks: rows, beads, chains, frogs
 * and tassels repeat or place them. Shapes such as the frog and the bow are drawn round the origin
 * and then moved into place, so their own coordinates are relative to that point.
 */
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Garments;

/// <summary>Buttons, bows and other small things sewn on last.</summary>
internal static partial class Trims
{
    /// <summary>
    /// A dark disc, a smaller coloured one and a highlight to the upper left, in that order. A
    /// radius of 10 gives a rim of 11 round a face of 9.5.
    /// </summary>
    public static string Button(Vec at, double radius, Colour colour) =>
        Dot(at, radius + 1, colour.Darker(0.5))
        + Dot(at, radius - 0.5, colour)
        + Dot(at - new Vec(radius, radius) * 0.3, radius * 0.32, Dyes.White, 0.85);

    /// <summary>
    /// The first button sits at from and the last at to. The divisor is at least 1, so a single
    /// button lands on from instead of dividing zero by zero.
    /// </summary>
    public static string Buttons(Colour colour, double from, double to, int count, double x = 0, double radius = 7) =>
        Repeat(count, i => Button((x, double.Lerp(from, to, i / Math.Max(1.0, count - 1))), radius, colour));

    public static string DoubleButtons(Colour colour, double from, double to, int count, double x = 40) =>
        WithMirror(Buttons(colour, from, to, count, x, 9));

    /// <summary>
    /// There is one button for each full 66 units. From -700 to -400 that makes 4, spread from -664
    /// to -430 and so 78 apart; a placket under 66 units gets none.
    /// </summary>
    public static Piece Placket(Fabric fabric, double from, double to, string buttons = Dyes.White) =>
        Piece.Of(fabric.Snip(Shapes.Rectangle(-13, from, 13, to)) with { Cast = 3, Edge = 2.2 })
        + Buttons(buttons, from + 36, to - 30, (int)((to - from) / 66), radius: 6);

    /// <summary>
    /// A step of 2.3 radii makes the beads just about touch: with radius 6 they are 13.8 apart and
    /// 14 wide with their rims.
    /// </summary>
    public static string Beads(Curve line, Colour colour, double radius = 6) =>
        Each(line.Steps(radius * 2.3), t => Button(line.At(t), radius, colour));

    public static string Stitches(IEnumerable<Curve> lines, Colour thread) => Stroke(lines, thread, 2.4, 0.9, "8 7");

    /// <summary>Cord or metal with a dark edge.</summary>
    public static string Wire(IReadOnlyList<Curve> lines, Colour colour, double width) =>
        Stroke(lines, colour.Darker(0.5), width + 3) + Stroke(lines, colour, width);

    /// <summary>
    /// The pull hangs 18 units below the line's start, so the line has to begin where the slider
    /// sits.
    /// </summary>
    public static string Zip(string line) =>
        Wire([Line(line)], Dyes.Silver, 6)
        + Stroke(Line(line), Dyes.Charcoal, 2, 0.8, "2 5")
        + Outlined(Oval(Line(line).Start + (0, 18), 6, 13), Dyes.Silver, Dyes.Charcoal);

    /// <summary>
    /// Each link is 16 units long and set every 15, so neighbours overlap slightly. The angle comes
    /// from the line's direction at that point.
    /// </summary>
    public static string Chain(string line) =>
        Each(
            Line(line).Steps(15),
            t => Wire([Oval(Line(line).At(t), 8, 5, Line(line).Direction(t).Angle)], Dyes.Silver, 2.4)
        );

    /// <summary>A knotted cord fastening.</summary>
    public static string Frog(Vec at, Colour cord, double degrees = 0) =>
        Place(
            Wire([.. Both(Line("0,0 20,0 30,-8 36,0 30,8 20,0"))], cord, 3.4) + Button((0, 0), 5, cord),
            at,
            1,
            degrees
        );

    public static string Frogs(Colour cord, double from, double to, int count) =>
        Repeat(count, i => Frog((0, double.Lerp(from, to, i / (count - 1.0))), cord));

    /// <summary>The curved side opening of a cheongsam.</summary>
    public static string SideFastening(Colour cord) =>
        Stroke(Line("0,-772 -30,-716 -96,-690 -138,-622"), cord, 5)
        + Frog((0, -762), cord)
        + Frog((-52, -704), cord, -66)
        + Frog((-112, -670), cord, 36);

    /// <summary>
    /// The bead comes last and covers the join at 90, where the cord ends and the tassel begins.
    /// </summary>
    public static string Tassel(Vec at, Colour colour) =>
        Place(
            Wire([Line("0,0 0,90"), Polygon((0, 24), (15, 40), (0, 56), (-15, 40))], colour, 4)
                + Outlined(Symmetric("0,90 8,96 14,180! 0,184"), colour, colour.Darker(0.5))
                + Button((0, 88), 9, Dyes.Mint),
            at
        );

    /// <summary>
    /// Sizes repeat as 24, 18 and 12 in the order of the points.
    /// </summary>
    public static string Glints(Colour colour, params Vec[] points) =>
        Fill(points.Select((at, i) => Shapes.Sparkle(at, 24 - i % 3 * 6)), colour);

    public static Piece Bow(Fabric fabric, Vec at, double scale, double tails = 1)
    {
        Curve[] Put(params Curve[] shapes) => [.. shapes.Select(shape => shape.Placed(at, scale))];
        Curve[] ends =
        [
            "2,0! 26,34 44,84 62,112! 42,106! 32,126! 16,76 2,30!",
            "-2,0! -24,30 -36,70 -56,98! -36,94! -26,112! -12,70 -2,30!",
        ];
        // The ends come first, then the loops, then the knot that covers where they meet. Tails
        // stretches the ends before they are placed, so they lengthen from the knot and not from
        // the garment's origin: a tip at 112 goes to 224 for tails of 2.
        return Piece.Of(
            fabric.Snip(Put([.. ends.Select(end => end.Map(p => p with { Y = p.Y * tails }))])),
            fabric.Snip(Put(Both("4,-4! 36,-30 68,-34 76,-4 64,26 34,22 4,6!"))) with
            {
                Shade = Put(Both("6,2! 40,6 74,0! 64,28 30,24")),
                Deep = Put(Both(Taper("8,0 30,-4 54,-6", 10))),
                Light = Put(Both(Taper("26,-16 46,-26 64,-24", 7))),
            },
            fabric.Snip(Put("-11,-12 0,-14 11,-12 13,2 10,14 -10,14 -13,2")) with
            {
                Cast = 3,
            }
        );
    }

    /// <summary>A roll of fur along a line.</summary>
    public static Panel Fur(Fabric fur, Curve line, double width)
    {
        // The seed is the line's length, so the same line gets the same fur on each run.
        var random = new Random((int)line.Length);
        // The rim runs forward along one side of the line and back along the other, with a point
        // 0.4 of the width beyond each end to round the roll off.
        var rim = Loop(
            Knots.Through([
                line.Start - line.Direction(0) * (width * 0.4),
                .. line.Steps(50).Select(t => line.At(t) - line.Direction(t).Normal * (width / 2)),
                line.End + line.Direction(1) * (width * 0.4),
                .. line.Steps(50).Reverse().Select(t => line.At(t) + line.Direction(t).Normal * (width / 2)),
            ])
        );
        var roots = rim.Steps(24).Select(rim.At).ToList();
        // Because of the rim's direction, minus the normal points out of the roll on both sides.
        // Each tuft rises 4 to 8 units there.
        var tufts = roots.Zip(
            roots.Skip(1),
            (a, b) => Line(Knots.Through(a, a.Towards(b, 0.6) - (b - a).Unit.Normal * (4 + random.Next(5)), b))
        );
        // Wisps lie within 0.35 of the width from the line, each turned at random. This sequence
        // and the tufts are lazy and share one generator, so the order in which they are read
        // decides the result, and reading one twice would give different shapes.
        var wisps = line.Steps(22)
            .Select(t =>
                Line("-4,-9 2,0 0,11")
                    .Placed(
                        line.At(t) + line.Direction(t).Normal * (width * (random.NextDouble() - 0.5) * 0.7),
                        1,
                        random.Next(-30, 30)
                    )
            );
        return fur.Snip(Join(tufts)) with
        {
            Shade = [Taper(line.Moved(width * 0.26, width * 0.32), width * 0.45, width * 0.5, width * 0.45)],
            Lines = [.. wisps.Select(wisp => Taper(wisp, 2))],
            Edge = 2.2,
            Cast = 9,
        };
    }
}
