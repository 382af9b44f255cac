using System.Globalization;

namespace Velmira.Content.Drawing;

/// <summary>SVG fragments as text, to be joined with +. A paint is a colour or the result of a gradient or tile.</summary>
public static partial class Markup
{
    public static string Number(double value) => (Math.Round(value, 2) + 0.0).ToString(CultureInfo.InvariantCulture);

    public static string PathData(IEnumerable<Curve> shapes) =>
        string.Concat(shapes.Select(shape => shape.Clockwise.PathData));

    public static string Fill(Curve shape, string paint, double opacity = 1) => Fill([shape], paint, opacity);

    /// <summary>Fills shapes as one path, so that translucent ones do not darken where they overlap.</summary>
    public static string Fill(IEnumerable<Curve> shapes, string paint, double opacity = 1) =>
        Path(PathData(shapes), $"fill='{paint}'{Opacity("fill-opacity", opacity)}");

    public static string Stroke(Curve line, string paint, double width, double opacity = 1, string? dashes = null) =>
        Stroke([line], paint, width, opacity, dashes);

    /// <summary>An even line with round ends; dashes such as ".1 12" make a row of dots.</summary>
    public static string Stroke(
        IEnumerable<Curve> lines,
        string paint,
        double width,
        double opacity = 1,
        string? dashes = null
    ) =>
        Path(
            string.Concat(lines.Select(line => line.PathData)),
            $"fill='none' {Pen(paint, width)}{Opacity("stroke-opacity", opacity)}"
                + (dashes is null ? "" : $" stroke-dasharray='{dashes}'")
        );

    public static string Outlined(Curve shape, string paint, string line, double width = 1.8) =>
        Outlined([shape], paint, line, width);

    public static string Outlined(IEnumerable<Curve> shapes, string paint, string line, double width = 1.8) =>
        Path(PathData(shapes), $"fill='{paint}' {Pen(line, width)}");

    public static string Ellipse(
        Vec centre,
        double radiusX,
        double radiusY,
        string paint,
        double opacity = 1,
        double degrees = 0
    ) => Fill(Shapes.Oval(centre, radiusX, radiusY, degrees), paint, opacity);

    public static string Dot(Vec centre, double radius, string paint, double opacity = 1) =>
        $"<circle cx='{Number(centre.X)}' cy='{Number(centre.Y)}' r='{Number(radius)}' fill='{paint}'{Opacity("fill-opacity", opacity)}/>";

    /// <summary>Scales and turns a fragment drawn about the origin, and puts it at a point.</summary>
    public static string Place(string content, Vec at, double scale = 1, double degrees = 0) =>
        $"<g transform='translate({at}) rotate({Number(degrees)}) scale({scale.ToString("0.####", CultureInfo.InvariantCulture)})'>{content}</g>";

    public static string Mirror(string content) => $"<g transform='scale(-1 1)'>{content}</g>";

    public static string WithMirror(string content) => content + Mirror(content);

    public static string Each<T>(IEnumerable<T> items, Func<T, string> draw) => string.Concat(items.Select(draw));

    public static string Repeat(int count, Func<int, string> draw) => Each(Enumerable.Range(0, count), draw);

    private static string Path(string data, string attributes) => data == "" ? "" : $"<path d='{data}' {attributes}/>";

    private static string Pen(string paint, double width) =>
        $"stroke='{paint}' stroke-width='{Number(width)}' stroke-linejoin='round' stroke-linecap='round'";

    private static string Opacity(string attribute, double value) => value < 1 ? $" {attribute}='{Number(value)}'" : "";
}
