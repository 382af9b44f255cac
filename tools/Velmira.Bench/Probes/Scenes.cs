/*
 * Holds the run length, window size and sampling that the probes share, and draws the reference
 * scene's images. Backdrop and Sprite each paint on a surface in memory and return a snapshot,
 * which the caller disposes.
 */
using SkiaSharp;

namespace Velmira.Bench.Probes;

/// <summary>What the baselines draw, and how long they run.</summary>
internal static class Scenes
{
    public const int FramesToTime = 600;

    /// <summary>
    /// Pictures.Mirror is given in pixels of this size and must stay inside it.
    /// </summary>
    public static readonly Vector2 WindowSize = new(540, 960);

    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>A soft gradient with some stripes, so that it is not one colour.</summary>
    public static SKImage Backdrop(Vector2 size)
    {
        var info = new SKImageInfo((int)size.X, (int)size.Y);
        using var surface = SKSurface.Create(info);
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(size.X, size.Y),
            [new SKColor(0xF6, 0xC6, 0xDE), new SKColor(0xC8, 0xA8, 0xF0)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.DrawRect(info.Rect, paint);
        using var stripe = new SKPaint { Color = SKColors.White.WithAlpha(40), StrokeWidth = 6 };
        // The stripes lean by the full height, so they start that far to the left to reach the
        // bottom left corner: at 540 by 960, x runs from -960 to 520.
        for (float x = -size.Y; x < size.X; x += 40)
            surface.Canvas.DrawLine(x, 0, x + size.Y, size.Y, stripe);
        return surface.Snapshot();
    }

    public static SKImage Sprite(int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        // The three colours are spread evenly: white at the centre, pink halfway out, nothing at
        // the rim.
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(side / 2f, side / 2f),
            side / 2f,
            [SKColors.White, new SKColor(0xE8, 0x5A, 0x9A), SKColors.Transparent],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        surface.Canvas.DrawCircle(side / 2f, side / 2f, side / 2f, paint);
        return surface.Snapshot();
    }
}
