namespace Velmira.Content.Drawing;

/// <summary>The translucent colours that shade a given cloth, so that any print shows through them.</summary>
public readonly record struct Tones(
    Colour Shade,
    double ShadeOpacity,
    Colour Light,
    double LightFactor,
    Colour Ink,
    double InkOpacity
)
{
    public static Tones For(Colour cloth)
    {
        // Plum muddies yellows and greens and vanishes on dark cloth, so each of those leans to a shade of its own.
        var warmth = Math.Clamp((Math.Min(cloth.R, cloth.G) - cloth.B) / 70.0, 0, 1);
        var coolness = Math.Clamp((Math.Max(cloth.G, cloth.B) - cloth.R) / 70.0, 0, 1);
        var darkness = Math.Clamp((0.5 - cloth.Luma) / 0.3, 0, 1);
        var paleness = Math.Clamp((cloth.Luma - 0.85) / 0.12, 0, 1);
        var shade = ((Colour)"#640F80").Mix("#A03410", warmth).Mix("#14287E", coolness).Mix("#0E0420", darkness);
        var ink = ((Colour)"#480A42").Mix("#5C2014", warmth).Mix("#141850", coolness).Mix("#0A0314", darkness);
        return new(
            shade,
            0.19 + 0.17 * darkness - 0.05 * paleness,
            Colour.White.Mix(cloth.Lighter(0.7), darkness),
            1 - 0.25 * darkness,
            ink,
            0.58 + 0.24 * darkness
        );
    }
}
