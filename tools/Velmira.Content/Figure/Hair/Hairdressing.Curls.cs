/*
 * Paints hair that has no smooth locks as Details: a guide curve plus a function that turns the
 * guide and a HairColour into markup. Nothing is drawn when Curl, Cloud or Cord is called; the
 * function runs later, on the guide as it stands after any mapping, so sizes and positions are
 * worked out from that guide. Curl sets bends along an axis, Cloud fills an outline with scattered
 * coils and takes its bumpy edge from Scalloped, and Cord lays stitches along a spine. Within a
 * picture the outlined body comes first, with shadow and shine added over it.
 */
using Velmira.Content.Drawing;
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Figure;

// Curls, coils and fine braids, which are not made of smooth locks.
internal static partial class Hairdressing
{
    /// <param name="light">From 0, deep in the hair, to 1, on top of it.</param>
    public static Detail Curl(string path, double width, double light, double pitch = 29) =>
        new(
            Line(path),
            (axis, colour) =>
            {
                // An axis 290 long at pitch 29 gets 10 bends; a short one still gets 3, which
                // keeps the divisions by bends below valid.
                var bends = Math.Max(3, (int)Math.Round(axis.Length / pitch));
                // Gives -1 or 1 in turn. Adding bends fixes the side at the tip: i = bends always
                // gives -1, whether the count is odd or even.
                double Swing(int i) => (i + bends) % 2 * 2 - 1;
                // Zero at both ends, so the two edges meet in points. With 10 bends the share of
                // the width is 0 at bend 0, 0.66 at 1, full from 2 to 6, 0.82 at 7 and 0 at 10.
                // Keep i within 0 to bends: outside it Math.Pow gets a negative base and returns
                // NaN.
                double Width(int i) =>
                    width
                    * Math.Pow(Math.Min(1, 5.0 * i / bends), 0.6)
                    * Math.Pow(Math.Min(1, 2.6 * (bends - i) / bends), 0.8);
                Vec Heading(int i) => axis.Direction((double)i / bends);
                // The sideways swing grows over the first fifth of the bends, so the curl leaves
                // its root on the axis. Across runs from -0.5 to 0.5 between the two edges.
                Vec Point(int i, double across) =>
                    axis.At((double)i / bends)
                    + Heading(i).Normal * (pitch * 0.27 * Swing(i) * Math.Min(1, 5.0 * i / bends) + Width(i) * across);
                // Joins count pieces from bend to bend. Both handles at a shared bend follow the
                // axis heading there, so the pieces meet without a kink.
                Curve Wave(double across, int from, int count) =>
                    new(
                        Enumerable
                            .Range(from, count)
                            .Select(i =>
                            {
                                Vec a = Point(i, across),
                                    b = Point(i + 1, across);
                                var handle = (b - a).Length * 0.42;
                                return new Bezier(a, a + Heading(i) * handle, b - Heading(i + 1) * handle, b);
                            })
                    );

                // Light 0.35 is halfway from Shade to Base and 0.85 halfway from Base to Ends; the
                // two ranges meet at Base.
                var tone =
                    light < 0.7
                        ? colour.Shade.Mix(colour.Base, light / 0.7)
                        : colour.Base.Mix(colour.Ends, (light - 0.7) / 0.3);
                // Stops at bends - 2 because each turn below spans two pieces, from i to i + 2,
                // and must not run past the tip.
                var turns = Enumerable.Range(0, bends - 1).ToList();
                // The second edge is reversed so that the outline runs down one side and back up
                // the other. The shadow of a turn takes the sign opposite to the swing at its
                // middle bend, which puts it on the inner side; the shine takes the same sign and
                // lies on the outer side, skipping the turn at the root.
                return Outlined(
                        Join(Wave(-0.5, 0, bends), Wave(0.5, 0, bends).Reversed),
                        tone,
                        colour.Line.Mix(colour.Shade, 0.3),
                        2
                    )
                    + Fill(
                        turns.Select(i => Taper(Wave(-0.3 * Swing(i + 1), i, 2), Width(i + 1) * 0.24)),
                        light < 0.3 ? colour.Deep : colour.Shade,
                        0.75
                    )
                    + Fill(
                        turns.Skip(1).Select(i => Taper(Wave(0.2 * Swing(i + 1), i, 2), Width(i + 1) * 0.1)),
                        colour.Shine,
                        light * 0.6
                    );
            }
        );

