namespace Velmira.Content.Drawing;

public static partial class Shapes
{
    /// <summary>
    /// A brush stroke through landmarks, as a closed shape. One width gives a stroke pointed at both ends; several
    /// give the widths at even steps along it.
    /// </summary>
    public static Curve Taper(string landmarks, params double[] widths) => Taper(Line(landmarks), widths);

    public static Curve Taper(Curve line, params double[] widths) => Taper(line, t => WidthAt(widths, t));

    public static Curve Taper(Curve line, Func<double, double> width)
    {
        var total = Math.Max(1e-6, line.Segments.Sum(segment => segment.Chord));
        List<Bezier> left = [],
            right = [];
        var travelled = 0.0;
        foreach (var segment in line.Segments)
        {
            Vec Half(double t) => segment.Direction(t).Normal * (width((travelled + segment.Chord * t) / total) / 2);
            left.Add(Bezier.Fit(t => segment.At(t) - Half(t)));
            right.Add(Bezier.Fit(t => segment.At(t) + Half(t)));
            travelled += segment.Chord;
        }
        return Join(new Curve(left), new Curve(right).Reversed);
    }

    /// <summary>Several pointed strokes of one width.</summary>
    public static Curve[] Tapers(double width, params string[] lines) => [.. lines.Select(line => Taper(line, width))];

    /// <summary>An outline that swells between the corners of a shape and thins to <paramref name="ends"/> at them.</summary>
    public static Curve[] Contour(Curve shape, double width, double ends = 0.55) =>
        [.. shape.Runs().Select(run => Taper(run, width * ends, width, width * 1.1, width, width * ends))];

    private static double WidthAt(double[] widths, double t)
    {
        if (widths.Length == 1)
            return t is > 0 and < 1 ? widths[0] * Math.Pow(4 * t * (1 - t), 0.85) : 0;
        var position = Math.Clamp(t, 0, 0.9999) * (widths.Length - 1);
        var i = (int)position;
        double u = position - i,
            a = widths[i],
            b = widths[i + 1];
        var slopeIn = i > 0 ? (b - widths[i - 1]) / 2 : b - a;
        var slopeOut = i + 2 < widths.Length ? (widths[i + 2] - a) / 2 : b - a;
        var smooth = u * u * (3 - 2 * u);
        return Math.Max(0, double.Lerp(a, b, smooth) + u * (1 - u) * ((1 - u) * slopeIn - u * slopeOut));
    }
}
