/*
 * Builds skirts as Pieces of cut and shaded fabric, in coordinates where y grows downwards, x is 0
 * at the body's centre and the waist lies near -390. Full skirts take a cloth function from
 * Drape.Cone, called with a share across and a share down, and place outline, folds and shading
 * through it, while Smooth follows the sides of the Fit. Tiered, Mermaid, Wrap and Petals stack
 * such pieces from the lowest layer to the uppermost, so the order of operands matters. Where a
 * method sets Hems, it names the edge that trims follow later.
 */
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Garments;

/// <summary>Skirts, alone or as the lower half of a dress or coat. A hem is given as the height of its sides.</summary>
internal static class Skirt
{
    /// <summary>
    /// The base layer for Tiered, Mermaid, Wrap and Peplum. The hem must lie below the top, because
    /// the distance between them is a divisor for the gathers.
    /// </summary>
    public static Piece Draped(
        Fabric fabric,
        Fit fit,
        double hem,
        int folds = 6,
        double? top = null,
        double slant = 0,
        double kick = 0
    )
    {
        var from = top ?? fit.Top + 9;
        var cloth = Drape.Cone(fit, from, hem, slant, kick);
        // Nine short gathers hang from the top edge at tenths of the width. Their lengths cycle
        // through 106, 142 and 70 units, turned into a share of the skirt's height: on a skirt 400
        // high the first is 106 / 400 = 0.265. The cap of 0.5 keeps them in the upper half of a
        // very short skirt.
        var gathers = Enumerable
            .Range(1, 9)
            .Select(i =>
                Taper(Trace(t => cloth(i / 10.0, t), 0, Math.Min(0.5, (70 + i % 3 * 36) / (hem - from))), 2.8, 2, 0)
            );
        // The last argument stays at 24 for up to 7 folds and then falls as 170 / folds, so 10
        // folds get 17.
        return Drape.Hang(fabric, cloth, folds, Math.Min(24, 170.0 / folds)).Seamed([.. gathers]);
    }

    /// <summary>Flounces that end at the given heights, top first; the fabrics take turns.</summary>
    public static Piece Tiered(Fabric[] fabrics, Fit fit, params double[] hems)
    {
        Piece Tier(int i)
        {
            // The number of folds follows the width at the tier's own hem: 480 gives 10 folds in
            // the top tier and 12 in a lower one, with never fewer than 5.
            var folds = Math.Max(5, (int)(fit.Width(hems[i]) / (i == 0 ? 48 : 38)));
            // A lower tier starts 50 units above the hem of the tier before it, so that no gap
            // shows between them. The top tier passes null and starts where Draped puts it.
            return Draped(fabrics[i % fabrics.Length], fit, hems[i], folds, i == 0 ? null : hems[i - 1] - 50, kick: 22);
        }
        // The lowest tier comes first and the top one last, so each flounce falls over the start
        // of the one below.
        var tiers = Enumerable.Range(0, hems.Length).Reverse().Select(Tier).ToList();
        return Piece.Sew(tiers);
    }

