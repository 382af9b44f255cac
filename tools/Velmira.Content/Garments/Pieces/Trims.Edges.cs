/*
 * Adds finishes along the Hems or the Neckline that a Piece carries, and returns the result so
 * that calls can be chained. Patterns in the cloth go through Printed, while lace, fur, fringe and
 * beads are added as layers on top and frills are tucked underneath. The hem methods work on each
 * hem in turn; the neckline methods need a piece whose Neckline is set.
 */
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Garments;

// Finishes that follow a piece's hem or neckline.
internal static partial class Trims
{
    /// <summary>A stripe woven in at a distance above the hem.</summary>
    public static Piece Bordered(this Piece piece, Colour colour, double width = 22, double above = 0) =>
        piece.Printed(Stroke(piece.Hems.Select(hem => hem.Moved(0, -above)), colour, width));

    /// <summary>A motif repeated at a distance above the hem.</summary>
    public static Piece Embroidered(this Piece piece, string motif, double gap, double above) =>
        piece.Printed(
            Each(piece.Hems.Select(Smoothed), hem => Each(hem.Steps(gap), t => Place(motif, hem.At(t) - (0, above))))
        );

    public static Piece Laced(this Piece piece, string colour = Dyes.White, double size = 16) =>
        piece + Each(piece.Hems, hem => Lace(hem, colour, size));

    /// <summary>
    /// The root lies 30 units above the hem, drawn in 7 per cent towards its centre, and the piece
    /// is added last to cover it. The outer line is widened about x = 0 by depth * 0.48 / width: a
    /// depth of 56 on a hem 480 wide gives 5.6 per cent.
    /// </summary>
    public static Piece Frilled(this Piece piece, Fabric fabric, double depth = 56) =>
        Piece.Sew(
            piece
                .Hems.Select(Smoothed)
                .Select(hem =>
                    Drape.Frill(
                        fabric,
                        hem.Map(p => (double.Lerp(p.X, hem.Bounds.Centre.X, 0.07), p.Y - 30)),
                        hem.Map(p => (p.X * (1 + depth * 0.3 / hem.Bounds.Width * 1.6), p.Y + depth))
                    )
                )
        ) + piece;

    /// <summary>
    /// The ends are trimmed by 3 per cent because Fur adds 0.4 of the width beyond each.
    /// </summary>
    public static Piece Furred(this Piece piece, Fabric fur, double width = 60) =>
        piece + Piece.Of(piece.Hems.Select(hem => Fur(fur, Smoothed(hem).Slice(0.03, 0.97), width)));

    public static Piece Fringed(this Piece piece, Colour colour, double length = 70) =>
        piece + Each(piece.Hems, hem => Fringe(hem, colour, length));

    public static Piece Beaded(this Piece piece, string colour = Dyes.White) =>
        piece + Each(piece.Hems, hem => Beads(hem, colour, 7));

    public static Piece Bound(this Piece piece, Colour colour, double width = 11) =>
        piece + Wire([piece.Neckline!], colour, width);

    /// <summary>
    /// Lace hangs its scallops on one side of the line's direction, so the neckline is reversed to
    /// put them on the other side.
    /// </summary>
    public static Piece LaceNecked(this Piece piece, string colour = Dyes.White) =>
        piece + Lace(piece.Neckline!.Reversed, colour, 10);

    public static Piece BeadNecked(this Piece piece, string colour = Dyes.Gold) =>
        piece + Beads(piece.Neckline!, colour, 5.5);

    public static Piece FrillNecked(this Piece piece, Fabric fabric, double depth = 36) =>
        piece + Drape.Frill(fabric, piece.Neckline!.Moved(0, -3), Smoothed(piece.Neckline).Offset(depth));

    public static string Fringe(Curve line, Colour colour, double length) =>
        Each(
            line.Steps(11).Index(),
            strand =>
            {
                var root = line.At(strand.Item);
                // Strands lean away from the centre, with a small sway and uneven lengths that
                // depend only on the index, so the drawing repeats exactly. At x = 200 and length
                // 70, strand 1 leans 8 units and drops 63.
                var tip = root + (root.X * 0.04 + strand.Index % 3 * 2 - 2, length - strand.Index * 7 % 12);
                return Outlined(
                    Taper(Line(Knots.Through(root - (0, 3), tip)), 8, 8, 5),
                    colour,
                    colour.Darker(0.45),
                    1.4
                );
            }
        );

    /// <summary>Scallops with eyelets, on the right-hand side of a line's direction.</summary>
    public static string Lace(Curve line, Colour colour, double size)
    {
        var points = line.Steps(size * 1.7).Select(line.At).ToList();
        var thread = colour.Luma > 0.5 ? colour.Darker(0.3) : colour.Lighter(0.35);
        // Neighbouring points are paired, so there is one scallop fewer than points, and a line
        // too short for two points gets none.
        return Each(
            points.Zip(points.Skip(1)),
            span =>
            {
                var (a, b) = span;
                // The swell grows with the span, so widely spaced points get deeper scallops.
                var swell = (b - a).Normal * 0.9;
                return Outlined(new Curve([new(a, a + swell, b + swell, b)], closed: true), colour, thread, 1.5)
                    + Dot(a.Towards(b, 0.5) + swell * 0.38, size * 0.2, thread);
            }
        );
    }

    /// <summary>
    /// Redraws an edge through seven evenly spaced points, both ends included, which drops most of
    /// the small teeth of a pleated hem.
    /// </summary>
    private static Curve Smoothed(Curve edge) =>
        Line(Knots.Through(Enumerable.Range(0, 7).Select(i => edge.At(i / 6.0))));
}
