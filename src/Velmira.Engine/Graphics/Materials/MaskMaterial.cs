using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>Shows a texture only where a mask, stretched over the whole of it, is painted.</summary>
public sealed class MaskMaterial : Material
{
    private static readonly SKPaint Keep = new() { BlendMode = SKBlendMode.DstIn };
    private static readonly SKPaint Remove = new() { BlendMode = SKBlendMode.DstOut };

    public Texture? Mask { get; set; }

    /// <summary>Hides the painted part instead.</summary>
    public bool Reverse { get; set; }

    public override void Draw(SKCanvas canvas, Texture texture, SKRect source, SKRect destination, Color tint)
    {
        if (Mask is null)
        {
            base.Draw(canvas, texture, source, destination, tint);
            return;
        }

        var toMask = SKMatrix.CreateScale((float)Mask.Width / texture.Width, (float)Mask.Height / texture.Height);
        canvas.SaveLayer(destination, null);
        base.Draw(canvas, texture, source, destination, tint);
        Mask.Draw(canvas, toMask.MapRect(source), destination, Reverse ? Remove : Keep);
        canvas.Restore();
    }
}