    /// <summary>
    /// Each pleat is a strip of the cone with a crease on the side nearer the centre. One pass
    /// collects the hem corners and the shading, and the panel is cut only after that, because its
    /// outline needs the finished edge.
    /// </summary>
    public static Piece Pleated(Fabric fabric, Fit fit, double hem, int pleats = 10, double? top = null)
    {
        var from = top ?? fit.Top + 9;
        var cloth = Drape.Cone(fit, from, hem);
        // The share down the cloth that lies 13 units above the hem. Pleat corners switch between
        // this and 1, which gives the hem its saw-tooth.
        var step = 1 - 13 / (hem - from);
        List<Vec> corners = [];
        List<Curve> shade = [Drape.FarSide(cloth)],
            deep = [],
            light = [],
            lines = [];
        for (var i = 0; i < pleats; i++)
        {
            // Pleats lap towards the centre from either side.
            var onLeft = i < pleats / 2;
            double left = (double)i / pleats,
                right = (i + 1.0) / pleats;
            // The crease is the pleat's inner side and outwards is one pleat's width away from the
            // centre. With 10 pleats, pleat 2 spans 0.2 to 0.3 with its crease at 0.3 and outwards
            // -0.1; pleat 7 spans 0.7 to 0.8 with its crease at 0.7 and outwards 0.1.
            double crease = onLeft ? right : left,
                outwards = (onLeft ? -1.0 : 1.0) / pleats;
            corners.AddRange(cloth(left, onLeft ? 1 : step), cloth(right, onLeft ? step : 1));
            // Runs from the crease at start to lean pleat widths away from it at the hem. Joined
            // to a reversed line with no lean, it closes a wedge that is a point at the top and
            // widest at the hem.
            Curve Down(double lean, double start) =>
                Trace(t => cloth(crease + outwards * lean * (t - start) / (1 - start), t), start, 1, 3);
            lines.Add(Taper(Down(0, 0), 1.6, 2.6, 3.2));
            shade.Add(Join(Down(0, 0.1), Down(0.45, 0.1).Reversed));
            deep.Add(Join(Down(0, 0.4), Down(0.2, 0.4).Reversed));
            light.Add(Taper(Trace(t => cloth(crease + outwards * 0.78, t), 0.2, 0.97), 100.0 / pleats));
        }
        var edge = Line(Knots.Corners(corners));
        return Piece.Of(
            fabric.Cut(Drape.Outline(cloth, edge)) with
            {
                Shade = shade,
                Deep = deep,
                Light = light,
                Lines = lines,
            }
        ) with
        {
            Hems = [edge],
        };
    }

    /// <summary>Smooth over the hips. A slit rises on the right to the given height.</summary>
    public static Piece Smooth(
        Fabric fabric,
        Fit fit,
        double hem,
        double? slit = null,
        double top = -386,
        double slant = 0
    )
    {
        Vec left = fit.At(hem).Mirrored,
            right = fit.At(hem - slant);
        // The middle sags 24 units below the straight line between the two ends, so the hem looks
        // round.
        var edge = Line(Knots.Through(left, left.Towards(right, 0.5) + (0, 24), right));
        // A slit replaces the plain hem with three runs: along the bottom to x = 24, up to the
        // slit's head at height y, and then the short corner at the right side.
        if (slit is { } y)
            edge = Line(
                Knots.Through(left, (-60, hem + 22), (24, hem + 22)).Cornered
                    + Knots.Through((24, hem + 22), (70, (hem + y) / 2), fit.At(y, 0.56)).Cornered
                    + Knots.Corners(right + (-22, 8), right)
            );
        // The outline goes down the left side, along the hem, up the right side from its slanted
        // height and back across the waist. Each part must start where the last one ended.
        var shape = Join(fit.Side(top, hem).Mirrored, edge, fit.Side(hem - slant, top), fit.Ring(top, 7).Reversed);
        string[] pulls =
        [
            "-200,-150 -130,-90 -30,-56",
            "-208,-96 -160,-56 -100,-34",
            "206,-70 140,-14 50,14",
            "-176,330 -110,384 -20,410",
            "-160,400 -120,430 -70,444",
        ];
        // The pulls are drawn at fixed places, so only those that suit the skirt are kept. One
        // must end more than 40 units above the hem, which for the first, ending at -56, means a
        // hem below -16. It must also start less than 30 units inside the fit's width at that
        // height, which rules it out on wide skirts.
        var folds = pulls
            .Select(pull => Line(pull))
            .Where(pull => pull.End.Y < hem - 40 && fit.Width(pull.Start.Y) < Math.Abs(pull.Start.X) + 30)
            .ToList();
        var panel = fabric.Cut(shape) with
        {
            Shade =
            [
                Join(fit.Side(top, hem + 40, 0.74), fit.Side(hem + 40, top, 1.2)),
                .. folds.Select(fold => Taper(fold.Moved(0, 7), 14)),
                Taper(fit.Side(40, Math.Max(300, hem), 0.03), 30),
            ],
            Deep = [Taper(fit.Side(top + 60, hem, 0.97), 26)],
            Light = [Taper(fit.Side(-290, hem - 20, -0.62), 26), Taper(fit.Side(-30, hem - 10, 0.42), 14)],
            Lines =
            [
                .. folds.Select(fold => Taper(fold.Slice(0, 0.7), 2.8)),
                .. Both(Taper("58,-380 70,-310 88,-240", 2.6, 2.2, 0)),
            ],
        };
        return Piece.Of(panel) with { Hems = [edge] };
    }

