/*
 * Turns a surface function into a shaded piece of hanging cloth. Cone wraps cloth round a fit and
 * Between stretches it from one line to another; Hang then walks left to right, placing folds and
 * collecting hem points, shadows and highlights. Outline closes the sheet along the waved hem, and
 * FarSide darkens its right edge. Frill is the short form for gathered strips. In the surface both
 * coordinates run from 0 to 1.
 */
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Garments;

/// <summary>A sheet of cloth: <paramref name="across"/> runs left to right and <paramref name="down"/> from support to hem.</summary>
internal delegate Vec Surface(double across, double down);

/// <summary>Hangs cloth in folds. Each fold's shadow, crease and wave in the hem come from one curve.</summary>
internal static class Drape
{
    /// <param name="slant">How much higher the hem ends on the right than on the left.</param>
    /// <param name="kick">How far the hem stands out from the silhouette.</param>
    public static Surface Cone(Fit fit, double top, double hem, double slant = 0, double kick = 0)
    {
        Curve left = fit.Side(top, hem).Mirrored,
            right = fit.Side(top, hem - slant);
        // The sag is 8% of the width at the top and 15% at the hem, held to 64 so that wide skirts
        // don't bow too far.
        double sagTop = fit.Width(top) * 0.08,
            sagHem = Math.Min(64, fit.Width(hem) * 0.15);
        return (across, down) =>
        {
            // Blends in some cosine spacing, so that folds crowd towards the sides as on a round
            // body. An across of 0.25 becomes about 0.209, while 0, 0.5 and 1 stay put.
            var round = double.Lerp(across, 0.5 - 0.5 * Math.Cos(Math.PI * across), 0.4);
            // The factor 4 * round * (1 - round) is 1 in the middle and 0 at either side, so the
            // edges stay on the silhouette.
            var sag = double.Lerp(sagTop, sagHem, down) * 4 * round * (1 - round);
            return left.At(down).Towards(right.At(down), round) + (kick * down * (across * 2 - 1), sag);
        };
    }

    /// <summary>
    /// Joins points at equal shares of the two curves, so both must run the same way or the cloth
    /// would twist.
    /// </summary>
    public static Surface Between(Curve support, Curve hem) =>
        (across, down) => support.At(across).Towards(hem.At(across), down);

    public static Piece Hang(Fabric fabric, Surface cloth, int count, double depth, double start = 0.4)
    {
        var length = (cloth(0.5, 1) - cloth(0.5, 0)).Length;
        var isFrill = length < 110;
        // Seeded from the count and length so that the same cloth gets the same folds on each run.
        // Adding or reordering a random draw shifts the folds that follow.
        var random = new Random(count * 31 + (int)length);
        double Between(double low, double high) => double.Lerp(low, high, random.NextDouble());
        // Extends the hem along the cloth's own direction there, measured over the last tenth; a
        // negative distance lifts it.
        Vec Below(double across, double distance) =>
            cloth(across, 1) + (cloth(across, 1) - cloth(across, 0.9)).Unit * distance;

        List<Vec> waves = [Below(0, 0)];
        List<Curve> shade = [],
            deep = [],
            light = [],
            lines = [];
        var previous = 0.0;
        for (var i = 0; i < count; i++)
        {
            // Keeps each fold inside its own slot, between 0.10 and 0.90 of it, so neighbours
            // can't overlap. For the second of four folds, middle falls between 0.32 and 0.43.
            double middle = (i + Between(0.28, 0.72)) / count,
                half = Between(0.09, 0.18) / count;
            double left = middle - half,
                right = middle + half,
                rise = depth * Between(0.7, 1.2);
            double from = Between(0.04, start),
                wander = length > 400 ? Between(-0.02, 0.02) : 0;
            var crest = double.Lerp(previous, left, 0.35);
            waves.AddRange(
                Below(crest, depth * Between(0.25, 0.5)),
                Below(double.Lerp(previous, left, 0.8), depth * 0.2)
            );
            // The hem rises fully at the fold's middle and by half at its edges. Points must be
            // added left to right, since one curve is drawn through them.
            waves.AddRange(Below(left, -rise / 2), Below(middle, -rise), Below(right, -rise / 2));

            // Starts at the fold's middle and spreads to the given edge at the hem. The sixth
            // power confines the pull towards the wave to the last stretch: halfway down it is
            // only 1/64 of the full shift.
            Curve Fold(double edge, double top, double overshoot) =>
                Trace(t =>
                {
                    var down = double.Lerp(top, 1, t);
                    var across = middle + (edge - middle) * Math.Pow(t, 0.8) + wander * Math.Sin(Math.PI * down);
                    return cloth(across, down) + (Below(edge, overshoot) - cloth(edge, 1)) * Math.Pow(t, 6);
                });
            // Shadows overshoot by depth so that they still reach the hem where it waves downward.
            shade.Add(
                Join(Fold(left - (left - previous) * 0.3, from * 0.6, depth), Fold(right, from * 0.6, depth).Reversed)
            );
            lines.Add(Taper(Fold(left, from, 0), 0, isFrill ? 1.7 : 2.5, isFrill ? 2 : 3));
            if (!isFrill)
            {
                var lower = double.Lerp(from, 1, 0.3);
                deep.Add(Join(Fold(left, lower, depth), Fold(middle + half / 2, lower, depth).Reversed));
                var ridge = Trace(t => cloth(crest + wander * Math.Sin(Math.PI * t), t), from + 0.05, 0.95);
                light.Add(Taper(ridge, (cloth(previous, 0.7) - cloth(left, 0.7)).Length * 0.26));
            }
            // Has to come last: the crest, shadow and highlight above measure the gap from the
            // previous fold's right edge.
            previous = right;
        }
        waves.AddRange(Below(double.Lerp(previous, 1, 0.55), depth * 0.3), Below(1, 0));
        if (!isFrill)
            shade.Add(FarSide(cloth));

        var hem = Line(Knots.Through(waves));
        var panel = isFrill ? fabric.Snip(Outline(cloth, hem)) : fabric.Cut(Outline(cloth, hem));
        return Piece.Of(
            panel with
            {
                Shade = shade,
                Deep = deep,
                Light = light,
                Lines = lines,
                Cast = panel.Cast * 1.4,
            }
        ) with
        {
            Hems = [hem],
        };
    }

    /// <summary>A gathered strip between two lines that run left to right.</summary>
    public static Piece Frill(Fabric fabric, Curve support, Curve hem) =>
        Hang(fabric, Between(support, hem), Math.Max(3, (int)(hem.Length / 40)), 8);

    /// <summary>
    /// Goes down the left, along the hem, up the right and back across the top. The hem must
    /// therefore run left to right between the sheet's lower corners, as the first and last wave
    /// points ensure.
    /// </summary>
    public static Curve Outline(Surface cloth, Curve hem) =>
        Join(Trace(t => cloth(0, t), 0, 1, 7), hem, Trace(t => cloth(1, t), 1, 0, 7), Trace(u => cloth(u, 0), 1, 0, 4));

    /// <summary>The side that is turned from the light.</summary>
    public static Curve FarSide(Surface cloth) =>
        Join(
            Trace(t => cloth(0.87, t) + (0, 30 * Math.Pow(t, 8)), 0, 1, 4),
            Trace(t => cloth(1, t) + (30, 30 * t), 1, 0, 4)
        );
}
