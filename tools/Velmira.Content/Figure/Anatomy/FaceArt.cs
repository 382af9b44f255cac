/*
 * Draws the head, brows and mouth about the point between the eyes and joins them with the eyes
 * and make-up into a whole face. Whole sets the painting order, from the skin up to the mouth.
 * Each part calls OnHead itself, so the results can be joined directly and must not be moved
 * again. Shapes that have to match, such as the clip for the blush, use Outline in the same local
 * coordinates.
 */
using Velmira.Content.Drawing;
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Figure;

/// <summary>The head and its features, all given about the point between the eyes.</summary>
internal static partial class FaceArt
{
    /// <summary>
    /// Takes Body.Eyes off the height, which OnHead adds back.
    /// </summary>
    public static readonly Curve Outline = Body.Head.Moved(0, -Body.Eyes);

    /// <summary>Moves a drawing made about the point between the eyes onto the figure grid.</summary>
    public static string OnHead(string drawing) => Place(drawing, (0, Body.Eyes));

    public static string Whole(SkinTone skin, MakeUp look) =>
        Head(skin) + Eyes(look) + Paint(look) + Brows(look) + ClosedMouth(look);

    public static string Head(SkinTone skin)
    {
        Curve ear = "114,2 126,-8 135,2 133,24 124,44 113,53 106,40";
        var ears = WithMirror(
            Outlined(ear, skin.Base, skin.Line, 3)
                + Fill("118,8 126,0 130,8 127,24 118,38", skin.Shade)
                + Fill(Taper("121,8 126,1 130,9 125,28", 2), skin.Line)
        );
        var sheen = Glow(skin.Light, 0.55);
        var modelling =
            Fill("112,-150! 114,-30 109,26 91,67 56,105 8,140! 140,150! 140,-150!", skin.Shade, 0.75)
            + Fill(Taper("-8,105 0,107 8,105", 3.4), skin.Shade, 0.7)
            + Ellipse((-20, -66), 70, 50, sheen)
            + Ellipse((-44, 36), 46, 34, sheen)
            + Ellipse((46, 36), 36, 28, sheen, 0.7)
            + Ellipse((-4, 122), 22, 13, sheen);
        // The last landmark is at .1 because Across drops mirrored points on the centre line. At 0
        // the left half would start at -78,-160 and leave a gap at the crown. The nine widths fall
        // at even steps, so the fifth, 2.4, is at the chin.
        var jaw = Across("0,139 23,132 65,105 101,68 117,28 123,-25 118,-98 78,-160 .1,-180");
        var nose =
            Ellipse((0, 50), 15, 12, Glow(skin.Flush, 0.37))
            + Fill("3,34! 5.5,45 8,53 3,59 -3,59! 2.5,52", skin.Shade)
            + Fill(Tapers(2, "-7,55.5 -4.5,56 -2.5,58", "2,58 4.5,56.4 7.4,55"), skin.Line, 0.85)
            + Ellipse((-2.5, 48), 2.4, 3.6, skin.Light)
            + Fill(Taper("-2,16 -2.5,28 -3,40", 3), skin.Light, 0.7);
        // The ears go first, so that the face covers their inner edge.
        return OnHead(
            ears
                + Fill(Outline, skin.Base)
                + Clip(Outline, modelling)
                + Fill(Taper(jaw, 2.6, 2.6, 2.6, 3.2, 2.4, 3.6, 2.8, 2.6, 2.6), skin.Line)
                + nose
        );
    }

    public static string Brows(MakeUp look)
    {
        // Widths run from the inner end to the outer, where 0 gives a point. Any other shape falls
        // to the last case.
        var brow = look.Brow switch
        {
            BrowShape.Arched => Taper("27,-53 52,-60 80,-61 102,-47", 1.4, 5, 5, 3.4, 0),
            BrowShape.Straight => Taper("26,-55 50,-57.5 78,-56 100,-49", 3, 6.4, 6.2, 4.6, 0),
            _ => Taper("28,-57 50,-60.5 77,-56.5 101,-44", 0.6, 4.8, 4.8, 3.4, 0),
        };
        return OnHead(Fill(Both(brow), look.Brows));
    }

    public static string ClosedMouth(MakeUp look)
    {
        // Pouting lowers the corners by 3.5, as y points down. Fullness moves the outer edges but
        // not the seam at 92: with 2, the middle of the upper lip rises to 83.6 and that of the
        // lower sinks to 105.5. Both lips use the same corner, so they stay joined.
        var (corner, full, dark) = (look.Pouts ? 89 : 85.5, look.Fullness, LipLine(look));
        return Mouth(
            Fill(
                Symmetric($"0,88 12,88 23,{corner}! 18,{97 + full * 0.7} 9,{102.5 + full} 0,{103.5 + full}"),
                LipTint(look)
            )
                + Fill(
                    Symmetric(
                        $"0,{85 - full * 0.7}! 6,{82.8 - full * 0.8} 14,{85 - full * 0.7} 23,{corner}! 14,90.4 0,92"
                    ),
                    look.Lips.Mix(dark, 0.12)
                )
                + Fill(Taper(Across($"0,92 7,91 15,90.2 25,{corner - 0.8}"), 1.4, 1.5, 2.2, 1.5, 1.4), dark)
                + WithMirror(Ellipse((24.6, corner - 0.9), 1.4, 1, dark, degrees: -40))
                + Fill(Taper("-12,95.6 -7,97.6 -1,97.8", 3.6), Colour.White, 0.75)
                + Ellipse((4, 97.6), 1.7, 1.2, Colour.White, 0.65)
        );
    }

    /// <summary>
    /// Stacked from the back: lips, dark inside, tongue, teeth, upper line. The teeth share the top
    /// edge of the inside and the tongue its bottom edge, so changes to it must be repeated in
    /// them. Pouts has no effect here.
    /// </summary>
    public static string OpenMouth(MakeUp look) =>
        Mouth(
            Fill(
                Symmetric(
                    $"0,{84 - look.Fullness * 0.5}! 6,{82 - look.Fullness * 0.5} 15,83 26,82! 20,96 10,105 0,{107 + look.Fullness * 0.5}"
                ),
                LipTint(look)
            )
                + Fill(Symmetric("0,88.5 12,87.4 25,83! 15,95 0,99.6"), LipLine(look))
                + Fill(Symmetric("0,95.6 6,95.8 11,96.6! 6,98.8 0,99.6"), "#F58A96")
                + Fill(Symmetric("0,88.5 12,87.4 22,84.2! 14,91 0,93.2"), Colour.White)
                + Fill(Taper(Across("0,88.3 12,87.2 28,81"), 1, 1.8, 1.1, 1.8, 1), LipLine(look))
                + Fill(Taper("-11,101 -5,103 1,103.2", 2.4), Colour.White, 0.7)
        );

    /// <summary>
    /// Lifts the lips by 4, so mouth landmarks read 4 lower than they end up.
    /// </summary>
    private static string Mouth(string lips) => OnHead(Place(lips, (0, -4)));

    private static Colour LipLine(MakeUp look) => look.Lips.Mix("#4A0C28", 0.74);

    /// <summary>
    /// Spans y = 88 to 106 in the lips' own coordinates, before Mouth lifts them; the plain lip
    /// colour falls at about 98.
    /// </summary>
    private static string LipTint(MakeUp look) =>
        Linear(
            (0, 88),
            (0, 106),
            new Stop(0, look.Lips.Darker(0.12)),
            new Stop(0.55, look.Lips),
            new Stop(1, look.Lips.Lighter(0.16))
        );
}
