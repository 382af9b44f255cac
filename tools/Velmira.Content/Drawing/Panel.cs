namespace Velmira.Content.Drawing;

/// <summary>One cel-shaded piece of a drawing. Everything but its trim is clipped to its shapes.</summary>
public sealed record Panel(IReadOnlyList<Curve> Outline, Colour Colour)
{
    public Panel(Curve outline, Colour colour)
        : this([outline], colour) { }

    /// <summary>Markup laid on the colour, under the shading.</summary>
    public string Print { get; init; } = "";

    public IReadOnlyList<Curve> Shade { get; init; } = [];

    /// <summary>The darkest part of folds, over the shade.</summary>
    public IReadOnlyList<Curve> Deep { get; init; } = [];

    public IReadOnlyList<Curve> Light { get; init; } = [];

    /// <summary>Creases and seams, as tapered shapes.</summary>
    public IReadOnlyList<Curve> Lines { get; init; } = [];

    /// <summary>Markup laid over the finished piece, unclipped.</summary>
    public string Trim { get; init; } = "";

    /// <summary>How far its shadow falls on the pieces beneath.</summary>
    public double Cast { get; init; } = 11;

    /// <summary>Width of the contour.</summary>
    public double Edge { get; init; } = 3.4;

    /// <summary>Strength of the highlights: about 0.3 for cotton, 0.7 for patent leather.</summary>
    public double Gloss { get; init; } = 0.34;

    /// <summary>Below 1 for sheer cloth.</summary>
    public double Opacity { get; init; } = 1;

    public Box Bounds => Outline.Select(shape => shape.Bounds).Aggregate((a, b) => a.Union(b));

    public Panel Mirrored =>
        Map(point => point.Mirrored) with
        {
            Print = Markup.Mirror(Print),
            Trim = Markup.Mirror(Trim),
        };

    /// <summary>Moves the geometry; the print and the trim stay where they are.</summary>
    public Panel Map(Func<Vec, Vec> move)
    {
        Curve[] Moved(IEnumerable<Curve> shapes) => [.. shapes.Select(shape => shape.Map(move))];
        return this with
        {
            Outline = Moved(Outline),
            Shade = Moved(Shade),
            Deep = Moved(Deep),
            Light = Moved(Light),
            Lines = Moved(Lines),
        };
    }
}
