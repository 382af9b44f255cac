/*
 * Cuts the bodies of jackets and coats and the bands, fur and cape that go with them. Open and
 * Closed differ only in the front edge they hand to Fronts, which makes one right-hand panel
 * shape, mirrors it for the left and puts a darker lining behind. Facings and FurFacings retrace
 * the edge from OpenEdge, so they need the same hem and gap as the coat they trim. Quilted
 * restyles a finished coat and must be given its fit and hem again.
 */
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Garments;

/// <summary>The bodies of jackets and coats, cut wide enough to go over other clothes.</summary>
internal static class Coat
{
    /// <summary>
    /// The right shoulder, from neck to armhole. It opens the loop that the front edge closes, so
    /// both have to meet near (44, -800).
    /// </summary>
    private const string Shoulder = "44,-800! 76,-778 140,-753! 146,-690 150,-630";

    /// <summary>Fronts that hang apart.</summary>
    public static Piece Open(Fabric fabric, Fit fit, double hem, double gap = 56) =>
        Fronts(fabric, fit, hem, OpenEdge(hem, gap).Reversed);

    /// <summary>Fronts that meet at <paramref name="closes"/> and lap over by <paramref name="lap"/>.</summary>
    public static Piece Closed(
        Fabric fabric,
        Fit fit,
        double hem,
        double closes = -770,
        double lap = 14,
        double cutaway = 0
    )
    {
        // Runs from hem to neck, as Fronts expects. A negative x carries the edge past the centre
        // line, so each half overlaps by lap. With hem 100 and cutaway 120 the edge leaves the
        // foot at (120, 122) and passes (36, -120) before reaching the closing line at y -350.
        Curve Front(double x) =>
            Line(
                cutaway > 0
                    ? $"{cutaway},{hem + 22}! {cutaway * 0.3},{(hem - 340) / 2} {x},-350! {x},{closes + lap}! 4,{closes}! 44,-800!"
                    : $"{x},{hem + 22}! {x},{closes + lap}! 4,{closes}! 44,-800!"
            );
        return Fronts(fabric, fit, hem, Front(-lap));
    }

    /// <summary>Padded in horizontal channels.</summary>
    public static Piece Quilted(this Piece coat, Fit fit, double hem)
    {
        // Seams lie 92 apart from y -680, and the count leaves the last one at least 20 above the
        // hem. Hem 100 gives 760 / 92 + 1, so nine seams, the last at y 56.
        var seams = Enumerable
            .Range(0, (int)((hem + 660) / 92) + 1)
            .Select(i => fit.Ring(-680 + i * 92, 20, 10))
            .ToList();
        // Keeps only the first shade, the side shadow that Fronts puts first. The hanging folds
        // go, along with their deep shadows, because the channels take their place.
        return coat.Restyled(panel =>
            panel with
            {
                Shade = [.. panel.Shade.Take(1), .. seams.Select(seam => Taper(seam.Moved(0, -10), 22, 22))],
                Light =
                [
                    .. seams.SelectMany(seam =>
                        new[]
                        {
                            Taper(seam.Moved(0, 28).Slice(0.08, 0.42), 16),
                            Taper(seam.Moved(0, 28).Slice(0.58, 0.8), 11),
                        }
                    ),
                ],
                Deep = [],
                Lines = [.. seams.Select(seam => Taper(seam, 3.4, 3.4))],
            }
        );
    }

    /// <summary>A band down both front edges of an open coat.</summary>
    public static Piece Facings(Fabric fabric, double hem, double gap = 56, double width = 26) =>
        fabric.Snip(
            Both(
                Join(
                    OpenEdge(hem, gap),
                    OpenEdge(hem, gap).Map(p => p + (width, p.Y < -700 ? width * 0.6 : 0)).Reversed
                )
            )
        );

    /// <summary>
    /// The curve is taken 24 short and then moved 14 down, so the fur ends 10 above the foot of an
    /// open coat's edge.
    /// </summary>
    public static Piece FurFacings(Fabric fur, double hem, double gap = 56) =>
        Piece.Of(Trims.Fur(fur, OpenEdge(hem - 24, gap).Moved(22, 14), 64)).Paired;

    /// <summary>A shoulder cape that ends above the parting of arm and body.</summary>
    public static Piece Capelet(Fabric fabric) =>
        Drape
            .Hang(
                fabric,
                (across, down) =>
                    Line("4,-770 -4,-680 10,-560")
                        .At(down)
                        .Towards(Line("44,-802 150,-760 214,-706 270,-580").At(down), across)
                    + (0, 110 * down * across * (1 - across)),
                3,
                10
            )
            .Paired;

