/*
 * Builds the vector markup for one hand in a chosen skin and pose. Draw takes the outline, nails
 * and folded fingers from Design, passes their knots through Put onto the figure grid, and layers
 * fills and lines over the arm from BodyArt. Each outline in Design starts at 21,-6 and ends at
 * -21,-8, so one closing point and one arm fit every pose; a new pose has to keep those two ends.
 */
using Velmira.Content.Drawing;
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Figure;

/// <summary>Hands, given about the wrist with the fingers down and the side towards the body at negative x.</summary>
internal static class HandArt
{
    /// <summary>The hand on the end of its arm.</summary>
    public static string Draw(SkinTone skin, HandShape shape)
    {
        var (outline, nails, folded) = Design(shape);
        // The edge stays open between the two wrist ends, while the filled shape closes through
        // 0,-14. Only the edge is inked below, so no line crosses the join with the arm.
        var edge = Line(Put(outline));
        var hand = Loop(Put(outline).Cornered + Put("0,-14!"));
        var modelling =
            Fill(Loop(Put("-7,-16! -10,30 -16,62! -34,84 -60,150! -70,-16!")), skin.Shade)
            + Ellipse(Put("0,165").First, 80, 80, Glow(skin.Flush, 0.3));
        // Later parts cover earlier ones: the folded fingers hide the palm and its line, and the
        // nails go on last.
        return BodyArt.Arm(skin)
            + Fill(hand, skin.Base)
            + Clip(hand, modelling)
            + Fill(Contour(edge, 2.9, 0.85), skin.Line)
            + Each(folded, finger => Outlined(Loop(Put(finger)), skin.Base, skin.Line, 2.3))
            + Fill(nails.Select(nail => Taper(Line(Put(nail)), 6)), skin.Flush.Mix(skin.Light, 0.2));
    }

    /// <summary>
    /// Points below the wrist are pulled in by 6%, so a fingertip at y 203 becomes 190.82 before it
    /// is placed on the figure. Points at or above y 0 keep their height, so the wrist still meets
    /// the arm.
    /// </summary>
    private static Knots Put(Knots knots) =>
        Body.OnHand(knots.Map(point => point with { Y = point.Y > 0 ? point.Y * 0.94 : point.Y }));

    /// <summary>
    /// The last case serves Relaxed and any value not named above it.
    /// </summary>
    private static (string Outline, string[] Nails, string[] Folded) Design(HandShape shape) =>
        shape switch
        {
            HandShape.Resting => (
                "21,-6 23,14 31,48 35,86 37,120 36,150 31,166 26,156 24,132 21,108! 20,146 15,178 8,194 3,184 6,150 6,116! "
                    + "2,156 -6,188 -14,202 -18,190 -13,154 -10,116! -16,148 -25,174 -34,184 -36,172 -28,140 -25,104 -25,80! "
                    + "-33,96 -42,116 -52,125 -55,113 -47,82 -38,50 -25,16 -21,-8",
                ["32,146 31,154 30,162", "11,173 9,182 8,191", "-9,181 -11,190 -13,199", "-28,165 -31,173 -33,181"],
                []
            ),
            HandShape.Open => (
                "21,-6 24,14 38,44 54,72 70,96 72,110 59,105 44,86 31,76! 32,104 39,144 42,178 35,188 28,176 22,144 15,114! "
                    + "13,154 10,192 3,203 -4,191 -4,152 -3,116! -11,148 -21,182 -30,190 -34,177 -27,142 -20,109! "
                    + "-32,130 -46,152 -55,156 -56,145 -44,118 -35,90 -32,50 -23,14 -21,-8",
                [],
                []
            ),
            HandShape.Victory => (
                "21,-6 24,14 34,46 36,76 34,106 43,146 50,180 44,191 35,181 25,148 14,118! 6,156 -4,194 -13,203 -17,190 "
                    + "-10,152 -6,116! -20,118 -34,106 -35,84 -32,50 -23,14 -21,-8",
                [],
                [
                    "-35,100 -27,110 -19,100 -15,72 -22,64 -30,74",
                    "-20,112 -11,122 -3,110 0,74 -7,65 -15,76",
                    "34,48! 33,76 14,92 -8,94 -12,84 8,74 16,52",
                ]
            ),
            _ => (
                "21,-6 23,14 32,46 38,82 44,118 49,144 49,162 41,155 33,128 26,104! 25,142 21,178 15,198 9,187 11,152 10,116! "
                    + "6,156 -1,192 -9,209 -13,195 -8,156 -7,116! -12,150 -22,180 -31,191 -33,177 -25,142 -23,102 -24,78! "
                    + "-31,100 -35,126 -43,139 -48,126 -45,90 -38,55 -25,16 -21,-8",
                ["44,144 46,152 47,160", "16,178 15,187 14,196", "-5,189 -7,198 -9,207", "-25,173 -28,181 -30,189"],
                []
            ),
        };
}
