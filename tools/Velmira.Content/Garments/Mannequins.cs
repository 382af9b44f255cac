/*
 * Draws three dress forms from layered vector pieces and offers them both as built-in images and
 * as cells of one sheet. Assets and Sheets read the same Forms list, whose entries hand a
 * piece-building function to Draw. Draw runs that function while the SVG is made, flattens the
 * piece into panels and paints them over a ground shadow. Most outlines are right halves that
 * Symmetric or Paired completes, and their positions are tied to the knots of Body.Side and Body's
 * arm curves.
 */
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Garments;

/// <summary>The dress forms of the design editor, in the body's own outline so that a design sits on both alike.</summary>
internal sealed class Mannequins : IArtModule
{
    /// <summary>
    /// The order is left, top, right, bottom, giving 1400 by 2800. The sheet's 490 by 980 keeps the
    /// same 1:2 proportion, so change the two together.
    /// </summary>
    private static readonly Box Canvas = new(-700, -1200, 700, 1600);
    private static readonly Fabric Linen = new Fabric("#CDB0E8").Printed(
        Tile(10, 10, Dot((5, 5), 2, Colour.White, 0.22), 45)
    );
    private static readonly Fabric Wood = Fabric.Satin("#F2C896");
    private static readonly Fabric Brass = Fabric.Leather(Dyes.Gold);

    public IEnumerable<Asset> Assets() =>
        Forms.Select(form => new Asset($"ui/design/mannequin-{form.Name}", form.Picture) { IsBuiltIn = true });

    public IEnumerable<Sheet> Sheets() =>
        [new("mannequins", 490, 980, Forms.Select(form => new SheetCell(form.Name, form.Picture)))];

    /// <summary>
    /// Each read builds new Picture objects. The stand's top sits a little above the trunk's lowest
    /// point so that no gap shows: 100 against 126 for the whole form, -40 against -4 for the upper
    /// one.
    /// </summary>
    private static IEnumerable<(string Name, Picture Picture)> Forms =>
        [
            ("whole", Draw(() => Stand(100) + Arms() + Trunk("209,10 203,100! 100,122 0,126"))),
            ("upper", Draw(() => Stand(-40) + Arms() + Trunk("209,-30! 100,-8 0,-4"))),
            ("lower", Draw(() => Plinth() + Hips())),
        ];

    private static Picture Draw(Func<Piece> form) =>
        Picture.Svg(
            (int)Canvas.Width,
            (int)Canvas.Height,
            () =>
                Document(
                    Ellipse((0, 1510), 380, 60, Glow("#6B2468", 0.3))
                        + LayeredDrawing.Paint([.. form().Layers.Select(layer => layer.Panel)]),
                    Canvas
                )
        );

    /// <summary>
    /// Outlines the right half from the neck down, so the given bottom has to start at the side,
    /// where knot 14 of Body.Side leaves off, and finish at x 0, where the mirrored half joins.
    /// </summary>
    private static Piece Trunk(Knots bottom)
    {
        var shape = Symmetric(
            (Knots)"0,-872 38,-876! 37,-838 41,-798 68,-772 118,-751 146,-742! 148,-680 140,-628"
                + Body.Side[8..15]
                + bottom
        );
        var cover = Linen.Cut(shape) with
        {
            Shade =
            [
                "20,-880! 24,-790 110,-720 130,-580 108,-522 66,-506 22,-520! 56,-490 84,-474! 76,-400 108,-280 156,-130 160,140! 260,140! 260,-880!",
                Taper("-142,-530 -100,-500 -56,-498 -16,-520", 17),
            ],
            Light =
            [
                Taper("-122,-572 -96,-584 -62,-576", 15),
                Taper("40,-570 64,-582 92,-580", 11),
                Taper("-70,-340 -120,-220 -150,-60", 22),
            ],
        };
        // The long seams run to y 130, past the lowest knot of either trunk (126 and -4), so one
        // set serves both lengths.
        Curve[] seams =
        [
            Line("0,-870 0,130"),
            Across("0,-770 30,-778 46,-792"),
            .. Both(Line("88,-762 84,-560 54,-400 96,-180 112,130")),
        ];
        return Piece.Of(Turned(Wood, "0,-1000 26,-988 32,-962 14,-930 12,-904! 36,-894 42,-868! 0,-862"))
            + Piece
                .Of(cover)
                .Printed(Trims.Stitches(seams, Dyes.White) + Stroke(Fit.Close.Ring(-400), Dyes.White, 9, 0.7));
    }

