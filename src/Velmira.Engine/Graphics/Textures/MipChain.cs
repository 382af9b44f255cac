using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>
/// A picture and its halvings, each made when first asked for. Choosing one level and filtering it linearly costs half
/// of what blending two levels does, which matters where there is no graphics card.
/// </summary>
internal sealed class MipChain
{
    public const int Levels = 6;

    private readonly SKImage?[] images = new SKImage?[Levels];

    public long Bytes => images.Sum(image => image is null ? 0L : image.Info.BytesSize);

    public SKImage? Find(int level) => images[level];

    /// <summary>Makes a level from the nearest larger one, or from <paramref name="original"/> when there is none.</summary>
    public SKImage Get(int level, Func<SKImage> original) =>
        images[level] ??= level == 0 ? original() : Halve(Get(level - 1, original));

    public void Drop(int level)
    {
        images[level]?.Dispose();
        images[level] = null;
    }

    public void Clear()
    {
        for (int level = 0; level < Levels; level++)
            Drop(level);
    }

    private static SKImage Halve(SKImage image)
    {
        using var half = new SKBitmap(SkiaExtensions.Format((image.Width + 1) / 2, (image.Height + 1) / 2));
        using var pixels = half.PeekPixels();
        image.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        half.SetImmutable();
        return SKImage.FromBitmap(half);
    }
}
