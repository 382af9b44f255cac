using SkiaSharp;

namespace Velmira.Engine.Particles;

public enum ParticleShape
{
    Dot,
    Ring,
    Square,
    Ribbon,
    Sparkle,
    Star,
    Heart,
}

/// <summary>The shapes as white pictures on one sheet, so that a whole effect is drawn from a single texture.</summary>
internal static class ParticleSheet
{
    private const int Cell = 128;

    // In a box of 100 about the origin, y down; in the order of ParticleShape.
    private static readonly string[] Outlines =
    [
        "M-50 0A50 50 0 1 0 50 0A50 50 0 1 0-50 0Z",
        "M-50 0A50 50 0 1 0 50 0A50 50 0 1 0-50 0ZM-42 0A42 42 0 1 1 42 0A42 42 0 1 1-42 0Z",
        "M-40-40H40V40H-40Z",
        "M-16-50C14-22-34 14-4 50L18 44C-12 10 36-20 8-50Z",
        "M0-50Q6-6 50 0Q6 6 0 50Q-6 6-50 0Q-6-6 0-50Z",
        "M0-50L15-20 48-15 24 8 29 41 0 25-29 41-24 8-48-15-15-20Z",
        "M0 44C-70-4-46-62 0-24C46-62 70-4 0 44Z",
    ];

    public static Texture Texture { get; } = Paint();

    public static SKRect Source(ParticleShape shape) => SKRect.Create((int)shape * Cell, 0, Cell, Cell);

    private static RenderTexture Paint()
    {
        var sheet = new RenderTexture(Cell * Outlines.Length, Cell, "Particle shapes");
        var canvas = sheet.BeginPainting();
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Save();
        canvas.Translate(Cell / 2, Cell / 2);
        foreach (string outline in Outlines)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            canvas.DrawPath(path, white);
            canvas.Translate(Cell, 0);
        }
        canvas.Restore();
        return sheet;
    }
}
