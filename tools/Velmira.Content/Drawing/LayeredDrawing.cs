/*
 * Builds the SVG markup for a stack of panels, where a later panel lies above an earlier one. The
 * public Paint finds the shadows that fall on each panel and passes them to the private one, which
 * paints fill, clipped details, contour and trim in that order.
 */
using static Velmira.Content.Drawing.Markup;

namespace Velmira.Content.Drawing;

/// <summary>Paints panels bottom first, each with its print, shading, the shadows of those above it and its lines.</summary>
public static class LayeredDrawing
{
    public static string Paint(params IReadOnlyList<Panel> panels) => Paint(panels, Tones.For);

    public static string Paint(IReadOnlyList<Panel> panels, Func<Colour, Tones> tonesFor)
    {
        var bounds = panels.Select(panel => panel.Bounds).ToArray();
        // A Cast of 10 moves the shadow 4.5 across and 10 down, so bounds grown by 10 cannot miss
        // one that reaches this panel.
        IEnumerable<Curve> ShadowsOn(int i) =>
            panels
                .Where((above, j) => j > i && above.Cast > 0 && bounds[j].Grown(above.Cast).Overlaps(bounds[i]))
                .SelectMany(above => above.Outline.Select(shape => shape.Moved(above.Cast * 0.45, above.Cast)));
        return Repeat(panels.Count, i => Paint(panels[i], ShadowsOn(i), tonesFor(panels[i].Colour)));
    }

    private static string Paint(Panel panel, IEnumerable<Curve> shadows, Tones tones)
    {
        // Long edges swell in the middle, like a brush line.
        var swellings = panel
            .Outline.SelectMany(shape => shape.Runs())
            .Where(run => panel.Edge >= 3 && run.Length > 150 && run.Segments.Count < 14)
            .Select(run => Shapes.Taper(run, panel.Edge * 2.2));
        // Later fills cover earlier ones, and the clip below keeps shadows and swellings within
        // this panel.
        var inside =
            panel.Print
            + Fill(panel.Light, tones.Light, panel.Gloss * tones.LightFactor)
            + Fill(panel.Shade.Concat(shadows), tones.Shade, tones.ShadeOpacity)
            + Fill(panel.Deep, tones.Shade.Mix(tones.Ink, 0.5), tones.ShadeOpacity)
            + Fill(panel.Lines.Concat(swellings), tones.Ink, tones.InkOpacity * 0.9);
        var contour = panel.Colour.Mix(tones.Ink, tones.InkOpacity + 0.06);
        // Contour and trim stay outside the clip, which would cut off the outer half of the
        // stroke.
        return Fill(panel.Outline, panel.Colour, panel.Opacity)
            + Clip(panel.Outline, inside)
            + (panel.Edge > 0 ? Stroke(panel.Outline, contour, panel.Edge * 0.85) : "")
            + panel.Trim;
    }
}
