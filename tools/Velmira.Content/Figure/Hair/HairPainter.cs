/*
 * Turns the tresses of one hair layer into vector markup. Paint follows the list's order, so a
 * later tress lies over an earlier one; each Strand first casts a Shadow on those beneath and is
 * then filled with Tone, modelled if wide enough, and lined. Modelling adds a shaded side, slivers
 * and the glints from Shine. The seeded random field is shared by these steps, so the picture
 * depends on the order of calls, and a second Paint on one instance continues the sequence instead
 * of repeating it.
 */
using Velmira.Content.Drawing;
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Figure;

/// <summary>Paints one layer of a cut, lock over lock, each with its own shadow, shade, shine and lines.</summary>
internal sealed class HairPainter(HairColour colour, bool isBehind)
{
    /// <summary>Light catches a lock where one of these crosses zero: round the crown, then in waves down the lengths.</summary>
    private static readonly Func<Vec, double>[] ShineBands =
    [
        point => point.Y + 138 - 0.003 * Math.Min(point.X * point.X, 130 * 130),
        point => point.Y - 96,
        point => point.Y - 270,
        point => point.Y - 460,
    ];

    private readonly Random random = new(5);

    /// <summary>
    /// In front, a lighter ring lies 165 units from the centre (0.33 of 500), between plain base at
    /// 120 and 205. Behind, the colour runs straight down from y -200 to 560.
    /// </summary>
    private string Tone =>
        isBehind
            ? Linear(
                (0, -200),
                (0, 560),
                new Stop(0, colour.Base),
                new Stop(0.3, colour.Base.Mix(colour.Shade, 0.45)),
                new Stop(0.65, colour.Ends.Mix(colour.Shade, 0.25)),
                new Stop(1, colour.Ends)
            )
            : Radial(
                (-8, 30),
                500,
                new Stop(0.24, colour.Base),
                new Stop(0.33, colour.Base.Mix(colour.Shine, 0.25)),
                new Stop(0.41, colour.Base),
                new Stop(0.5, colour.Base.Mix(colour.Shade, 0.2)),
                new Stop(1, colour.Ends)
            );

    public string Paint(IReadOnlyList<Tress> tresses)
    {
        // A Detail gives null but keeps its place, so an index means the same tress here and in
        // the list; OfType drops the nulls later.
        var shapes = tresses.Select(tress => (tress as Strand)?.Shape ?? (tress as Mass)?.Shape).ToList();
        // Drawn before the locks, these outlines stay visible only where no lock covers them,
        // round the edge of the hair.
        var silhouette = tresses
            .OfType<Strand>()
            .Where(strand => strand.Width > 22 && (isBehind || strand.A.Length >= 200));
        var onFace = isBehind
            ? ""
            : Clip(FaceArt.Outline, Fill(shapes.OfType<Curve>().Select(shape => shape.Moved(3, 10)), "#A82850", 0.22));
        var pieces = Repeat(
            tresses.Count,
            i =>
                tresses[i] switch
                {
                    Strand strand => Shadow(strand.Shape, shapes.Take(i).OfType<Curve>()) + Paint(strand),
                    Mass { IsDeep: true } mass => Outlined(mass.Shape, colour.Deep, colour.Line, 3),
                    Mass mass => Fill(mass.Shape, colour.Shade),
                    Detail detail => detail.Paint(detail.Guide, colour),
                    _ => "",
                }
        );
        return FaceArt.OnHead(
            onFace + Outlined(silhouette.Select(strand => strand.Shape), colour.Line, colour.Line, 3.8) + pieces
        );
    }

    private string Shadow(Curve shape, IEnumerable<Curve> beneath)
    {
        // The shadow moves by 3 and 7, within the margin of 8, so this test on bounds skips
        // nothing that it could touch.
        var reach = shape.Bounds.Grown(8);
        var touched = beneath.Where(other => other.Bounds.Overlaps(reach)).ToList();
        return touched.Count == 0 ? "" : Clip(touched, Fill(shape.Moved(3, 7), colour.Deep, 0.4));
    }

    private string Paint(Strand strand)
    {
        var weight = strand.Width > 13 ? 2.3 : 1.5;
        // A start of 0 lines the whole edge; a later one begins there with no thickness, so the
        // line fades in.
        var lines = new[] { strand.A, strand.B }.Select(edge =>
            strand.LinedFrom == 0
                ? Taper(edge, weight * 0.4, weight * 0.7, weight, weight * 0.95, weight * 0.5)
                : Taper(edge.Slice(strand.LinedFrom, 1), 0, weight * 0.7, weight, weight * 0.95, weight * 0.5)
        );
        return Fill(strand.Shape, Tone)
            + (strand.Width > 13 ? Clip(strand.Shape, Modelling(strand)) : "")
            + Fill(lines, colour.Line.Mix(colour.Deep, 0.5));
    }

