using SkiaSharp;

namespace Velmira.Bench.Probes;

/// <summary>Frames of the game read back, to tell when something has appeared.</summary>
internal static class Pictures
{
    // The figure's part of the wardrobe, in pixels of the window, away from the list and its pressed card.
    public static readonly SKRectI Mirror = new(20, 100, 380, 850);

    /// <summary>The frame as the window shows it, drawn again on the CPU to be read.</summary>
    public static SKBitmap Take()
    {
        var picture = new SKBitmap((int)Scenes.WindowSize.X, (int)Scenes.WindowSize.Y);
        using var canvas = new SKCanvas(picture);
        Runtime.Draw(canvas, Scenes.WindowSize);
        return picture;
    }

    public static double ShareChanged(SKBitmap a, SKBitmap b, SKRectI area)
    {
        int changed = 0;
        for (int y = area.Top; y < area.Bottom; y++)
        for (int x = area.Left; x < area.Right; x++)
        {
            SKColor p = a.GetPixel(x, y),
                q = b.GetPixel(x, y);
            if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 60)
                changed++;
        }

        return changed / (double)(area.Width * area.Height);
    }
}
