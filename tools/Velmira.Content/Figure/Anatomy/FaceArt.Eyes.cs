/*
 * Draws the eyes and the make-up around them, in coordinates about the point between the eyes,
 * which OnHead then moves onto the figure. Eyes paints what shows through the lids; Paint lays
 * blush, face mark, eye shadow and lashes over it and so has to follow. Both take the opening from
 * the same UpperLid landmarks, and Lid and Wing shift the other pieces to match. Single features
 * are given for the eye at positive x and mirrored, except where a mirror image would look wrong.
 */
using Velmira.Content.Drawing;
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Figure;

// Any make-up goes on any skin, so whatever lies on the skin here is translucent.
internal static partial class FaceArt
{
    private static readonly Colour LashInk = "#30122A";
    private static readonly Colour CreaseInk = "#6A2434";

    /// <summary>The whites and the irises.</summary>
    public static string Eyes(MakeUp look)
    {
        var lid = Line(UpperLid(look));
        var whites = Both(Opening(look));
        // Clipping to the whites hides the top of the iris and the upper half of each taper, which
        // is centred on the lid. The irises are placed at -58 and 58 rather than mirrored, so the
        // glints sit on the same side in both eyes. They come after the lid's shade, which would
        // dim them.
        var inside =
            Fill(Both(Taper(lid, 0, 20, 22, 6)), "#D9C3DD")
            + Each([-58, 58], x => Place(IrisDisc(look.Iris), (x, 0)))
            + Fill(Both(Taper(lid, 0, 16, 24, 18, 0)), look.Iris.Rim, 0.5)
            + Each([-58, 58], x => Place(Glints(look), (x, 0)));
        return OnHead(Fill(whites, "#FFFBFA") + Clip(whites, inside));
    }

    /// <summary>Blush, eye shadow, liner and lashes.</summary>
    public static string Paint(MakeUp look)
    {
        var blush = Radial(new Stop(0, look.Blush, 0.62), new Stop(0.5, look.Blush, 0.34), new Stop(1, look.Blush, 0));
        // The three ticks slant across the blush: x = 62 gives 65,40 62,45 60,51.
        var cheek =
            Ellipse((70, 47), 44, 26, blush, look.BlushStrength)
            + Fill(
                new[] { 62, 71, 80 }.Select(x => Taper($"{x + 3},40 {x},45 {x - 2},51", 1.7)),
                look.Blush,
                look.BlushStrength * 0.6
            )
            + Ellipse((86, 39), 3.8, 2.2, Colour.White, 0.55, 20);
        // The colour is even out to 0.62 of the radius, about 29 units, and then fades to nothing
        // at 47.
        var shadow = Fill(
            $"25,10! 29,-18 54,-42 88,-42 {108 + look.Wing},-18! 99,4 90,21 66,29! 70,0",
            Radial((74, 2), 47, new Stop(0.62, look.Shadow), new Stop(1, look.Shadow, 0)),
            look.ShadowStrength
        );
        // Blush is clipped to the face, and shadow is kept out of the eye opening so that it does
        // not tint the white. Mark stays outside WithMirror because it places both sides itself.
        return OnHead(
            Clip(Outline, WithMirror(cheek))
                + Mark(look.Mark)
                + WithMirror(ClipOutside([Opening(look)], shadow) + Lashes(look))
        );
    }

    /// <summary>
    /// A larger Lid lowers the lid, since y points down, most in the middle and not at all at the
    /// inner corner. With Lid = 5 the landmarks become 27,12 33,-3 52,-15 77,-14 96,0.5.
    /// </summary>
    private static Knots UpperLid(MakeUp look) =>
        $"27,12 33,{-6 + look.Lid * 0.6} 52,{-20 + look.Lid} 77,{-19 + look.Lid} 96,{-1 + look.Lid * 0.3}";

    /// <summary>
    /// The lower edge is fixed and runs back to the inner corner, so only the upper lid narrows the
    /// eye.
    /// </summary>
    private static Curve Opening(MakeUp look) => Loop(UpperLid(look).Cornered + "90,13.5 70,23.5 45,22");

    /// <summary>
    /// Painted from the back: the rim shows as a ring about 2 units wide around the gradient. The
    /// specks tilt with their position, the one at x = -8 by 24 degrees.
    /// </summary>
    private static string IrisDisc(Iris iris) =>
        Ellipse((0, 1), 23, 26, iris.Rim)
        + Ellipse(
            (0, 1.2),
            21,
            24,
            Linear(
                (0, -18),
                (0, 24),
                new Stop(0, iris.Rim),
                new Stop(0.5, iris.Body),
                new Stop(1, iris.Body.Mix(iris.Glow, 0.55))
            )
        )
        + Fill(Taper("-17,8 -10,16.5 0,19 10,16.5 17,8", 8.5), iris.Glow, 0.9)
        + Ellipse((0, 0), 13.5, 16, iris.Rim, 0.3)
        + Ellipse((0, -1), 8.5, 11, iris.Rim.Mix("#180818", 0.5))
        + Each<Vec>([(-8, 16), (-2, 19), (5, 18)], at => Ellipse(at, 1.3, 2, Colour.White, 0.55, -at.X * 3));

