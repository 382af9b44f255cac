using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>Covers its rectangle with its colour, except for a soft circle that closes in on a point.</summary>
public sealed class SpotlightMaterial : Material
{
    private const float ClearCore = 0.75f;

    /// <summary>In fractions of the rectangle from its bottom left corner.</summary>
    public Vector2 TargetPoint { get; set; } = new(0.5f);

    /// <summary>0 leaves the whole rectangle clear; 1 only the spot.</summary>
    public float Threshold { get; set; }

    /// <summary>The final radius as a fraction of the rectangle's width.</summary>
    public float SpotRadius { get; set; } = 0.17f;

    public override void Draw(SKCanvas canvas, Texture texture, SKRect source, SKRect destination, Color tint)
    {
        var shade = (Color with { A = Color.A * tint.A }).ToSkia();
        if (shade.Alpha == 0)
            return;

        var centre = new SKPoint(
            destination.Left + TargetPoint.X * destination.Width,
            destination.Bottom - TargetPoint.Y * destination.Height
        );
        float open = float.Hypot(destination.Width, destination.Height) / ClearCore;
        using var shader = SKShader.CreateRadialGradient(
            centre,
            float.Lerp(open, SpotRadius * destination.Width, Threshold),
            [shade.WithAlpha(0), shade],
            [ClearCore, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(destination, paint);
    }
}
