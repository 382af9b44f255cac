/*
 * Makes collars, scarves, ties and ruffles as separate pieces in fixed neck coordinates, to be
 * added to a bodice or coat. Many give only the right half and let Pair shade and mirror it;
 * others use a symmetric panel or hand the edges to Drape.Frill. Where a piece has several parts,
 * the later ones overlap the earlier to hide joins. Lapels and Shawl bend their edges to a chosen
 * end point, so they can be matched to a garment's opening.
 */
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Garments;

/// <summary>Collars, and what is tied at the neck.</summary>
internal static class Collar
{
    public static Piece Shirt(Fabric fabric) => Pair(fabric, "0,-752! 26,-778 40,-814! 62,-798 82,-764 58,-704!");

    public static Piece Spread(Fabric fabric) => Pair(fabric, "34,-740! 36,-780 40,-820! 66,-804 96,-768 118,-704!");

    public static Piece Round(Fabric fabric) =>
        Pair(fabric, "0,-762! 26,-776 41,-804! 72,-784 100,-760 96,-722 58,-702 20,-722");

    /// <summary>
    /// The braid is printed on the cloth as a line just inside the lower edge; it has its own knots
    /// and has to be moved by hand if the outline changes.
    /// </summary>
    public static Piece Sailor(Fabric fabric, Colour braid) =>
        Pair(fabric, "0,-612! 36,-700 50,-792! 90,-772 156,-748! 134,-690 60,-626 0,-586!")
            .Printed(Stroke(Both(Line("140,-748 120,-696 54,-638 4,-604")), braid, 6));

    /// <summary>
    /// The piping repeats the first four knots of the outline, so the two must be changed together
    /// to keep it on the edge.
    /// </summary>
    public static Piece Mandarin(Fabric fabric, Colour piping) =>
        Pair(fabric, "0,-772! 8,-806 22,-818 40,-828! 47,-794! 28,-778")
        + Stroke(Both(Line("0,-772 8,-806 22,-818 40,-828")), piping, 4.5);

    /// <summary>
    /// One symmetric panel, not a pair, so no join shows at the front. Seven ribs spread from 12
    /// apart at the top to 14 at the bottom.
    /// </summary>
    public static Piece Roll(Fabric fabric) =>
        fabric.Snip(Symmetric("0,-818 26,-821 43,-830! 48,-806 54,-778! 30,-762 0,-757")) with
        {
            Shade = ["24,-840! 30,-750! 70,-750! 70,-840!"],
            Lines = [.. Enumerable.Range(-3, 7).Select(i => Taper($"{i * 12},-818 {i * 14},-762", 1.6, 1.6))],
            Cast = 10,
        };

    /// <summary>Notched lapels that end at the given point.</summary>
    public static Piece Lapels(Fabric fabric, double x = 0, double y = -470) =>
        Pair(fabric, "39,-818! 62,-808 90,-772 114,-716! 66,-706! 42,-750")
        + Pair(
            fabric,
            $"40,-770! 70,-712! 128,-684! {70 + x * 0.5},{(y - 684) / 2 + 6} {x},{y}! {18 + x * 0.6},{(y - 770) / 2}"
        );

    /// <summary>
    /// The point (x, y) is where the right half ends; the left ends at (-x, y), so they meet when x
    /// is 0. The knots on either side follow it: for (0, -450) they are (76, -585) and (20, -620).
    /// </summary>
    public static Piece Shawl(Fabric fabric, double x = 0, double y = -450) =>
        Pair(
            fabric,
            $"39,-816! 78,-790 112,-720 {76 + x * 0.5},{(y - 720) / 2} {x},{y}! {20 + x * 0.6},{(y - 790) / 2}"
        );