    /// <summary>
    /// Runs from neck to hem, the reverse of what Fronts needs, so Open turns it round. The third
    /// knot stays at least 60 above the hem to keep the knots in order on short jackets: hem -384
    /// gives -444. Below the waist the edge swings out by a tenth of the length, so at hem 600 and
    /// gap 56 it ends at x 156.
    /// </summary>
    private static Curve OpenEdge(double hem, double gap) =>
        Line(
            Knots.Through(
                (46, -796),
                (gap * 0.9, -640),
                (gap, Math.Min(-420, hem - 60)),
                (gap + (hem + 400) * 0.1, hem + 22)
            )
        );

    /// <summary>
    /// The opening must run from hem to neck: its Start is taken as the foot of the front, from
    /// which both the hem and the folds are measured.
    /// </summary>
    private static Piece Fronts(Fabric fabric, Fit fit, double hem, Curve opening)
    {
        Curve Hem(Curve front)
        {
            Vec Along(double share, double drop) => front.Start.Towards(fit.At(hem), share) + (0, drop);
            // A long coat's hem rises into each of its folds.
            return Line(
                hem > 100
                    ? Knots.Through(
                        front.Start,
                        Along(0.18, 16),
                        Along(0.34, 14),
                        Along(0.45, -4),
                        Along(0.58, 20),
                        Along(0.75, -2),
                        Along(0.88, 16),
                        fit.At(hem)
                    )
                    : Knots.Through(front.Start, Along(0.55, 8), fit.At(hem))
            );
        }
        // Places a fold at a share of the way from front to side. The front's x is scaled to be 0
        // at y -400 and the foot's own x at the hem, so folds fan out downward. The divisor can't
        // be zero, because folds are made only for hems beyond 100.
        Curve Fold(double share, double from) =>
            Trace(
                y => new(double.Lerp(opening.Start.X * (y + 400) / (hem + 400), fit.Width(y), share), y),
                from,
                hem + 30,
                4
            );
        // The shares 0.43 and 0.73 sit beside the raised points 0.45 and 0.75 in Hem; move them
        // together or the folds will miss the waves.
        Curve[] folds = hem > 100 ? [Fold(0.43, -330), Fold(0.73, hem * 0.2 - 100)] : [];
        // Both halves are built on the right, and the left is mirrored afterwards, which would
        // mirror the lighting too. The lit flag offsets that with a narrower side shadow and a
        // highlight further out.
        Panel Front(Curve edge, bool lit) =>
            fabric.Cut(Join(Line(Shoulder), fit.Side(-620, hem), Hem(edge).Reversed, edge)) with
            {
                Shade =
                [
                    Join(fit.Side(-760, hem + 40, lit ? 0.93 : 0.78), fit.Side(hem + 40, -760, 1.3)),
                    Taper("90,-486 124,-500 152,-534", 13),
                    .. folds.Select(fold => Taper(fold.Moved(10, 0), 0, 22, 46)),
                ],
                Deep = [.. folds.Select(fold => Taper(fold.Moved(3, 0), 0, 4, 14))],
                Light =
                [
                    Taper("96,-730 116,-650 122,-560", 12),
                    Taper(fit.Side(-480, hem - 14, lit ? 0.68 : 0.4), hem > 100 ? 20 : 13),
                ],
                Lines =
                [
                    Taper(fit.Side(-560, Math.Min(hem + 10, -150), 0.62), 0, 2.4, 2.4, 0),
                    .. folds.Select(fold => Taper(fold, 0, 2.6, 3.4)),
                ],
            };
        var lining = Join(Line("-46,-800 0,-794 46,-800"), fit.Side(-700, hem - 8, 0.9), fit.Side(hem - 8, -700, -0.9));
        // Hem runs from the front outward, so the mirrored copy is reversed to make both hems run
        // left to right.
        return Piece.Of(Front(opening, lit: true).Map(point => point.Mirrored), Front(opening, lit: false)) with
        {
            Hems = [Hem(opening).Mirrored.Reversed, Hem(opening)],
            Inside = Outlined(lining, fabric.Colour.Darker(0.22), fabric.Colour.Darker(0.6), 2.6),
        };
    }
}
