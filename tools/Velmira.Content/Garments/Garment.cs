using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Garments;

/// <summary>A design of the wardrobe: its number within its type, its main fabric and how it is sewn from it.</summary>
internal sealed record Garment(int Number, string Title, Fabric Cloth, Func<Fabric, Piece> Recipe)
{
    private const double IconArmSwing = 15;

    /// <summary>As it lies on the body in the rest pose, with the shadow that it casts there.</summary>
    public string Worn()
    {
        var panels = Recipe(Cloth).Layers.Select(layer => layer.Panel).ToList();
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
        var panels = piece.Layers.Select(layer => layer.OnArm ? layer.Panel.Map(LowerArm) : layer.Panel);
        return piece.Inside + LayeredDrawing.Paint([.. panels.Select(panel => panel with { Edge = panel.Edge * 1.5 })]);
    }

    private static Vec LowerArm(Vec point)
    {
        var side = Math.Sign(point.X);
        var shoulder = new Vec(160 * side, -690);
        var swing = IconArmSwing * Math.Clamp((point.Y - shoulder.Y) / 260, 0, 1);
        return shoulder + (point - shoulder).Rotated(swing * side);
    }
}
