/*
 * Builds the trunks of tops and dresses and the parts laid over them. Fitted and Loose pass their
 * shading as a function to Trunk, which cuts the outline from a neck, a fit and a hem, and records
 * the hem, neckline and visible inside of the back. Sheath lays a fitted trunk without cast over a
 * smooth skirt. Ruched restyles a finished bodice, while the straps, stomacher, crossover and bib
 * are separate pieces for the caller to add.
 */
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Garments;

/// <summary>The trunk of a top or dress, and what is built into it.</summary>
internal static class Bodice
{
    /// <summary>
    /// Shared by Fitted and Bib, so a change here shows on both.
    /// </summary>
    private static readonly Curve[] BustLight =
    [
        Taper("-104,-616 -126,-580 -122,-536", 12),
        Taper("52,-606 32,-578 30,-540", 8),
    ];

    /// <summary>Close to the body, with princess seams.</summary>
    public static Piece Fitted(Fabric fabric, Neck neck, double hem = -384, double dip = 12) =>
        Trunk(
            fabric,
            neck,
            Fit.Close,
            hem,
            dip,
            panel =>
                panel with
                {
                    Shade =
                    [
                        "150,-760! 128,-660 134,-570 112,-522 66,-506 22,-520! 56,-490 84,-474! 78,-420 82,-370 108,-290 160,-160! 260,-160! 260,-760!",
                        Taper("-142,-530 -100,-500 -56,-498 -16,-520", 17),
                    ],
                    Light = [.. BustLight, Taper("-76,-474 -62,-430 -62,-370", 12)],
                    Lines = Both(
                        Taper("82,-560 72,-490 56,-410 74,-290", 0, 2.6, 2.6, 2),
                        Taper("132,-516 100,-498 60,-498", 2.4)
                    ),
                }
        );

    /// <summary>Hangs from the bust in soft creases.</summary>
    public static Piece Loose(Fabric fabric, Neck neck, double hem = -300, Fit? fit = null, double dip = 16)
    {
        fit ??= Fit.Easy;
        // Gives a point by its share of the half-width at the hem and its height above the hem, so
        // creases scale with the fit and length. With hem -300, Low(-0.42, 6) lies at y -306, on
        // the left.
        Vec Low(double share, double rise) => new(fit.Width(hem) * share, hem - rise);
        // The first two creases take a midpoint halfway down to the hem and pull it 40% towards
        // the waist. For hem -300 the left one starts from y -410 and ends up at -422. The same
        // curves serve for the line and, shifted slightly, for its shadow, so the two stay
        // together.
        Curve[] creases =
        [
            Line(Knots.Through((-116, -520), Low(-0.62, (hem + 520) / 2).Towards((-90, -440), 0.4), Low(-0.42, 6))),
            Line(Knots.Through((104, -510), Low(0.5, (hem + 510) / 2).Towards((80, -440), 0.4), Low(0.3, 0))),
            Line(Knots.Through(Low(-0.9, 54), Low(-0.4, 26), Low(0.1, 24))),
        ];
        return Trunk(
            fabric,
            neck,
            fit,
            hem,
            dip,
            panel =>
                panel with
                {
                    Shade =
                    [
                        Join(
                            Line("150,-770 126,-680 128,-580"),
                            fit.Side(-520, hem + 40, 0.74),
                            Line($"320,{hem + 40} 320,-770")
                        ),
                        Taper("-140,-530 -104,-500 -50,-490", 12),
                        Taper("50,-490 96,-500 130,-530", 14),
                        .. creases.Select(crease => Taper(crease.Moved(5, 4), 17)),
                    ],
                    Light = [Taper("-92,-730 -112,-640 -124,-546", 14), Taper(fit.Side(-490, hem - 20, -0.78), 11)],
                    Lines = [.. creases.Select(crease => Taper(crease, 2.6))],
                }
        );
    }

    /// <summary>A close dress in one piece from neck to hem.</summary>
    public static Piece Sheath(Fabric fabric, Neck neck, double hem, double? slit = null) =>
        Skirt.Smooth(fabric, Fit.Close, hem, slit) + Fitted(fabric, neck).Restyled(panel => panel with { Cast = 0 });

    /// <summary>Thin straps, to go under a strapless neck.</summary>
    public static Piece Straps(Fabric fabric, double width = 11) =>
        fabric.Snip(
            Both(
                Loop(
                    $"88,-610! 95,-690 {101 - width / 2},-765! {101 + width / 2},-759! {95 + width},-690 {88 + width},-606!"
                )
            )
        ) with
        {
            Cast = 0,
        };