    /// <summary>
    /// Half the slant is added to the hem because Smooth raises only the right side by the slant. A
    /// slant of 80 puts the left side at 560 and the right at 480, so the middle stays at 520 over
    /// the tail.
    /// </summary>
    public static Piece Mermaid(Fabric fabric, Fabric tail, double slant = 0) =>
        Draped(tail, Fit.Fishtail, 1170, 7) + Smooth(fabric, Fit.Close, 520 + slant / 2, slant: slant);

    /// <summary>Two fronts that cross, the upper one curving away like a tulip's petal.</summary>
    public static Piece Wrap(Fabric fabric, Fit fit, double hem)
    {
        var length = hem + 390;
        var edge = Line(
            Knots.Through(fit.At(hem).Mirrored, (-fit.Width(hem) * 0.4, hem + 6), (50, hem - length * 0.3), (92, -384))
        );
        var cloth = Drape.Between(fit.Side(-390, hem).Mirrored, edge.Reversed);
        // Every fold starts from one point at the right of the waist and fans out, with share
        // setting how far down it ends. For 0.3 its other two points are cloth(0.235, 0.62) and
        // cloth(0.3, 0.04).
        Curve Fold(double share) =>
            Line(Knots.Through((84, -376), cloth(0.45 * share + 0.1, 0.62), cloth(share, 0.04)));
        Curve[] folds = [Fold(0.3), Fold(0.56), Fold(0.84)];
        var front = fabric.Cut(Join(fit.Side(-390, hem).Mirrored, edge, Line("92,-384 0,-382 -106,-390"))) with
        {
            Shade = [.. folds.Select(fold => Taper(fold.Moved(4, 8), 22))],
            Light = [.. folds.Select(fold => Taper(fold.Moved(-12, -14).Slice(0.3, 0.95), 14))],
            Lines = [.. folds.Select(fold => Taper(fold.Slice(0, 0.8), 3, 3, 0))],
            Cast = 16,
        };
        // The under layer ends 20 units higher than the front. Hems is then replaced, so that
        // trims follow only the crossing front's curve.
        return (Draped(fabric, fit, hem - 20, 5, top: -390) + front) with { Hems = [edge] };
    }

    /// <summary>Two curtains that part at the waist and are caught up at the sides.</summary>
    public static Piece Overskirt(Fabric fabric, Fit fit, double hem, Fabric? frill = null)
    {
        var corner = fit.At(hem) + (16, 0);
        Vec Part(double x, double y) => new(corner.X * x, double.Lerp(-380, hem, y));
        var edge = Line(Knots.Through(Part(0.005, 0), Part(0.09, 0.3), Part(0.27, 0.64), Part(0.6, 0.92), corner));
        // The side stands off the fit by nothing at the waist and by 16 units at the hem, where it
        // meets the corner in which the front edge ends.
        var side = Trace(y => fit.At(y) + (16 * (y + 392) / (hem + 392), 0), -392, hem, 6);
        var cloth = Drape.Between(edge, side);
        Curve Fold(double share, double from, double to, double width) =>
            Taper(Trace(t => cloth(t, share), from, to, 3), width);
        Piece curtain = fabric.Cut(Join(edge, side.Reversed, Line("105,-392 2,-386"))) with
        {
            Shade = [Fold(0.2, 0, 0.97, 30), Fold(0.5, 0.02, 0.98, 38), Fold(0.76, 0, 0.9, 24), Fold(1, 0, 1, 40)],
            Deep = [Fold(0.2, 0.15, 0.9, 11), Fold(0.5, 0.2, 0.95, 14)],
            Light = [Fold(0.34, 0.25, 0.85, 20), Fold(0.65, 0.15, 0.8, 18), Fold(0.08, 0.1, 0.7, 14)],
            Lines = [Fold(0.21, 0, 0.8, 3.6), Fold(0.51, 0, 0.9, 3.6), Fold(0.77, 0, 0.55, 3)],
        };
        // The frill deepens from 6 units at the waist to 80 at the corner. It goes before the
        // curtain, which covers its root.
        if (frill is not null)
            curtain =
                Drape.Frill(
                    frill,
                    edge.Offset(-10),
                    Trace(t => edge.At(t) + edge.Direction(t).Normal * (6 + 74 * t), 0, 1, 4)
                ) + curtain;
        // Everything above draws one side only, and Paired supplies the other.
        return (curtain with { Hems = [edge] }).Paired;
    }