    /// <summary>
    /// Each cord is drawn twice on the same curve, 8 wide in dark and then 5 in white, which leaves
    /// a 1.5 outline on either side. The button covers the cord's lower end.
    /// </summary>
    public static Piece Hood(Fabric fabric) =>
        Pair(fabric, "0,-728! 32,-768 42,-828! 88,-824 130,-786 128,-748 70,-716")
            .Seamed(Both(Taper("14,-730 70,-760 92,-812", 3)))
        + WithMirror(
            Stroke(Line("26,-722 32,-660 28,-596"), fabric.Colour.Darker(0.5), 8)
                + Stroke(Line("26,-722 32,-660 28,-596"), Dyes.White, 5)
                + Trims.Button((28, -592), 5.5, Dyes.Silver)
        );

    /// <summary>
    /// Only the lower end, at x 22, moves with y; the shoulder part stays fixed.
    /// </summary>
    public static Piece Fur(Fabric fur, double y = -690) =>
        Piece.Of(Trims.Fur(fur, Line($"74,-786 84,-736 22,{y}"), 70)).Paired;

    /// <summary>A folded band that bares the shoulders.</summary>
    public static Piece Bardot(Fabric fabric) =>
        fabric.Cut(Both("0,-606! 70,-640 150,-666 208,-688 221,-670 228,-632! 160,-604 80,-586 0,-578!")) with
        {
            Shade = Both(Taper("10,-586 120,-606 230,-646", 16)),
            Light = Both(Taper("40,-614 130,-648 208,-674", 8)),
            Lines = Both(Taper("6,-594 100,-624 200,-658", 2.8)),
        };

    /// <summary>A deep ruffle that bares the shoulders.</summary>
    public static Piece Flounce(Fabric fabric) =>
        Drape.Frill(fabric, Across("0,-636 110,-648 210,-678"), Across("0,-544 130,-556 250,-586"));

    /// <summary>Ruffles down the front of a blouse.</summary>
    public static Piece Jabot(Fabric fabric, double hem = -420) =>
        Drape.Frill(fabric, Line($"8,{hem} 8,-750"), Line($"34,{hem} 54,-750")).Paired;

    /// <summary>
    /// The knot comes second so that it covers the blade's top edge at y -736.
    /// </summary>
    public static Piece Tie(Fabric fabric) =>
        Piece.Of(
            fabric.Snip(Symmetric("0,-736! 9,-736! 25,-500! 0,-466!")) with
            {
                Shade = ["4,-740! 8,-460! 40,-460! 40,-740!"],
            },
            fabric.Snip(Symmetric("0,-762! 16,-758! 10,-728! 0,-726!"))
        );

    /// <summary>
    /// The single hanging end comes first, so that the wrap round the neck, added after it, covers
    /// its upper edge at y -760.
    /// </summary>
    public static Piece Scarf(Fabric fabric) =>
        Piece.Of(
            fabric.Cut("20,-760! 84,-760! 98,-600 96,-440! 32,-436! 34,-600") with
            {
                Shade = [Taper("76,-750 84,-600 82,-430", 22, 22)],
            }
        )
        + (
            fabric.Cut(Symmetric("0,-806 30,-812 52,-828! 84,-796 86,-750 46,-718 0,-710")) with
            {
                Shade = Tapers(16, "-80,-770 0,-740 84,-780"),
                Lines = Tapers(3, "-76,-784 -10,-754 70,-790", "-40,-732 20,-730 76,-758"),
            }
        );

    /// <summary>
    /// Expects the right half alone. The highlight is placed from the shape's bounds, so it suits
    /// any size: on a half 100 high it runs from 30 above the centre to 10 below.
    /// </summary>
    private static Piece Pair(Fabric fabric, Curve shape)
    {
        var panel = fabric.Snip(shape) with
        {
            Cast = 9,
            Light =
            [
                Taper(
                    Line(
                        Knots.Through(
                            shape.Bounds.Centre + (10, -shape.Bounds.Height * 0.3),
                            shape.Bounds.Centre + (-6, shape.Bounds.Height * 0.1)
                        )
                    ),
                    9
                ),
            ],
        };
        // The left half is a mirror image, highlight included, and the right half comes after it,
        // so it lies on top where they cross at the front.
        return Piece.Of(panel.Map(point => point.Mirrored), panel);
    }
}
