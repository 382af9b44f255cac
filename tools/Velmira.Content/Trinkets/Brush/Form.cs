/*
 * Wraps a Skia path as a shape with arithmetic, so that recipes can build outlines from simple
 * parts and from landmark text. Moving, scaling, turning and combining give a result and leave the
 * operands as they were, which lets static outlines be shared between drawings. Growing works by
 * adding or cutting a stroked rim, and measurements such as Thickness sample points along the
 * contours.
 */
using Velmira.Content.Drawing;

namespace Velmira.Content.Trinkets;

/// <summary>
/// An area that can be joined (+), cut (-), overlapped (&amp;) and grown, which plain curves cannot. Text converts to
/// the closed spline through its landmarks.
/// </summary>
internal sealed class Form(SKPath path)
{
    public SKPath Path => path;

    /// <summary>The form and its mirror image.</summary>
    public Form Twice => this + Scaled(-1, 1);

    /// <summary>The first contour, clockwise.</summary>
    public Track Edge => new(Shapes.Loop(Knots.Through(Contours(samples: 96).First())).Clockwise);

    /// <summary>Twice the area over the perimeter: the radius of a disc, the width of a strap.</summary>
    public float Thickness
    {
        get
        {
            // Pairs each sampled point with the next, and the last with the first, to close the
            // ring.
            var sides = Contours(samples: 24).SelectMany(points => points.Zip([.. points[1..], points[0]])).ToList();
            var perimeter = sides.Sum(side => (side.Second - side.First).Length);
            // The cross products add up to twice the area, so a disc gives 2πr² / 2πr = r, and a
            // long strap nearly its width. An outline without length gives 0 rather than a
            // division by zero.
            return perimeter > 0 ? (float)(Math.Abs(sides.Sum(side => side.First.Cross(side.Second))) / perimeter) : 0;
        }
    }

    /// <summary>A symmetric shape from its right half, top to bottom.</summary>
    public static Form Sym(string half) => Shapes.Symmetric(half);

    public static Form Polygon(string corners) => Shapes.Polygon(Track.Landmarks(corners));

    public static Form Dot(double x, double y, double radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Takes the centre and the radii, not the full width and height.
    /// </summary>
    public static Form Oval(double x, double y, double radiusX, double radiusY)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(Rect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return new(builder.Detach());
    }

    /// <summary>
    /// Takes the four edges, not a corner and a size, with y growing downward.
    /// </summary>
    public static Form Box(double left, double top, double right, double bottom, double rounding = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(Rect(left, top, right, bottom), (float)rounding, (float)rounding);
        return new(builder.Detach());
    }

    /// <summary>
    /// The waist is a radius in the same units as the outer one; Shapes receives the ratio, so 10
    /// and 4 become 0.4.
    /// </summary>
    public static Form Star(int points, double radius, double waist) =>
        Shapes.Star(default, radius, points, waist / radius);

    public static Form Scalloped(int scallops, double radius)
    {
        // Scallops sit on the core's edge and reach exactly to radius. For 8 scallops and radius
        // 10, each is 33 / 11.3 = 2.92 and the core 7.08. Neighbours overlap for any count,
        // because 2 × 3.3 is a little more than 2π.
        var scallop = radius * 3.3 / (scallops + 3.3);
        return Dot(0, 0, radius - scallop) + Dot(0, scallop - radius, scallop).Around(scallops);
    }

    public Form Moved(double x, double y) => Under(SKMatrix.CreateTranslation((float)x, (float)y));

    public Form Scaled(double factor) => Scaled(factor, factor);

    /// <summary>
    /// Scales about the origin, so a form that lies off it moves as well; a negative x mirrors it.
    /// </summary>
    public Form Scaled(double x, double y) => Under(SKMatrix.CreateScale((float)x, (float)y));

    public Form Turned(double degrees) => Under(SKMatrix.CreateRotationDegrees((float)degrees));

    /// <summary>
    /// Turns copies about the origin and joins them, so the form should lie off centre first. The
    /// count must be at least 1, as Aggregate throws on an empty sequence.
    /// </summary>
    public Form Around(int count) =>
        Enumerable.Range(0, count).Select(i => Turned(360.0 * i / count)).Aggregate((a, b) => a + b);

    /// <summary>Wider all round, with round corners; a negative margin shrinks.</summary>
    public Form Grown(double margin) => margin > 0 ? this + Rim(margin * 2) : this - Rim(-margin * 2);

    /// <summary>The band that straddles the outline.</summary>
    public Form Rim(double width)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = (float)width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // Half the stroke falls on each side of the outline, which is why Grown asks for twice its
        // margin.
        return new(pen.GetFillPath(path, resScale: 4));
    }

    /// <summary>With an uneven, fluffy outline.</summary>
    public Form Tufted(double tuft) =>
        Shapes.Loop(
            new Knots(
                Edge.Steps(tuft * 1.5)
                    .SelectMany<(Vec Point, double Heading), Knot>(
                        (step, i) =>
                            [
                                new(step.Point, Corner: true),
                                new(
                                    step.Point
                                        + new Vec(tuft * 0.9, -tuft * (0.46 + 0.16 * Math.Sin(i * 2.3))).Rotated(
                                            step.Heading
                                        )
                                ),
                            ]
                    )
            )
        );

    public Form Under(SKMatrix matrix)
    {
        var placed = new SKPath();
        path.Transform(matrix, placed);
        return new(placed);
    }

    public static implicit operator Form(Curve curve) => new(SKPath.ParseSvgPathData(curve.PathData));

    /// <summary>
    /// Lets recipes write landmark text wherever a form is expected.
    /// </summary>
    public static implicit operator Form(string landmarks) => Shapes.Loop(landmarks);

    public static Form operator +(Form a, Form b) => a.Combined(b, SKPathOp.Union);

    public static Form operator -(Form a, Form b) => a.Combined(b, SKPathOp.Difference);

    /// <summary>
    /// C# binds &amp; more loosely than + and -, so a + b &amp; c cuts the whole sum.
    /// </summary>
    public static Form operator &(Form a, Form b) => a.Combined(b, SKPathOp.Intersect);

    private static SKRect Rect(double left, double top, double right, double bottom) =>
        new((float)left, (float)top, (float)right, (float)bottom);

    // Skia gives up on a few near-tangent outlines; the first form alone is then the closest picture.
    private Form Combined(Form other, SKPathOp how) => path.Op(other.Path, how) is { } result ? new(result) : this;

    private IEnumerable<Vec[]> Contours(int samples)
    {
        using var measure = new SKPathMeasure(path, forceClosed: true);
        do
        {
            // The last sample stops one step short of the full length, so the starting point is
            // not repeated.
            var points = Enumerable.Range(0, samples).Select(i => measure.GetPosition(measure.Length * i / samples));
            // The points are copied into an array here because the query is lazy and the measure
            // is about to move to the next contour.
            yield return [.. points.Select(point => new Vec(point.X, point.Y))];
        } while (measure.NextContour());
    }
}