    /// <summary>A laced front panel.</summary>
    public static Piece Stomacher(Fabric fabric, Colour cord, double top = -590)
    {
        // Six rows, 0 to 5, step evenly from 22 below top to y -400 while x narrows from 40 to
        // 12.5. With top -590 the rows are 33.6 apart.
        Vec Eyelet(int row) => new(40 - row * 5.5, top + 22 + row * (-400 - top - 22) / 5);
        // Each lace joins an eyelet to the mirrored one in the next row, and Both adds the
        // opposite diagonal to make the cross. There are five laces to six rows because each one
        // reads row + 1.
        var laces = Both(
            Enumerable.Range(0, 5).Select(row => Line(Knots.Through(Eyelet(row), Eyelet(row + 1).Mirrored)))
        );
        return Piece.Of(fabric.Snip(Symmetric($"0,{top}! 50,{top - 18}! 42,-490 22,-390! 0,-376!")) with { Cast = 0 })
            + Stroke(laces, cord, 3.6)
            + WithMirror(Repeat(6, row => Dot(Eyelet(row), 4, Dyes.Gold)));
    }

    /// <summary>Folds that fan out from the right of the waist.</summary>
    public static Piece Ruched(this Piece bodice)
    {
        // Each fold starts near the right of the waist and runs left; Slice and the widths below
        // depend on that direction. The last three run below the waist, for dresses.
        string[] folds =
        [
            "96,-390 0,-470 -90,-600 -120,-740",
            "100,-396 50,-500 -40,-620 -104,-746",
            "96,-384 -20,-430 -140,-520",
            "104,-362 10,-280 -190,-170",
            "110,-350 50,-200 -80,-50 -206,30",
            "122,-330 120,-180 50,0 -60,150",
        ];
        // Keeps only the first shade, which Fitted and Loose both reserve for the side turned from
        // the light, and replaces the rest so that old seams don't cross the folds. A new style
        // meant for ruching must keep that order. Each shadow lies 9 below its crease and the
        // highlight 15 above.
        return bodice.Restyled(panel =>
            panel with
            {
                Shade = [.. panel.Shade.Take(1), .. folds.Select(fold => Taper(Line(fold).Moved(0, 9), 22))],
                Light = [.. folds.Select(fold => Taper(Line(fold).Moved(-2, -15).Slice(0.25, 0.9), 13))],
                Lines = [.. folds.Select(fold => Taper(Line(fold).Slice(0, 0.8), 2.6, 3.4, 2.4, 0))],
            }
        );
    }

    /// <summary>The crossing front of a wrapped V neck.</summary>
    public static Piece Crossover(Fabric band, double hem = -392) =>
        Piece.Of(
            band.Snip(Taper("-62,-778 -40,-696 10,-600", 24, 24)),
            band.Snip(Taper($"62,-778 36,-690 -20,-560 -92,{hem}", 24, 24))
        );

    /// <summary>The bib and braces of a pinafore.</summary>
    public static Piece Bib(Fabric fabric) =>
        Straps(fabric, 26)
        + (
            fabric.Cut(Symmetric("0,-612 112,-616! 114,-520 108,-384! 0,-376")) with
            {
                Shade = ["84,-630! 80,-370! 130,-370! 130,-630!"],
                Light = BustLight,
            }
        );

    /// <summary>
    /// The outline runs clockwise: along the neck, down the right side, back along the hem and up
    /// the left. So neck.Top and the hem edge must run left to right, and the neck must meet the
    /// sides at y -596. A dip of 40 under hem -384 puts the point at -344; a dip of exactly 30
    /// still gets the plain ring.
    /// </summary>
    private static Piece Trunk(Fabric fabric, Neck neck, Fit fit, double hem, double dip, Func<Panel, Panel> shade)
    {
        // A deep dip comes to a point, as on a corset or waistcoat.
        var edge =
            dip > 30
                ? Across(
                    Knots.Corners((0, hem + dip)) + Knots.Through((fit.Width(hem) / 2, hem + dip * 0.36), fit.At(hem))
                )
                : fit.Ring(hem, dip);
        var shape = Join(neck.Top, fit.Side(-596, hem), edge.Reversed, fit.Side(hem, -596).Mirrored);
        var opening = neck.Opening;
        // Closes the opening with the back neckline, bent at its midpoint: 8 down when the opening
        // ends above y -700, otherwise 22 up, so that a low neck shows a raised back edge.
        var back = Join(
            opening,
            Line(
                Knots.Through(
                    opening.End,
                    opening.End.Towards(opening.Start, 0.5) + (0, opening.End.Y < -700 ? 8 : -22),
                    opening.Start
                )
            )
        );
        // Hems and Neckline carry the very curves used for the cut, so trims that follow them meet
        // the cloth's edge.
        return Piece.Of(shade(fabric.Cut(shape))) with
        {
            Hems = [edge],
            Neckline = opening,
            Inside = Outlined(back, fabric.Colour.Darker(0.18), fabric.Colour.Darker(0.55), 2.6),
        };
    }
}