    private string Modelling(Strand strand)
    {
        // Light comes from the upper left: turn the lock so that its second edge is the shaded one.
        var across = strand.At(1, 0.5) - strand.At(0, 0.5);
        // An edge B ten units to the left of A gives -10 and is swapped. Only the local variable
        // changes, so Paint still lines the strand it was given.
        if (across.X + across.Y < 0)
            strand = new Strand(strand.B, strand.A);
        var segments = strand.A.Segments.Count + 1;
        var isBroad = strand.Width > 27 && strand.A.Length > 140;

        // The sine is 0 at both ends, so the sliver is pointed there; halfway, each side stands
        // off by width, and 0.055 makes it 0.11 of the lock across.
        Curve Sliver(double at, double width, double from, double to)
        {
            Func<double, Vec> Edge(int side) =>
                t => strand.At(at + side * width * Math.Sin(Math.PI * (t - from) / (to - from)), t);
            return Join(Trace(Edge(1), from, to, segments), Trace(Edge(-1), to, from, segments));
        }

        // The inner side starts on the edge and comes in to 0.64 near t 0.82. The outer side runs
        // at 1.1, past the edge, and Paint clips off the excess.
        var shade = Join(
            Trace(t => strand.At(1 - 0.36 * Math.Sin(Math.PI * 0.62 * (t - 0.08) / 0.92), t), 0.08, 1, segments),
            Trace(t => strand.At(1.1, t), 1, 0.08, segments)
        );
        return Fill(
                isBroad ? [shade, Sliver(0.42, 0.055, Between(0.3, 0.45), Between(0.8, 0.95))] : [shade],
                isBehind ? colour.Shade.Mix(colour.Deep, 0.3) : colour.Shade,
                0.9
            )
            + Fill(ShineBands.Select(band => Shine(strand, band)).OfType<Curve>(), colour.Shine, isBehind ? 0.5 : 0.8)
            + (isBroad ? Fill(Sliver(0.2, 0.028, Between(0.35, 0.45), Between(0.7, 0.85)), colour.Shine, 0.45) : "");
    }

    /// <summary>A jagged glint across the lock, where it runs down through the band.</summary>
    private Curve? Shine(Strand strand, Func<Vec, double> band)
    {
        // Looks in sixtieths, from 5 to 50, for the step where the band turns from negative to
        // non-negative. No match gives 0, which the range cannot yield, so 0 safely means no
        // glint.
        var step = Enumerable
            .Range(5, 46)
            .FirstOrDefault(i => band(strand.At(0.5, i / 60.0)) < 0 && band(strand.At(0.5, (i + 1) / 60.0)) >= 0);
        var middle = (step + 0.5) / 60;
        if (step == 0 || (strand.At(0.5, middle + 0.02) - strand.At(0.5, middle)).Unit.Y < 0.6)
            return null;

        var teeth = Math.Clamp((int)Math.Round((strand.At(0, middle) - strand.At(1, middle)).Length / 14), 1, 4);
        // Three teeth put the tips at 0.12, 0.34, 0.56 and 0.78, the inner ones shifted by up to a
        // quarter of a step, so their order holds. ToList fixes the jitter, since both sides must
        // use the same tips.
        var tips = Enumerable
            .Range(0, teeth + 1)
            .Select(i => 0.12 + 0.66 * (i + (i % teeth == 0 ? 0 : Between(-0.25, 0.25))) / teeth)
            .ToList();
        // Turns grid units into a fraction of the lock's length, so teeth reach about 10 to 22
        // units at the crown and half as much again in the lower bands, however long the lock is.
        var pixel = (band == ShineBands[0] ? 1 : 1.5) / strand.A.Length;

        Curve Teeth(int side)
        {
            var ends = tips.Select(at => strand.At(at, middle + side * Between(10, 22) * pixel)).ToList();
            Vec Valley(int i, double t) => strand.At(double.Lerp(tips[i], tips[i + 1], t), middle + side * pixel);
            return new Curve(
                Enumerable
                    .Range(0, teeth)
                    .Select(i => new Bezier(ends[i], Valley(i, 0.25), Valley(i, 0.75), ends[i + 1]))
            );
        }

        return Join(Teeth(-1), Teeth(1).Reversed);
    }

    private double Between(double low, double high) => double.Lerp(low, high, random.NextDouble());
}