    /// <summary>Rows of pointed petals or feathers, shading from one colour at the waist to another at the hem.</summary>
    public static Piece Petals(Colour top, Colour bottom, Fit fit, double hem, int rows, int perRow)
    {
        var cloth = Drape.Cone(fit, -388, hem);
        Panel Petal(int row, double middle)
        {
            // A half-width of 0.62 of the spacing makes neighbours overlap. Petals also start 0.8
            // of a row early: row 2 of 5 runs from 0.24 to 0.6, under the row above.
            double half = 0.62 / perRow,
                from = Math.Max(0, (row - 0.8) / rows),
                to = (row + 1.0) / rows;
            Vec On(double across, double down) =>
                cloth(Math.Clamp(middle + across * half, 0, 1), double.Lerp(from, to, down));
            // The fifth power keeps the petal wide for most of its length and closes it quickly:
            // the half-width is 0.97 at the middle, 0.41 at nine tenths and 0 at the tip.
            Curve Side(int sign) => Trace(t => On(sign * (1 - Math.Pow(t, 5)), t), 0, 1, 4);
            var vein = Trace(t => On(0, t));
            return new Fabric(top.Mix(bottom, row / (rows - 1.0))).Snip(Join(Side(-1), Side(1).Reversed)) with
            {
                Shade = [Join(Trace(t => On(0.45 * (1 - t * t), t)), Side(1).Reversed)],
                Light = [Taper(Trace(t => On(-0.4, t), 0.3, 0.85), 10)],
                Lines = [Taper(vein.Slice(0.2, 0.85), 2.2)],
                Cast = 10,
            };
        }
        // Odd rows hold one more petal and are shifted by half a step, so tips fall between those
        // of the next row. With 4 per row, even rows sit at 0.125 to 0.875 and odd ones at 0 to 1.
        // The outermost come first, so the petals overlap towards the centre.
        IEnumerable<Panel> Row(int row) =>
            Enumerable
                .Range(0, perRow + row % 2)
                .Select(i => (i + (row % 2 == 0 ? 0.5 : 0)) / perRow)
                .OrderByDescending(u => Math.Abs(u - 0.5))
                .Select(u => Petal(row, u));
        // The lining stops 0.45 of a row above the hem, which leaves the last tips hanging free.
        // Rows are added from the bottom up so that upper petals cover the roots of lower ones.
        return Smooth(new(bottom.Darker(0.12)), fit, hem - (hem + 388) * 0.45 / rows)
            + Piece.Of(Enumerable.Range(0, rows).Reverse().SelectMany(Row));
    }

    public static Piece Peplum(Fabric fabric, double hem = -250) => Draped(fabric, Fit.Full, hem, 6, kick: 12);

    public static Piece Apron(Fabric fabric, double hem)
    {
        var edge = Line(
            Knots.Through(
                (-84, -380),
                (-160, hem - 190),
                (-130, hem - 40),
                (0, hem),
                (130, hem - 40),
                (160, hem - 190),
                (84, -380)
            )
        );
        Curve[] folds = Both(Line($"24,-376 40,-200 46,{hem - 60}"), Line($"58,-376 94,-220 112,{hem - 110}"));
        // The frill starts 4 units inside the edge and comes first, so the apron's cloth hides its
        // root.
        return Drape.Frill(fabric, edge.Offset(-4), edge.Offset(34))
            + (
                fabric.Cut(Join(edge)) with
                {
                    Shade = [.. folds.Select(fold => Taper(fold.Moved(6, 0), 16))],
                    Lines = [.. folds.Select(fold => Taper(fold, 2.6, 2, 0))],
                    Cast = 4,
                }
            );
    }
}