    /// <summary>
    /// The large glint sinks by 0.8 of Lid, to stay in view under a lowered lid.
    /// </summary>
    private static string Glints(MakeUp look) =>
        Ellipse((-10, -7 + look.Lid * 0.8), 6.6, 5.6, Colour.White, degrees: -30)
        + Dot((12.5, 10), 2.8, Colour.White, 0.95)
        + Ellipse((12, -5 + look.Lid * 0.4), 4, 2, look.Iris.Glow, 0.7, 40);

    private static string Lashes(MakeUp look)
    {
        var (lid, wing) = (look.Lid, look.Wing);
        // Goes out along the upper edge to the wing tip and back along the lower one, which dips
        // below the edge of the white and hides the seam. Wing pushes the tip out and up: with
        // Wing = 4 and Lid = 0 it is at 113,-17.2.
        Curve line =
            $"25,13! 30.5,{-8 + lid * 0.6} 50,{-24.5 + lid} 76,{-26 + lid} 94,{-17 + lid * 0.7} {109 + wing},{-14 - wing * 0.8 + lid * 0.5}! "
            + $"102,{-3 + lid * 0.3} 96,5 89,17! 91.5,1! 76,{-15.5 + lid} 53,{-17.5 + lid} 34.5,{-4.5 + lid * 0.6}";
        Curve[] upper =
        [
            Taper("86,-17 97,-19 106,-26", 6, 3.2, 0),
            Taper("75,-22 86,-25 94,-33", 5, 2.6, 0),
            Taper("63,-23 72,-27 77,-33", 3.4, 1.8, 0),
        ];
        Curve[] lower = [Taper("85,17 90,20.5 95,21.5", 2.2, 1.4, 0), Taper("77,21.5 80,25.5 84,27.5", 1.8, 1.2, 0)];
        // The crease follows Lid by only half, so more of the lid shows as the eye closes. Liner
        // goes under the lash line, and a null one draws nothing. The lower lashes do not move.
        return Fill(
                Taper($"31,-17 48,{-31 + lid * 0.5} 70,{-34.5 + lid * 0.5} 88,{-30 + lid * 0.5}", 1.8),
                CreaseInk,
                0.5
            )
            + (
                look.Liner is { } liner
                    ? Fill(
                        Taper(
                            $"34,{-14 + lid} 54,{-28 + lid} 90,{-24 + lid} {113 + wing},{-25 - wing * 0.6}",
                            0,
                            6,
                            8,
                            0
                        ),
                        liner
                    )
                    : ""
            )
            + Fill(Taper("91,11 82,19.5 65,24.2 42,21.4", 2.4, 2.4, 1.5, 0), CreaseInk, 0.8)
            + Fill([line, .. upper.Select(lash => lash.Moved(0, lid * 0.8)), .. lower], LashInk)
            + Fill(Taper("33,-8 44,-18.5 58,-22", 2.6).Moved(0, lid * 0.85), LashInk.Mix(look.Blush, 0.5));
    }

    /// <summary>
    /// Freckles at negative x are nudged so the sides do not match: the one at 38,42 has its
    /// partner at -40,43. Hearts and stars are likewise uneven, two on one side and one on the
    /// other. Petals sit 72 degrees apart, each turned to point outwards.
    /// </summary>
    private static string Mark(FaceMark mark) =>
        mark switch
        {
            FaceMark.Freckles => Each(
                ((Knots)"38,42 52,50 62,40 72,52 84,46 26,36 46,35").Items,
                knot =>
                    Dot(knot.At, 1.5, "#8A3E2A", 0.5)
                    + Dot(knot.At.Mirrored + (-2, knot.At.X % 5 - 2), 1.5, "#8A3E2A", 0.5)
            ),
            FaceMark.Mole => Dot((76, 39), 2.2, "#4A2024"),
            FaceMark.Glints => Fill(
                Both(Sparkle((96, 30), 8), Sparkle((106, 15), 4.5), Sparkle((84, 40), 3.5)),
                "#FFF3C8"
            ),
            FaceMark.Hearts => Outlined(
                [Heart((78, 44), 8), Heart((93, 34), 4.5), Heart((-82, 42), 5.5)],
                "#FF5C8A",
                "#FFF",
                1.2
            ),
            FaceMark.Stars => Outlined(
                [Star((80, 43), 9), Star((96, 30), 5), Star((-84, 41), 6)],
                "#FFE070",
                "#D8902A",
                1
            ),
            FaceMark.Stripes => Fill(Both(Tapers(6, "58,42 80,38 104,28", "62,53 80,50 98,42")), "#FFF4E0", 0.92),
            FaceMark.Petals => WithMirror(
                Repeat(5, i => Ellipse(new Vec(92, 36) + Vec.Polar(5, i * 72), 4.4, 3, "#FFE6F0", degrees: i * 72))
                    + Dot((92, 36), 2, "#FFB400")
            ),
            _ => "",
        };
}
