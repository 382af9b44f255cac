using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>Each channel of the result as weights of a pixel's red, green, blue and alpha, plus a constant colour.</summary>
public readonly record struct ChannelMix(
    Vector4 Red,
    Vector4 Green,
    Vector4 Blue,
    Vector4 Alpha,
    Vector3 Constant = default
);

/// <summary>Mixes a texture's channels in a way that depends on the material's colour.</summary>
public sealed class ChannelMaterial(Func<Color, ChannelMix> mixFor) : Material
{
    /// <summary>Fills the texture's shape with the colour. A hardness above 1 makes its soft edge solid.</summary>
    public static ChannelMaterial Silhouette(float hardness = 1) =>
        new(color => new(default, default, default, Vector4.UnitW * hardness, new(color.R, color.G, color.B)));

    protected override SKColorFilter CreateFilter(Color color)
    {
        var (r, g, b, a, constant) = mixFor(color);
        // csharpier-ignore
        return SKColorFilter.CreateColorMatrix([
            r.X, r.Y, r.Z, r.W, constant.X,
            g.X, g.Y, g.Z, g.W, constant.Y,
            b.X, b.Y, b.Z, b.W, constant.Z,
            a.X, a.Y, a.Z, a.W, 0,
        ]);
    }
}
