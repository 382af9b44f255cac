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

    // The pixels of the levels that this chain made itself, which it may bring up to date in place.
    private readonly SKBitmap?[] owned = new SKBitmap?[Levels];

    public long Bytes => images.Sum(image => image is null ? 0L : image.Info.BytesSize);

    public SKImage? Find(int level) => images[level];

    public bool IsEmpty => Array.TrueForAll(images, image => image is null);

    /// <summary>Makes a level from the nearest larger one, or from <paramref name="original"/> when there is none.</summary>
    public SKImage Get(int level, Func<SKImage> original)
    {
        if (images[level] is { } image)
            return image;
        if (level == 0)
            return images[0] = original();
        (images[level], owned[level]) = HalveOwned(Get(level - 1, original));
        return images[level]!;
    }

    /// <summary>Takes a copy of the levels below the top that another chain has made of the same picture.</summary>
    /// <returns>How many it copied.</returns>
    public int CopyLevels(Func<int, SKImage?> made)
    {
        int level = 1;
        for (; level < Levels && made(level) is { } image; level++)
        {
            using var pixels = image.PeekPixels();
            if (pixels is null)
                break;
            Drop(level);
            var copy = new SKBitmap(pixels.Info);
            using (var target = copy.PeekPixels())
                pixels.ReadPixels(target);
            copy.SetImmutable();
            (images[level], owned[level]) = (SKImage.FromBitmap(copy), copy);
        }
        return level - 1;
    }

    /// <summary>
    /// Brings the levels that were made up to date with a new original, which differs from the old only within
    /// <paramref name="changed"/>, in pixels of the original. A level that is exactly half of the one above is halved
    /// again only there: that is the same as halving it whole, at a fraction of the cost. A level whose pixels the chain
    /// made itself is changed in place, without a second copy, so no other thread may be reading it.
    /// </summary>
    public void Refresh(IReadOnlyList<SKRectI> changed, SKImage original)
    {
        var above = original;
        var areas = changed.ToArray();
        for (int level = 1; level < Levels && images[level] is { } old; level++)
        {
            Shrink(areas, old);
            if (owned[level] is { } pixels && IsHalfOf(above, old))
            {
                using (var from = above.PeekPixels())
                using (var to = pixels.PeekPixels())
                {
                    foreach (var area in areas)
                        Halving.Halve(from, to, area);
                }

                // A new picture of the same pixels, so that what the graphics device keeps of the old one is let go
                // and nothing takes it for the old.
                pixels.NotifyPixelsChanged();
                old.Dispose();
                images[level] = SKImage.FromBitmap(pixels);
            }
            else
            {
                Drop(level);
                (images[level], owned[level]) = HalveOwned(above);
            }
            above = images[level]!;
        }
    }

    /// <summary>
    /// The levels that <see cref="Refresh"/> makes, made without changing the chain, so that another thread may make
    /// them while this one leaves the chain alone. Null stands for a level that is not made.
    /// </summary>
    public SKImage?[] Refreshed(IReadOnlyList<SKRectI> changed, SKImage original)
    {
        var made = new SKImage?[Levels];
        var above = original;
        var areas = changed.ToArray();
        for (int level = 1; level < Levels; level++)
        {
            // Levels are made from the one above, so none is missing above one that is there.
            if (images[level] is not { } old)
                break;

            Shrink(areas, old);
            made[level] = above = IsHalfOf(above, old) ? HalveWithin(above, old, areas) : Halve(above);
        }
        return made;
    }

    /// <summary>Turns areas of one level into those of the level below, which is <paramref name="half"/>.</summary>
    private static void Shrink(SKRectI[] areas, SKImage half)
    {
        for (int i = 0; i < areas.Length; i++)
        {
            var area = areas[i];
            area = new SKRectI(area.Left / 2, area.Top / 2, (area.Right + 1) / 2, (area.Bottom + 1) / 2);
            area.Intersect(SKRectI.Create(half.Width, half.Height));
            areas[i] = area;
        }
    }

    private static bool IsHalfOf(SKImage above, SKImage level) =>
        above.Width == level.Width * 2 && above.Height == level.Height * 2;

    /// <summary>Puts levels that <see cref="Refreshed"/> made in place of those they were made from.</summary>
    public void Replace(SKImage?[] made)
    {
        for (int level = 1; level < Levels; level++)
        {
            if (made[level] is not { } image)
                continue;
            Drop(level);
            images[level] = image;
        }
    }

    /// <summary>The first <paramref name="count"/> halvings of a picture, the largest first. Any thread may make them.</summary>
    public static SKImage[] Halvings(SKImage original, int count)
    {
        var made = new SKImage[count];
        for (int i = 0; i < count; i++)
            made[i] = Halve(i == 0 ? original : made[i - 1]);
        return made;
    }

    /// <summary>Takes <paramref name="halvings"/> for the levels below the top, and lets go of those below them.</summary>
    public void TakeHalvings(SKImage[] halvings)
    {
        for (int level = 1; level < Levels; level++)
        {
            Drop(level);
            images[level] = level <= halvings.Length ? halvings[level - 1] : null;
        }
    }

    public void Drop(int level)
    {
        images[level]?.Dispose();
        images[level] = null;
        owned[level]?.Dispose();
        owned[level] = null;
    }

    public void Clear()
    {
        for (int level = 0; level < Levels; level++)
            Drop(level);
    }

    private static SKImage HalveWithin(SKImage above, SKImage old, SKRectI[] areas)
    {
        using var half = new SKBitmap(SkiaExtensions.Format(old.Width, old.Height));
        using var pixels = half.PeekPixels();
        old.ReadPixels(pixels);
        using var from = above.PeekPixels();
        foreach (var area in areas)
            Halving.Halve(from, pixels, area);
        half.SetImmutable();
        return SKImage.FromBitmap(half);
    }

    private static SKImage Halve(SKImage image)
    {
        var (half, pixels) = HalveOwned(image);
        pixels.Dispose();
        return half;
    }

    /// <summary>The picture halved, and the bitmap that holds its pixels.</summary>
    private static (SKImage Image, SKBitmap Pixels) HalveOwned(SKImage image)
    {
        var half = new SKBitmap(SkiaExtensions.Format((image.Width + 1) / 2, (image.Height + 1) / 2));
        using var pixels = half.PeekPixels();
        if (image.Width % 2 == 0 && image.Height % 2 == 0 && image.PeekPixels() is { } whole)
        {
            using (whole)
                Halving.Halve(whole, pixels, SKRectI.Create(half.Width, half.Height));
        }
        else
        {
            image.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        }
        half.SetImmutable();
        return (SKImage.FromBitmap(half), half);
    }
}
