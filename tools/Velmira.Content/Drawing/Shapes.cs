namespace Velmira.Content.Drawing;

/// <summary>The words that make curves: splines through landmarks, mirroring and simple figures.</summary>
public static partial class Shapes
{
    /// <summary>The open spline through landmarks.</summary>
    public static Curve Line(Knots knots) => Spline(knots, closed: false);

    /// <summary>The closed spline through landmarks.</summary>
    public static Curve Loop(Knots knots) => Spline(knots, closed: true);

    /// <summary>A closed shape from its right half, given from the top of the centre line to the bottom.</summary>
    public static Curve Symmetric(Knots half) => Loop(half + OtherHalf(half));

    /// <summary>An open line from left to right, from its right half given outwards from the centre line.</summary>
    public static Curve Across(Knots half) => Line(OtherHalf(half) + half);

    /// <summary>Each shape and its mirror image.</summary>
    public static Curve[] Both(params IEnumerable<Curve> shapes) =>
        [.. shapes.SelectMany(shape => new[] { shape, shape.Mirrored })];

    /// <summary>The curve that follows a function of one parameter.</summary>
    public static Curve Trace(Func<double, Vec> path, double from = 0, double to = 1, int segments = 2) =>
        new(
            Enumerable.Range(0, segments).Select(i => Bezier.Fit(t => path(double.Lerp(from, to, (i + t) / segments))))
        );

    /// <summary>The closed shape that runs along each curve in turn, bridging gaps with straight lines.</summary>
    public static Curve Join(params IEnumerable<Curve> curves)
    {
        List<Bezier> segments = [];
        foreach (var curve in curves)
        {
            if (segments.Count > 0 && (segments[^1].End - curve.Start).Length > 0.05)
                segments.Add(Bezier.Straight(segments[^1].End, curve.Start));
            segments.AddRange(curve.Segments);
        }
        return new(segments, closed: true);
    }

    public static Curve Polygon(params IEnumerable<Vec> corners) => Loop(Knots.Corners(corners));

    public static Curve Rectangle(double left, double top, double right, double bottom) =>
        Polygon((left, top), (right, top), (right, bottom), (left, bottom));

    public static Curve Oval(Vec centre, double radiusX, double radiusY, double degrees = 0) =>
        Loop("1,0 0,1 -1,0 0,-1").Map(p => centre + new Vec(p.X * radiusX, p.Y * radiusY).Rotated(degrees));

    /// <summary>A four-pointed glint.</summary>
    public static Curve Sparkle(Vec centre, double radius) =>
        Symmetric("0,-1! .16,-.16 .75,0! .16,.16 0,1!").Placed(centre, radius);

    public static Curve Star(Vec centre, double radius, int points = 5, double waist = 0.45) =>
        Polygon(
            Enumerable
                .Range(0, points * 2)
                .Select(i => centre + Vec.Polar(i % 2 == 0 ? radius : radius * waist, i * 180.0 / points - 90))
        );

    public static Curve Heart(Vec centre, double radius) =>
        Symmetric("0,-.5! .5,-.92 1,-.42 .7,.34 0,1!").Placed(centre, radius);

    private static Knots OtherHalf(Knots half) =>
        new(half.Mirrored.Reversed.Items.Where(knot => Math.Abs(knot.At.X) > 0.01));

    private static Curve Spline(Knots landmarks, bool closed)
    {
        var knots = landmarks
            .Items.Where((knot, i) => i == 0 || (knot.At - landmarks.Items[i - 1].At).Length > 0.01)
            .ToList();
        if (closed && (knots[0].At - knots[^1].At).Length < 0.01)
            knots.RemoveAt(knots.Count - 1);
        var count = knots.Count;

        Vec? Tangent(int i)
        {
            if (knots[i].Corner || (!closed && (i == 0 || i == count - 1)))
                return null;
            Vec before = knots[i].At - knots[(i + count - 1) % count].At,
                after = knots[(i + 1) % count].At - knots[i].At;
            return (before.Unit * Math.Pow(after.Length, 0.7) + after.Unit * Math.Pow(before.Length, 0.7)).Unit;
        }

        Bezier Segment(int i)
        {
            var next = (i + 1) % count;
            Vec a = knots[i].At,
                b = knots[next].At,
                chord = (b - a).Unit;
            // A free end bends like the other end of its segment, which gives a near-circular arc.
            Vec Reflect(Vec? other) =>
                other is { } t ? chord.Rotated(-0.8 * new Vec(chord.Dot(t), chord.Cross(t)).Angle) : chord;
            Vec Handle(Vec t) => t * ((b - a).Length * 2 / 3 / (1 + Math.Max(0.1, t.Dot(chord))));
            return new(
                a,
                a + Handle(Tangent(i) ?? Reflect(Tangent(next))),
                b - Handle(Tangent(next) ?? Reflect(Tangent(i))),
                b
            );
        }

        return new(Enumerable.Range(0, closed ? count : count - 1).Select(Segment), closed);
    }
}
