/*
 * Builds pairs of sleeves from a length and a list of ease, the room between arm and cloth at even
 * steps from armpit to sleeve end. At turns a place along and across the arm into a point, and
 * Down and Ring trace lines through it, so outline, creases, bands and trims all keep to the same
 * shape. Shaded makes the panel for one arm, and Arms adds its mirror image and marks the pair as
 * lying on the arms. Sums of pieces run from the lowest layer to the top.
 */
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Garments;

/// <summary>Pairs of sleeves. A length runs from 0 at the armpit to 1 at the wrist.</summary>
internal sealed class Sleeve(double length, params double[] ease)
{
    // Cloth further than this inside the arm would be carried off by the body when the arm moves.
    private const double MostInnerEase = 15;

    private static readonly Curve Axis = Line("168,-656 194,-575 240,-472 283,-385 317,-313 362,-223 417,-118 449,-60");
    private static readonly double[] ArmRadii = [41, 40, 38, 36, 39, 41, 35, 26, 22];

    /// <summary>
    /// In these presets the first number is the length and the rest are ease. Any count from two up
    /// works, as Sample spreads the values evenly over the sleeve.
    /// </summary>
    public static Sleeve Cap => new(0.05, 7, 12);
    public static Sleeve Short => new(0.2, 7, 13);
    public static Sleeve Wide => new(0.34, 10, 18, 26);
    public static Sleeve Puff => new(0.2, 25, 31, 26, 3);
    public static Sleeve Flutter => new(0.17, 8, 26, 46);
    public static Sleeve Elbow => new(0.6, 6, 8, 8);
    public static Sleeve Slim => new(0.97, 5, 5, 5, 6);
    public static Sleeve Long => new(0.97, 8, 11, 13, 13, 9);
    public static Sleeve Bishop => new(0.96, 7, 10, 16, 28, 44, 48, 6);
    public static Sleeve Juliet => new(0.97, 25, 28, 8, 5, 5, 5, 5, 6);
    public static Sleeve Bell => new(0.9, 6, 6, 10, 34, 84);
    public static Sleeve Kimono => new(0.88, 12, 32, 72, 128);
    public static Sleeve Slouchy => new(0.98, 14, 22, 26, 30, 28, 10);
    public static Sleeve Coat => new(0.97, 28, 27, 20, 17, 20);
    public static Sleeve Padded => new(0.98, 26, 34, 34, 34, 32, 16);

    /// <param name="cuff">A band at the end.</param>
    /// <param name="frill">A ruffle past the end.</param>
    public Piece Of(Fabric fabric, Fabric? cuff = null, Fabric? frill = null)
    {
        var sleeves = Arms(Shaded(fabric));
        if (frill is not null)
        {
            // The ruffle's outer line reaches 40 to 56 units past the end, and its outer corner at
            // 1.5 lies beyond the sleeve's edge, so the ruffle flares. It is put before the
            // sleeves, which cover its root.
            var flare = Line(
                Knots.Through(At(length, -1) + Along * 46, At(length, 0) + Along * 56, At(length, 1.5) + Along * 40)
            );
            sleeves = Drape.Frill(frill, Ring(length - 0.02), flare).Paired.OnArms + sleeves;
        }
        // A cuff takes the last 0.06 of a long sleeve but only 0.03 of a short one, and runs 0.005
        // past the end to cover the sleeve's edge. For a length of 0.97 it goes from 0.91 to
        // 0.975.
        return cuff is null ? sleeves : sleeves + Band(cuff, length - (length > 0.5 ? 0.06 : 0.03), length + 0.005);
    }

    /// <summary>A band round each sleeve.</summary>
    public Piece Band(Fabric fabric, double from, double to) =>
        Arms(
            fabric.Snip(Join(Ring(from, 1.04), Ring(to, 1.04).Reversed)) with
            {
                Shade = [Taper(Down(-0.9, from - 0.02, to + 0.02), 24, 24)],
                Cast = 3,
            }
        );

    /// <summary>A stripe down the outside of each sleeve.</summary>
    public Piece Stripe(Colour colour) =>
        Arms(
            new Panel([Taper(Down(0.72, 0, length - 0.07), 7, 7), Taper(Down(0.42, 0, length - 0.07), 7, 7)], colour)
            {
                Edge = 0,
                Cast = 0,
            }
        );

    /// <summary>
    /// The fabric serves as its own cuff. The six seams lie at 0.04 to 0.79 whatever the length, so
    /// this suits only sleeves that reach past the last one.
    /// </summary>
    public Piece Quilted(Fabric fabric) =>
        Of(fabric, fabric).Seamed(Both(Enumerable.Range(0, 6).Select(i => Taper(Ring(0.04 + i * 0.15), 3, 4, 3))));

    /// <summary>
    /// The ring stops at 0.7 because Trims.Fur extends its roll past both ends of the line.
    /// </summary>
    public Piece Furred(Fabric fabric, Colour fur) =>
        Of(fabric) + Arms(Trims.Fur(new(fur), Ring(length - 0.04, 0.7), 58));