    /// <summary>A soft round mass of tight coils.</summary>
    public static Detail Cloud(Curve outline) =>
        new(
            outline,
            (guide, colour) =>
            {
                // The fixed seed gives the same coils at each painting. Adding or reordering draws
                // from it changes the whole pattern.
                var random = new Random(3);
                var (edge, box) = (Scalloped(guide.Clockwise, 30), guide.Bounds);
                // One coil for each 420 square units of the box, so 300 by 280 gives 200. ToList
                // is needed because the coils are read twice below: a second run of the query
                // would draw new numbers, and a coil could turn up both lit and unlit, or in
                // neither group.
                var coils = Enumerable
                    .Range(0, (int)(box.Width * box.Height / 420))
                    .Select(i =>
                    {
                        // The golden angle spreads them evenly over the disc.
                        var at = box.Centre + Vec.Polar(Math.Sqrt(i * 420 / Math.PI) * 1.05, i * 137.5);
                        // Used as a chance: 1 at a point up and to the left of the centre, falling
                        // to 0 half a box width away. A coil at 0.6 is lit six times in ten, one
                        // at 0 or below never.
                        var lit =
                            1 - (at - box.Centre + (box.Width * 0.18, box.Height * 0.26)).Length / (box.Width * 0.5);
                        return (
                            Shape: Taper(
                                Line("-8,3 -5,-5 3,-7 8,0 4,6")
                                    .Placed(at, 0.8 + random.NextDouble() * 0.5, random.Next(360)),
                                3.6
                            ),
                            IsLit: lit > random.NextDouble()
                        );
                    })
                    .ToList();
                var tone = Radial(
                    box.Centre - (box.Width * 0.14, box.Height * 0.2),
                    box.Width * 0.66,
                    new Stop(0, colour.Ends),
                    new Stop(0.55, colour.Base),
                    new Stop(1, colour.Shade)
                );
                // The coils spread as a disc that ignores the outline, so they are clipped to the
                // edge.
                return Outlined(edge, tone, colour.Line, 3.2)
                    + Clip(
                        edge,
                        Fill(coils.Where(coil => !coil.IsLit).Select(coil => coil.Shape), colour.Deep, 0.6)
                            + Fill(coils.Where(coil => coil.IsLit).Select(coil => coil.Shape), colour.Shine, 0.55)
                    );
            }
        );

    /// <summary>A braid as thin as a finger, with a gold cuff near its end if wanted.</summary>
    public static Detail Cord(Knots path, double light = 1, bool cuffed = false) =>
        new(
            Line(path),
            (guide, colour) =>
            {
                // The stitch is drawn for a cord that hangs straight down, at 90 degrees, hence
                // the -90. Sides 1 and -1 meet on the middle line and form a chevron; the step at
                // the tip gets none.
                Curve[] Stitches(double side, double width) =>
                    [
                        .. guide
                            .Steps(13)
                            .SkipLast(1)
                            .Select(t =>
                                Taper(
                                    Line($"{7 * side},-5 {4 * side},2 0,7")
                                        .Placed(guide.At(t), 1, guide.Direction(t).Angle - 90),
                                    width
                                )
                            ),
                    ];
                var tone = Linear(
                    (0, -100),
                    (0, 520),
                    colour.Shade.Mix(colour.Base, light),
                    colour.Shade.Mix(colour.Ends, light)
                );
                // The width is 7.6 at the root, the full 19 from t = 0.075 to about 0.92, and 4.75
                // at the tip. The cuff at 0.82 thus sits where the cord is still 19 wide, just
                // under its own 20.
                return Outlined(
                        Taper(guide, t => 19 * Math.Min(1, 0.4 + t * 8) * Math.Min(1, 0.25 + (1 - t) * 9)),
                        tone,
                        colour.Line,
                        2
                    )
                    + Fill(Stitches(1, 3), colour.Deep, 0.8)
                    + Fill(Stitches(-1, 3), colour.Shine, 0.55 * light)
                    + (
                        cuffed
                            ? Outlined(
                                Rectangle(-10, -8, 10, 8).Placed(guide.At(0.82), 1, guide.Direction(0.82).Angle - 90),
                                "#FEC875",
                                "#A96630"
                            )
                            : ""
                    );
            }
        );

    /// <summary>
    /// Inner corners slide along the outline by up to 0.22 of the gap, 6.6 for a gap of 30, so the
    /// bumps differ in size. The first and last stay put, or the closed outline would not meet
    /// itself. The bumps go to the side opposite the normal, so the direction of the outline
    /// decides whether they point outwards; Cloud passes it clockwise.
    /// </summary>
    private static Curve Scalloped(Curve outline, double gap)
    {
        var corners = outline
            .Steps(gap)
            .Select((t, i) => outline.At(t + (t is > 0 and < 1 ? Math.Sin(i * 2.4) * gap * 0.22 / outline.Length : 0)))
            .ToList();
        return new Curve(
            corners.Zip(
                corners.Skip(1),
                (a, b) => new Bezier(a, a - (b - a).Normal * 0.36, b - (b - a).Normal * 0.36, b)
            ),
            closed: true
        );
    }
}
