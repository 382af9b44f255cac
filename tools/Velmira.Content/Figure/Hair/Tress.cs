using System.Globalization;
using Velmira.Content.Drawing;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Figure;

/// <summary>A piece of a hairstyle, given about the point between the eyes.</summary>
internal abstract record Tress
{
    public abstract Tress Map(Func<Vec, Vec> move);
}

/// <summary>A pointed lock between two edges that run from its root to its tip.</summary>
/// <param name="LinedFrom">Where along it the outline starts, so that roots melt together.</param>
internal sealed record Strand(Curve A, Curve B, double LinedFrom = 0.1) : Tress
{
    public Curve Shape => Join(A, B.Reversed);
    public double Width => new[] { 0.3, 0.5, 0.7 }.Max(t => (A.At(t) - B.At(t)).Length);

    public static Strand Between(Knots a, Knots b, double linedFrom = 0) => new(Line(a), Line(b), linedFrom);

    /// <summary>From points of its spine, each with the width there: "x,y,width x,y,width".</summary>
    public static Strand Along(string spine, double linedFrom = 0.1) =>
        Along(
            spine
                .Split(' ')
                .Select(word =>
                    word.Split(',').Select(number => double.Parse(number, CultureInfo.InvariantCulture)).ToArray()
                )
                .Select(numbers => (new Vec(numbers[0], numbers[1]), numbers[2])),
            linedFrom
        );

    public static Strand Along(IEnumerable<(Vec At, double Width)> spine, double linedFrom = 0.1)
    {
        var points = spine.ToList();
        var segments = Line(Knots.Through(points.Select(point => point.At))).Segments;
        Vec[] normals = [.. segments.Select(segment => segment.Direction(0).Normal), segments[^1].Direction(1).Normal];
        Knots Edge(double side) =>
            Knots.Through(points.Select((point, i) => point.At + normals[i] * (point.Width * side)));
        return Between(Edge(-0.5), Edge(0.5), linedFrom);
    }

    public Vec At(double across, double along) => A.At(along).Towards(B.At(along), across);

    public override Tress Map(Func<Vec, Vec> move) => this with { A = A.Map(move), B = B.Map(move) };
}

/// <summary>Hair without separate locks: the scalp under a fringe or, when deep, the shadow behind the neck.</summary>
internal sealed record Mass(Curve Shape, bool IsDeep = false) : Tress
{
    public override Tress Map(Func<Vec, Vec> move) => this with { Shape = Shape.Map(move) };
}

/// <summary>Something that paints itself from a curve: a tie, a curl, a stray hair.</summary>
internal sealed record Detail(Curve Guide, Func<Curve, HairColour, string> Paint) : Tress
{
    public override Tress Map(Func<Vec, Vec> move) => this with { Guide = Guide.Map(move) };
}

/// <summary>A cut: what lies behind the body and what lies over the face and shoulders, each bottom first.</summary>
internal sealed record Haircut(Tress[] Back, Tress[] Front);
