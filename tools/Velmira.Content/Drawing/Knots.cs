using System.Globalization;

namespace Velmira.Content.Drawing;

/// <summary>A landmark that a spline passes through, smoothly unless it is a corner.</summary>
public readonly record struct Knot(Vec At, bool Corner = false);

/// <summary>A run of landmarks, usually written as text: "0,-590! 40,-616 100,-622", where "!" marks a corner.</summary>
public sealed class Knots(IEnumerable<Knot> knots)
{
    public IReadOnlyList<Knot> Items { get; } = [.. knots];

    public Knots this[Range range] => new(Items.Take(range));

    public Vec First => Items[0].At;
    public Knots Mirrored => Map(point => point.Mirrored);
    public Knots Reversed => new(Items.Reverse());

    /// <summary>The same run with corners at both ends, ready to be joined to others.</summary>
    public Knots Cornered =>
        new(Items.Select((knot, i) => new Knot(knot.At, knot.Corner || i == 0 || i == Items.Count - 1)));

    public static Knots Through(params IEnumerable<Vec> points) => new(points.Select(point => new Knot(point)));

    public static Knots Corners(params IEnumerable<Vec> points) => new(points.Select(point => new Knot(point, true)));

    public Knots Map(Func<Vec, Vec> move) => new(Items.Select(knot => knot with { At = move(knot.At) }));

    public static Knots operator +(Knots a, Knots b) => new(a.Items.Concat(b.Items));

    public static implicit operator Knots(string text) =>
        new(text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Parse));

    private static Knot Parse(string word)
    {
        var pair = word.TrimEnd('!').Split(',');
        var at = new Vec(
            double.Parse(pair[0], CultureInfo.InvariantCulture),
            double.Parse(pair[1], CultureInfo.InvariantCulture)
        );
        return new(at, word.EndsWith('!'));
    }
}
