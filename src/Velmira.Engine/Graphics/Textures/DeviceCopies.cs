using System.Collections.Concurrent;
using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>
/// The levels of a picture that, once drawn on a graphics device, are kept there alone and not in main memory as
/// well: without a graphics card the device's textures are main memory too. Only the drawing thread makes them and
/// draws them; a copy that another thread lets go of is freed by the drawing thread at its next frame.
/// </summary>
internal sealed class DeviceCopies
{
    private static readonly ConcurrentQueue<SKImage> Retired = new();

    private readonly SKImage?[] images = new SKImage?[MipChain.Levels];
    private GRContext? device;

    public long Bytes
    {
        get
        {
            long bytes = 0;
            foreach (var image in images)
                bytes += image?.Info.BytesSize64 ?? 0;
            return bytes;
        }
    }

    public bool Has(int level) => images[level] is not null;

    public bool IsEmpty => Array.TrueForAll(images, image => image is null);

    /// <summary>The copy of a level on this device; null if it has none.</summary>
    public SKImage? Find(GRContext on, int level) => on == device ? images[level] : null;

    /// <summary>Sends a level's pixels to the device and keeps its copy; null if the device could not take them.</summary>
    public SKImage? Take(GRContext on, int level, SKImage pixels)
    {
        if (on != device)
        {
            Clear();
            device = on;
        }
        var copy = pixels.ToTextureImage(on);
        if (copy is not { IsTextureBacked: true })
        {
            copy?.Dispose();
            return null;
        }
        Retire(images[level]);
        return images[level] = copy;
    }

    public void Clear()
    {
        for (int level = 0; level < images.Length; level++)
        {
            Retire(images[level]);
            images[level] = null;
        }
    }

    /// <summary>Frees the copies that other threads have let go of. Call it on the drawing thread.</summary>
    public static void FreeRetired()
    {
        while (Retired.TryDequeue(out var image))
            image.Dispose();
    }

    private static void Retire(SKImage? image)
    {
        if (image is null)
            return;
        if (TextureBudget.IsDrawingThread)
            image.Dispose();
        else
            Retired.Enqueue(image);
    }
}