    /// <summary>
    /// Thirteen strands start between 0.52 and 0.892 along the arm. They come before the sleeve, so
    /// its cloth covers their roots.
    /// </summary>
    public Piece Fringed(Fabric fabric, Fabric fringe) =>
        Arms(
            fringe.Snip([
                .. Enumerable
                    .Range(0, 13)
                    .Select(i => At(0.52 + i * 0.031, 0.8))
                    .Select(root => Taper(Line(Knots.Through(root, root + (34, 10), root + (64, 46))), 11, 10, 5)),
            ]) with
            {
                Edge = 1.8,
            }
        ) + Of(fabric, fabric);

    /// <summary>
    /// True for a sleeve that is full at the shoulder and tight at the end; of the presets, Puff
    /// and Juliet.
    /// </summary>
    private bool IsGathered => ease[0] > 20 && ease[^1] < 10;

    private Vec Along => Axis.Direction(length);

    private static Piece Arms(Panel panel) => Piece.Of(panel, panel.Map(point => point.Mirrored)).OnArms;

    /// <summary>A point on the sleeve: across is -1 on the inner edge and 1 on the outer.</summary>
    private Vec At(double along, double across)
    {
        double arm = Sample(ArmRadii, along),
            room = Sample(ease, along / length);
        // The inner side takes the ease only up to a limit that grows from 3 at the armpit to 15
        // from 0.2 onwards. The outer side takes all of it, so wide sleeves grow outwards.
        var inner = arm + Math.Min(room, double.Lerp(0, MostInnerEase, Math.Min(1, 0.2 + along * 4)));
        var outwards = -Axis.Direction(Math.Clamp(along, 0.01, 0.99)).Normal;
        // Across 0 is halfway between the two edges, not the arm's axis. Values beyond -1 and 1
        // carry on past the edges, which the shading, bands and ruffle rely on.
        return Body.Bend(Axis.At(along) + outwards * double.Lerp(-inner, arm + room, (across + 1) / 2));
    }

    private Curve Down(double across, double from, double to) =>
        Trace(t => At(t, across), from, to, Math.Max(2, (int)(Math.Abs(to - from) * 8)));

    /// <summary>
    /// The middle is pushed 8 units along the arm, so the line curves as if it went round it.
    /// </summary>
    private Curve Ring(double along, double reach = 1) =>
        Line(Knots.Through(At(along, -reach), At(along, 0) + Axis.Direction(along) * 8, At(along, reach)));

    private Panel Shaded(Fabric fabric)
    {
        var steps = Math.Max(2, (int)(length * 9) + 1);
        var outer = Enumerable.Range(0, steps + 1).Select(i => At(length * i / steps, 1));
        // The first ease lifts and widens the shoulder: 25 moves the crown to x = 192.75 and y =
        // -741.5.
        Vec top = new(128, -755),
            crown = new(174 + ease[0] * 0.75, -731 - ease[0] * 0.42);
        // The outline goes over the shoulder, down the outer edge, back across the end, up the
        // inner edge and home to the top.
        var shape = Join(
            Line(Knots.Through([top, crown, .. outer])),
            Ring(length).Reversed,
            Down(-1, length, 0),
            Line(Knots.Through(At(0, -1), (127, -690), top))
        );

        List<Curve> creases = [];
        // These two creases reach 0.52 along the arm, so a shorter sleeve has no cloth for them.
        if (length > 0.55)
            creases.AddRange(
                Line(Knots.Through(At(0.44, -1), At(0.45, -0.3), At(0.42, 0.4))),
                Line(Knots.Through(At(0.48, -1), At(0.52, -0.3), At(0.52, 0.3)))
            );
        if (IsGathered)
            creases.AddRange(Line("136,-742 176,-728 206,-686"), Line("134,-722 158,-694 170,-650"));
        // Cloth that is much wider than its end is gathered there, and a wide end hangs in flutes.
        if (ease.Max() > 24)
            creases.AddRange(
                new[] { -0.45, 0.05, 0.55 }.Select(across =>
                    Down(across, length - Math.Min(length * 0.7, 0.24), length)
                )
            );
        return fabric.Cut(shape) with
        {
            Shade =
            [
                Join(Down(-0.5, 0, length + 0.03), Down(-1.3, length + 0.03, 0)),
                .. creases.Select(crease => Taper(crease.Moved(-2, 5), 13)),
            ],
            Light =
            [
                Taper(Line(Knots.Through(crown + (-14, 16), At(0, 0.55), At(Math.Min(length * 0.85, 0.4), 0.5))), 13),
                .. length > 0.8 ? [Taper(Down(0.45, 0.55, length - 0.1), 10)] : Array.Empty<Curve>(),
            ],
            Lines = [.. creases.Select(crease => Taper(crease, 2.8))],
            Cast = fabric.Opacity < 1 ? 0 : 5,
        };
    }

    private static double Sample(double[] values, double t)
    {
        // Stopping just short of 1 keeps the index after position inside the array. With the nine
        // arm radii, 0.2 gives position 1.6 and so 38.8, between 40 and 38.
        var position = Math.Clamp(t, 0, 0.9999) * (values.Length - 1);
        return double.Lerp(values[(int)position], values[(int)position + 1], position % 1);
    }
}
