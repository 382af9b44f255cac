/*
 * Copies pictures out of Skia into a plain byte array and back, so that single pixels can be read
 * and set without a canvas; the indexer and Alpha both find their bytes through Pixel.
 */
using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>Pixels in main memory, row by row from the top, as bytes of red, green, blue and straight alpha.</summary>
public sealed class PixelBuffer(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public byte[] Bytes { get; } = new byte[width * height * 4];

    private SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixel(x, y);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
        set
        {
            var color = value.ToSkia();
            // The order has to match Rgba8888 in Format, and each channel is kept in 8 bits, so a
            // colour read back may differ slightly from the one set.
            ReadOnlySpan<byte> channels = [color.Red, color.Green, color.Blue, color.Alpha];
            channels.CopyTo(Pixel(x, y));
        }
    }

    public byte Alpha(int x, int y) => Pixel(x, y)[3];

    /// <param name="into">Filled instead of a new buffer, if it is of the picture's size.</param>
    internal static unsafe PixelBuffer Read(SKImage image, PixelBuffer? into = null)
    {
        // Callers must go on with the returned buffer, as one of another size is left untouched.
        var buffer =
            into is not null && into.Width == image.Width && into.Height == image.Height
                ? into
                : new PixelBuffer(image.Width, image.Height);
        // Pinned, the array cannot be moved by the garbage collector while Skia writes through the
        // raw pointer.
        fixed (byte* start = buffer.Bytes)
            image.ReadPixels(buffer.Format, (nint)start);
        return buffer;
    }

    internal SKImage ToImage()
    {
        // The pixels are copied, so later writes to Bytes do not reach the image.
        using var straight = SKImage.FromPixelCopy(Format, Bytes);
        using var surface = SKSurface.Create(SkiaExtensions.Format(width, height));
        surface.Canvas.DrawImage(straight, 0, 0, SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    /// <summary>
    /// At width 10, pixel (3, 2) starts at byte (2 * 10 + 3) * 4 = 92. Only the offset is checked
    /// against the array, so x must stay below width.
    /// </summary>
    private Span<byte> Pixel(int x, int y) => Bytes.AsSpan((y * width + x) * 4, 4);
}
