using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Velmira.Content.Drawing;

/// <summary>One colour of a gradient.</summary>
public readonly record struct Stop(double Offset, Colour Colour, double Opacity = 1);

// Clips, gradients and tiles are named after their content and gathered when a document is made, so fragments from
// any number of drawings can be joined without their ids clashing.
public static partial class Markup
{
    private static readonly ConcurrentDictionary<string, string> Definitions = new();

    /// <summary>A whole SVG file that shows <paramref name="view"/>, by default at one pixel a grid pixel.</summary>
    public static string Document(string content, Box view, double? width = null, double? height = null)
    {
        SortedSet<string> used = new(StringComparer.Ordinal);
        Gather(content, used);
        return $"<svg xmlns='http://www.w3.org/2000/svg' width='{Number(width ?? view.Width)}' height='{Number(height ?? view.Height)}' "
            + $"viewBox='{Number(view.Left)} {Number(view.Top)} {Number(view.Width)} {Number(view.Height)}' preserveAspectRatio='none'>"
            + $"<defs>{Each(used, id => Definitions[id])}</defs>{content}</svg>";
    }

    public static string Clip(Curve shape, string content) => Clip([shape], content);

    public static string Clip(IEnumerable<Curve> shapes, string content) =>
        content == "" ? "" : $"<g clip-path='{Define("clipPath", $"><path d='{PathData(shapes)}'/>")}'>{content}</g>";

    /// <summary>Shows the content only outside shapes, which must not overlap one another.</summary>
    public static string ClipOutside(IEnumerable<Curve> shapes, string content)
    {
        var clip = Define(
            "clipPath",
            $"><path clip-rule='evenodd' d='M-4000-4000H4000V4000H-4000Z{PathData(shapes)}'/>"
        );
        return $"<g clip-path='{clip}'>{content}</g>";
    }

    public static string Linear(Vec from, Vec to, params Stop[] stops) =>
        Define(
            "linearGradient",
            $"gradientUnits='userSpaceOnUse' x1='{Number(from.X)}' y1='{Number(from.Y)}' x2='{Number(to.X)}' y2='{Number(to.Y)}'>{Stops(stops)}"
        );

    public static string Linear(Vec from, Vec to, Colour start, Colour end) =>
        Linear(from, to, new Stop(0, start), new Stop(1, end));

    /// <summary>A radial gradient that fits whatever shape it fills.</summary>
    public static string Radial(params Stop[] stops) => Define("radialGradient", $">{Stops(stops)}");

    public static string Radial(Vec centre, double radius, params Stop[] stops) =>
        Define(
            "radialGradient",
            $"gradientUnits='userSpaceOnUse' cx='{Number(centre.X)}' cy='{Number(centre.Y)}' r='{Number(radius)}'>{Stops(stops)}"
        );

    /// <summary>A colour that fades to nothing at the edge of the shape it fills.</summary>
    public static string Glow(Colour colour, double opacity = 1) =>
        Radial(new Stop(0, colour, opacity), new Stop(1, colour, 0));

    /// <summary>A paint that repeats a fragment drawn between the origin and (width, height).</summary>
    public static string Tile(double width, double height, string content, double degrees = 0) =>
        Define(
            "pattern",
            $"patternUnits='userSpaceOnUse' width='{Number(width)}' height='{Number(height)}' patternTransform='rotate({Number(degrees)})'>{content}"
        );

    private static string Stops(Stop[] stops) =>
        Each(
            stops,
            stop =>
                $"<stop offset='{Number(stop.Offset)}' stop-color='{stop.Colour}'{Opacity("stop-opacity", stop.Opacity)}/>"
        );

    private static string Define(string element, string rest)
    {
        var id = "d" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(element + rest)), 0, 8);
        Definitions.TryAdd(id, $"<{element} id='{id}' {rest}</{element}>");
        return $"url(#{id})";
    }

    private static void Gather(string content, SortedSet<string> used)
    {
        foreach (var id in Reference().Matches(content).Select(match => match.Groups[1].Value))
            if (used.Add(id))
                Gather(Definitions[id], used);
    }

    [GeneratedRegex(@"url\(#(d[0-9a-f]{16})\)")]
    private static partial Regex Reference();
}
