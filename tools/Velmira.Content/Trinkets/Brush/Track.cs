using Velmira.Content.Drawing;

namespace Velmira.Content.Trinkets;

/// <summary>A line to draw or to string things along. Text converts to the open spline through its landmarks.</summary>
internal sealed class Track(Curve curve)
{
    public double Length => curve.Length;

    public static IEnumerable<Vec> Landmarks(Knots points) => points.Items.Select(knot => knot.At);

    /// <summary>From left to right, given by its right half from the centre outwards.</summary>
    public static Track Across(string half) => new(Shapes.Across(half));

    /// <summary>The line that hangs from (-reach, top) to (reach, top) and is lowest on the centre line.</summary>
    public static Track Sag(double reach, double top, double lowest) =>
        Across($"0,{lowest} {reach * 0.6},{double.Lerp(lowest, top, 0.33)} {reach},{top}");

    public Track Moved(double x, double y) => new(curve.Moved(x, y));

    /// <summary>A parallel line, below one that runs left to right.</summary>
    public Track Offset(double distance) => new(curve.Offset(distance));

    public Track Trimmed(double ends) => new(Shapes.Trace(curve.At, ends / Length, 1 - ends / Length, segments: 8));

    public Form Band(double width) => new Form(((Form)curve).Rim(width).Path.Simplify());

    /// <summary>The strip between this line and the parallel one, with square ends.</summary>
    public Form Strip(double depth) => Shapes.Join(curve, curve.Offset(depth).Reversed);

    public Form Taper(params double[] widths) => Shapes.Taper(curve, widths);

    /// <summary>The landmark at a fraction of the length and a distance below the line.</summary>
    public string Beside(double t, double distance) => $"{curve.At(t) + curve.Direction(t).Normal * distance}";

    public IEnumerable<(Vec Point, double Heading)> Steps(double gap) =>
        curve.Steps(gap).SkipLast(curve.Closed ? 1 : 0).Select(t => (curve.At(t), curve.Direction(t).Angle));

    public static implicit operator Track(string landmarks) => new(Shapes.Line(landmarks));
}
