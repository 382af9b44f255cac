using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Garments;

/// <summary>A design of the wardrobe: its number within its type, its main fabric and how it is sewn from it.</summary>
internal sealed record Garment(int Number, string Title, Fabric Cloth, Func<Fabric, Piece> Recipe)
{
    private const double IconArmSwing = 12;

    /// <summary>As it lies on the body in the rest pose, with the shadow that it casts there.</summary>
    public string Worn()
    {
        var panels = Recipe(Cloth).Layers.Select(layer => Lit(layer.Panel)).ToList();
        var shadow = panels
            .Where(panel => panel.Opacity == 1)
            .SelectMany(panel => panel.Outline)
            .Select(shape => shape.Moved(2, 11));
        return Clip([Body.Torso, .. Both(Body.Arm)], Fill(shadow, "#802050", 0.2)) + LayeredDrawing.Paint(panels);
    }

    /// <summary>In neutral greys on white, to be multiplied over the player's dyes and prints.</summary>
    public string Blank() =>
        LayeredDrawing.Paint(
            [.. Recipe(Cloth).Layers.Select(layer => layer.Panel)],
            _ => new("#3C2850", 0.16, Colour.White, 0, "#2E2038", 0.58)
        );

    /// <summary>As on a hanger: the inside shows, and the sleeves hang closer so that it fills a card.</summary>
    public string Hanging()
    {
        var piece = Recipe(Cloth);
        var panels = piece.Layers.Select(layer => layer.OnArm ? layer.Panel.Map(LowerArm) : layer.Panel).ToList();
        // The longer the garment, the more it shrinks on a card, and the heavier its lines must be.
        var weight = 1 + panels.Select(panel => panel.Bounds).Aggregate((a, b) => a.Union(b)).Height / 1600;
        var drawing =
            piece.Inside
            + LayeredDrawing.Paint([.. panels.Select(panel => Lit(panel) with { Edge = panel.Edge * weight })]);
        return piece.LegSpread > 0 ? SpreadLegs(drawing, piece.LegSpread) : drawing;
    }

    /// <summary>A soft wash from light at the upper left to shade at the lower right, which rounds the flat cloth.</summary>
    private static Panel Lit(Panel panel)
    {
        var (left, top, right, bottom) = panel.Bounds;
        if (panel.Edge < 3 || panel.Opacity < 1)
            return panel;
        var tones = Tones.For(panel.Colour);
        var wash = Linear(
            (left, top),
            (right, top + (bottom - top) * 0.3),
            new(0, tones.Light, 0.2),
            new(0.45, tones.Light, 0),
            new(0.5, tones.Shade, 0),
            new(1, tones.Shade, tones.ShadeOpacity * 0.3)
        );
        return panel with { Print = panel.Print + Fill(panel.Outline, wash) };
    }

    private static string SpreadLegs(string drawing, double degrees)
    {
        string Leg(int side) =>
            $"<g transform='skewX({Markup.Number(degrees * side)})'>{Clip(Rectangle(0, -2, 700 * side, 1260), drawing)}</g>";
        var spread = Clip(Rectangle(-700, -840, 700, 2), drawing) + Leg(-1) + Leg(1);
        return $"<g transform='scale(1 0.85)'>{spread}</g>";
    }

    private static Vec LowerArm(Vec point)
    {
        var side = Math.Sign(point.X);
        var shoulder = new Vec(160 * side, -690);
        var reach = Math.Clamp((point.Y - shoulder.Y) / 260, 0, 1);
        return shoulder + (point - shoulder).Rotated(IconArmSwing * reach * side) * (1 - 0.1 * reach);
    }
}
