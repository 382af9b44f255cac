namespace Velmira.Content.Drawing;

/// <summary>An immutable chain of cubic segments. Text converts to the closed spline through its landmarks.</summary>
public sealed class Curve(IEnumerable<Bezier> segments, bool closed = false)
{
    private const int SamplesPerSegment = 16;

    public IReadOnlyList<Bezier> Segments { get; } = [.. segments];
    public bool Closed => closed;
    public Vec Start => Segments[0].Start;
    public Vec End => Segments[^1].End;
    public double Length => Samples.Distances[^1];
    public Box Bounds => Box.Around(Samples.Points);
    public Curve Mirrored => Map(point => point.Mirrored);
    public Curve Reversed => new(Segments.Reverse().Select(segment => segment.Reversed), closed);

    /// <summary>Wound clockwise, so that overlapping shapes in one path add up instead of cancelling.</summary>
    public Curve Clockwise
    {
        get
        {
            var points = Samples.Points;
            return points.Select((point, i) => point.Cross(points[(i + 1) % points.Length])).Sum() > 0
                ? this
                : Reversed;
        }
    }

    public string PathData =>
        $"M{Start}" + string.Concat(Segments.Select(s => $"C{s.Out} {s.In} {s.End}")) + (closed ? "Z" : "");

    private Polyline Samples => field ??= Flatten();

    public static implicit operator Curve(string landmarks) => Shapes.Loop(landmarks);

    public Curve Map(Func<Vec, Vec> move) => new(Segments.Select(segment => segment.Map(move)), closed);

    public Curve Moved(double x, double y) => Map(point => point + new Vec(x, y));

    /// <summary>Scales and turns a shape drawn about the origin, and puts it at a point.</summary>
    public Curve Placed(Vec at, double scale = 1, double degrees = 0) =>
        Map(point => at + point.Rotated(degrees) * scale);

    /// <summary>The point at a fraction of the length.</summary>
    public Vec At(double t)
    {
        var (points, distances) = Samples;
        var distance = Math.Clamp(t, 0, 1) * Length;
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return points[found];
        var next = ~found;
        return points[next - 1]
            .Towards(points[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }

    public Vec Direction(double t) => (At(t + 0.01) - At(t - 0.01)).Unit;

    /// <summary>The stretch between two fractions of the length.</summary>
    public Curve Slice(double from, double to) => Shapes.Trace(At, from, to, Math.Max(2, Segments.Count));

    /// <summary>A parallel curve; positive distances lie below a curve that runs left to right.</summary>
    public Curve Offset(double distance) =>
        new(Segments.Select(s => Bezier.Fit(t => s.At(t) + s.Direction(t).Normal * distance)), closed);

    /// <summary>Evenly spaced fractions of the length, both ends included, about <paramref name="gap"/> pixels apart.</summary>
    public IEnumerable<double> Steps(double gap)
    {
        var count = Math.Max(1, (int)Math.Round(Length / gap));
        return Enumerable.Range(0, count + 1).Select(i => (double)i / count);
    }

    /// <summary>The smooth stretches between corners.</summary>
    public IEnumerable<Curve> Runs()
    {
        var first = 0;
        for (var i = 1; i <= Segments.Count; i++)
        {
            if (i < Segments.Count && Segments[i - 1].Direction(1).Dot(Segments[i].Direction(0)) >= 0.93)
                continue;
            yield return new(Segments.Take(first..i));
            first = i;
        }
    }

    private Polyline Flatten()
    {
        Vec[] points =
        [
            Start,
            .. Segments.SelectMany(s =>
                Enumerable.Range(1, SamplesPerSegment).Select(i => s.At((double)i / SamplesPerSegment))
            ),
        ];
        var distances = new double[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + (points[i] - points[i - 1]).Length;
        return new(points, distances);
    }

    private sealed record Polyline(Vec[] Points, double[] Distances);
}
