/*
 * Wraps the Skia calls for drawing into a bitmap, encoding it and measuring what is visible.
 * Render is the base: Picture encodes its result with Png or Jpeg, and OpaqueBounds scans its
 * pixels.
 */
namespace Velmira.Content.Pipeline;

public static class Bitmaps
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>
    /// The caller owns the returned bitmap and must dispose of it.
    /// </summary>
    public static SKBitmap Render(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        return bitmap;
    }

    public static void Draw(SKCanvas canvas, byte[] encoded, SKRect area)
    {
        using var image = SKImage.FromEncodedData(encoded);
        canvas.DrawImage(image, area, Smooth);
    }

    /// <summary>The default settings take three times as long for files hardly smaller.</summary>
    public static byte[] Png(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return data.ToArray();
    }

    public static byte[] Jpeg(SKBitmap bitmap, int quality)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, quality);
        return data.ToArray();
    }

    /// <summary>The box round everything visible that a drawing makes.</summary>
    public static SKRect OpaqueBounds(int width, int height, Action<SKCanvas> draw)
    {
        const byte faintestVisible = 8;
        using var bitmap = Render(width, height, draw);
        var pixels = bitmap.GetPixelSpan();
        // The edges start inside out, so the first visible pixel sets all four, and right stays 0
        // if there is none.
        int left = width,
            top = height,
            right = 0,
            bottom = 0;
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            // Four bytes make a pixel and alpha is the last, whether red or blue comes first. In a
            // bitmap 100 wide, pixel (3, 2) has its alpha at (2 * 100 + 3) * 4 + 3 = 815.
            if (pixels[(y * width + x) * 4 + 3] < faintestVisible)
                continue;
            (left, top) = (Math.Min(left, x), Math.Min(top, y));
            (right, bottom) = (Math.Max(right, x + 1), y + 1);
        }
        // A drawing with nothing visible gets the whole area, which keeps Picture.Fitted from
        // dividing by a width of zero.
        return right > left ? new SKRect(left, top, right, bottom) : SKRect.Create(width, height);
    }
}