    private static Piece Arms()
    {
        // Body.Arm is cut as it stands, but shading taken from ArmInner and ArmOuter goes through
        // Body.Bend first; without that it would follow a different line from the creases below,
        // which are given in final coordinates.
        var arm = Wood.Cut(Body.Arm) with
        {
            Shade = [Taper(Line(Body.ArmInner).Map(Body.Bend), 26, 40, 40)],
            Light = [Taper(Line(Body.ArmOuter[2..]).Map(Body.Bend).Offset(16), 11)],
            Lines =
            [
                Taper("238,-366 272,-374 296,-408", 3, 3),
                Taper("246,-346 282,-354 306,-390", 3, 3),
                Taper("428,-44 456,-48 474,-70", 3, 3),
            ],
        };
        return Piece.Of(arm).Paired;
    }

    private static Piece Hips()
    {
        var shape = Symmetric((Knots)"0,-470 116,-474!" + Body.Side[11..]);
        // The shading picks knots of Body.Side by index, so adding or removing a knot there moves
        // these shadows as well as the outline.
        var cover = Linen.Cut(shape) with
        {
            Shade = [Taper(Line(Body.Side[10..28]), 60, 84, 60, 40), Taper(Line(Body.Side[31..]).Mirrored, 36, 50, 44)],
            Light = Tapers(18, "-130,-200 -150,60 -112,380", "62,90 62,220 60,380", "-104,630 -104,760 -82,960"),
        };
        var seams = Both(Line("60,-470 56,-390 104,-130 106,160 82,550 82,760 66,1100"));
        return Piece.Of(cover).Printed(Trims.Stitches(seams, Dyes.White))
            + Wood.Cut(Oval((0, -476), 120, 22))
            + Turned(Wood, "0,-580 26,-568 32,-542 14,-510 14,-494! 34,-480! 0,-470");
    }

    /// <summary>
    /// Neighbouring parts overlap to hide their joints: the brass starts at 1270 inside the wood
    /// that ends at 1288, and runs to 1370, past the foot's start at 1360.
    /// </summary>
    private static Piece Plinth() =>
        Piece.Of(
            Foot(),
            Turned(Brass, "0,1270 16,1270! 16,1370! 0,1370"),
            Turned(Wood, "0,1226 170,1230! 170,1262! 100,1282 0,1288"),
            Wood.Cut(Oval((0, 1230), 170, 32))
        );

    /// <summary>
    /// Only the rod's upper end and the cap move with top; the hub and foot stay put. A top of 100
    /// puts the cap between 100 and 236.
    /// </summary>
    private static Piece Stand(double top) =>
        Piece.Of(
            Foot(),
            Turned(Brass, $"0,{top} 14,{top}! 14,1200! 0,1200"),
            Turned(Wood, "0,1130 26,1134! 18,1170 40,1250 22,1320! 42,1340 40,1384! 0,1396"),
            Turned(Wood, $"0,{top} 62,{top}! 54,{top + 60} 24,{top + 90} 26,{top + 130}! 0,{top + 136}")
        );

    private static Panel Foot() =>
        Wood.Cut([
            .. Both(Taper("16,1360 110,1366 200,1470 262,1490 282,1464", 52, 40, 30, 20)),
            Taper("0,1360 0,1460 0,1540", 44, 34, 30),
        ]) with
        {
            Shade = Both(Taper("30,1384 104,1386 190,1484 262,1504", 20)),
            Light = Both(Taper("50,1346 116,1358 180,1430", 9)),
        };

    /// <summary>
    /// Takes the right half of a lathe profile, from x 0 at the top to x 0 at the bottom. Since the
    /// shape is symmetric, right is its half-width: at 14 the highlight is 14 / 3, about 4.7 wide,
    /// and from 30 upward it stays at 10. The profile must be taller than 16, or the highlight's
    /// inset ends would cross.
    /// </summary>
    private static Panel Turned(Fabric material, Knots profile)
    {
        var shape = Symmetric(profile);
        var (_, top, right, bottom) = shape.Bounds;
        return material.Cut(shape) with
        {
            Shade = [Shapes.Rectangle(right * 0.3, top, right, bottom)],
            Light = [Taper($"{-right * 0.35},{top + 8} {-right * 0.35},{bottom - 8}", Math.Min(10, right / 3))],
        };
    }
}
