using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>How a texture is put on a canvas. The plain material multiplies it by a colour.</summary>
public class Material
{
    private static readonly SKPaint SharedPaint = new();

    private SKColorFilter? filter;
    private Color filterColor = Color.White;
    private bool hasFilter;

    /// <summary>For whatever has no material of its own. Never change it.</summary>
    public static Material Default { get; } = new();

    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; } = Blend.Normal;

    /// <summary>Scales, turns or shears a sprite about its pivot without touching its object's transform.</summary>
    public Matrix3x2 Deformation { get; set; } = Matrix3x2.Identity;

    /// <summary>Draws a part of a texture over a rectangle of a canvas whose y runs down.</summary>
    public virtual void Draw(SKCanvas canvas, Texture texture, SKRect source, SKRect destination, Color tint) =>
        texture.Draw(canvas, source, destination, Paint(tint));

    /// <summary>A shared paint set up for this material, valid until the next call on any material.</summary>
    public SKPaint Paint(Color tint)
    {
        var color = (Color * tint).WithAlpha(1);
        if (!hasFilter || color != filterColor)
        {
            filter?.Dispose();
            (filter, filterColor, hasFilter) = (CreateFilter(color), color, true);
        }

        var paint = SharedPaint;
        paint.Shader = null;
        paint.ColorFilter = filter;
        paint.Color = new Color(1, 1, 1, Color.A * tint.A).ToSkia();
        paint.BlendMode = (SKBlendMode)Blend;
        return paint;
    }

    /// <summary>What an opaque <paramref name="color"/> does to the texture's pixels; null for nothing.</summary>
    protected virtual SKColorFilter? CreateFilter(Color color) =>
        color == Color.White ? null : SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.Modulate);
}
