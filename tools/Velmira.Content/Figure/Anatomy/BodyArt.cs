/*
 * Builds the bare trunk, the arms and the underwear as SVG text, from landmark lists written here
 * or cut from Body. The outlines are assembled once as static fields; Torso and Arm fill them with
 * the base skin colour, clip the shading to them and ink the contours on top. Torso calls Arm and
 * mirrors the result, while Underwear stands apart and hands two panels to LayeredDrawing.
 */
using Velmira.Content.Drawing;
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Figure;

/// <summary>Trunk, legs, arms and underwear.</summary>
internal static class BodyArt
{
    // The armpit and the inside of the arm keep clear of the seam along which the rig parts arm and trunk.
    private static readonly Knots Flank = (Knots)"151,-660! 148,-638 149,-572" + Body.Side[9..];
    private static readonly Knots Neck = Body.Side[..5];
    private static readonly Knots ArmOutside =
        (Knots)"104,-756 136,-746 172,-727" + Body.ArmOuter[2..].Map(Body.Bend) + Body.OnHand("21,-6");
    /// <summary>
    /// Runs from the hand back up to the armpit, against the direction of ArmOutside, so that Limb
    /// can chain the two into one loop.
    /// </summary>
    private static readonly Knots ArmInside =
        Body.OnHand("-21,-8") + Body.ArmInner[..5].Map(Body.Bend) + "169,-530 164,-596 153,-642";
    /// <summary>
    /// Static initialisers run from top to bottom, so Trunk and Limb must stay below the lists they
    /// join. Symmetric needs the right half in order from the top of the centre line to the bottom.
    /// </summary>
    private static readonly Curve Trunk = Symmetric((Knots)"0,-900!" + Neck + "140,-742!" + Flank);
    private static readonly Curve Limb = Loop(ArmOutside.Cornered + ArmInside.Cornered + "116,-690");

    /// <summary>The trunk with the tops of both arms.</summary>
    public static string Torso(SkinTone skin)
    {
        // The broad second piece darkens only the side at positive x and is not mirrored, so the
        // light seems to come from the left.
        Curve[] shade =
        [
            "-60,-900! 60,-900! 60,-790! 44,-788 16,-796 -20,-816 -60,-846!",
            "146,-640! 132,-560 106,-505 84,-430 84,-370 116,-270 162,-150 174,0 160,190 126,380 104,490 108,550 100,600 "
                + "114,700 100,850 74,1030 74,1110 82,1190 70,1245! 260,1245! 260,-640!",
            "0,-10! -30,30 -42,180 -46,370 -54,490 -44,548 -58,610 -48,730 -52,900 -54,1050 -52,1120 -46,1190 -56,1245! 0,1245!",
            .. Both(Tapers(7, "22,-735 56,-738 98,-741", "62,578 78,588 98,578")),
            Taper("8,10 14,100 18,260", 18),
            Taper("0,-366 1,-352 0,-338", 7),
        ];
        Curve[] light =
        [
            Taper("-150,40 -138,190 -112,380", 20),
            .. Tapers(13, "62,90 62,220 60,380", "-104,630 -104,760 -82,960"),
            .. Tapers(11, "58,640 56,770 58,950", "-96,510 -97,530 -92,550", "60,510 59,530 63,550"),
        ];
        var modelling =
            Fill(shade, skin.Shade)
            + Fill("-60,-900! 60,-900! 60,-836! 16,-823 -20,-832 -60,-862!", skin.Deep)
            + WithMirror(
                Ellipse((80, 545), 58, 86, Glow(skin.Flush, 0.21)) + Ellipse((66, 1225), 50, 50, Glow(skin.Flush, 0.35))
            )
            + Fill(light, skin.Light, 0.75);
        // The flank strokes share the landmark where they meet, index 13 and then 24, which leaves
        // no gap in the line. Flank puts three landmarks before Body.Side[9..], so Flank[13] is
        // Body.Side[19]; a landmark added to either list shifts these ranges.
        Curve[] contours =
        [
            Taper(Line(Neck), 2.6, 3, 3, 3),
            Taper(Line(Flank[1..14]), 2.6, 4.2, 5, 4, 5, 4.4, 3.4),
            Taper(Line(Flank[13..25]), 3.4, 4.6, 4.4, 3.2, 4, 4),
            Taper(Line(Flank[24..]), 4, 3.2, 4, 3.4, 4, 4),
        ];
        var creases = Tapers(
            2.3,
            "15,-734 30,-742 62,-745 98,-748",
            "108,526 107,550 100,572",
            "53,1212 52,1224 54,1235",
            "68,1214 69,1226 68,1238",
            "80,1208 81,1218 79,1229"
        );
        // The arms come last, to cover the trunk's edge beneath them. WithMirror flips their
        // shading as well.
        return Fill(Trunk, skin.Base)
            + Clip(Trunk, modelling)
            + Fill(Both(contours), skin.Line)
            + Fill(Both(creases), skin.Line.Mix(skin.Deep, 0.5))
            + WithMirror(Arm(skin));
    }

    /// <summary>The arm at positive x, from the shoulder to the wrist.</summary>
    public static string Arm(SkinTone skin)
    {
        var modelling =
            Fill("150,-650! 180,-580 222,-450 262,-372 300,-280 378,-170 448,-46! 300,0! 130,-500!", skin.Shade)
            + Ellipse((182, -692), 40, 50, Glow(skin.Flush, 0.2))
            + Fill([Taper("166,-716 185,-688 200,-636", 9), Taper("308,-358 352,-270 406,-168", 7)], skin.Light, 0.8);
        // The stretch of Limb from the armpit through 116,-690 to the shoulder gets no contour, so
        // the arm runs into the trunk without an inked edge.
        Curve[] contours =
        [
            Taper(Line(ArmOutside), 3, 4, 3.8, 4, 3),
            Taper(Line(ArmInside), 3, 4.2, 3.6, 4.2, 3.6, 3),
            Taper("154,-628 150,-648 141,-668", 4),
        ];
        return Fill(Limb, skin.Base) + Clip(Limb, modelling) + Fill(contours, skin.Line);
    }

    public static string Underwear()
    {
        Colour cloth = "#E3CCF7";
        // Round caps on a .1 dash of width 5 make dots about 5 across, one every 9.1 units. The
        // bow is in Trim because it rises above the neckline, where the clip would cut it.
        var bandeau = new Panel(
            Symmetric("0,-570 56,-582 110,-584 150,-576! 150,-556 146,-526 125,-484! 60,-482 0,-486"),
            cloth
        )
        {
            Shade = ["150,-580! 150,-480! 100,-480! 126,-530", .. Both(Taper("12,-516 70,-498 130,-514", 14))],
            Print = Stroke(Across("0,-560 56,-572 110,-574 150,-566"), "#FFF7F0", 5, dashes: ".1 9"),
            Trim = Outlined(
                Both("0,-560! 18,-572 24,-560 18,-550", "0,-560! 14,-538! 7,-536!"),
                "#FFC4D2",
                "#D98AA2",
                1.6
            ),
        };
        var briefs = new Panel(
            Symmetric("0,-280 70,-284 135,-290! 177,-208 205,-110 211,-20! 110,4 30,28! 0,22"),
            cloth
        )
        {
            Shade = ["110,-290! 158,-180 174,0! 220,0! 220,-290!"],
            Print = Stroke(
                [Across("0,-266 70,-270 142,-276"), .. Both(Line("26,16 110,-8 210,-32"))],
                "#FFF7F0",
                5,
                dashes: ".1 9"
            ),
        };
        return LayeredDrawing.Paint(bandeau, briefs);
    }
}
