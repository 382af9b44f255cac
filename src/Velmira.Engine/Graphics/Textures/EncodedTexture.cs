using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>A picture file whose decoded pixels come and go with the <see cref="TextureBudget"/>.</summary>
internal sealed class EncodedTexture : Texture
{
    // Frames for which a picture decoded ahead of its first draw is kept whatever the budget: long enough for the
    // garments of an outfit, which arrive side by side, to be painted one after another.
    private const int FirstDrawPatience = 30;

    // Frames after a draw by the drawing thread for which a picture counts as shown: one more after a frame that drew
    // nothing, having built a screen, as the picture on screen is still the one drawn before it.
    private static int ShownFrames => Runtime.WasPictureHeld ? 2 : 1;

    private readonly SKData file;
    private readonly long fileBytes;
    private readonly MipChain chain = new();

    // The levels drawn on a graphics device, which its pixels in main memory make way for: a draw that needs the
    // pixels themselves decodes them again.
    private readonly DeviceCopies onDevice = new();
    private readonly Lock gate = new();
    private int levelsDrawn;
    private int decodedFrame;
    private int drawnFrame = int.MinValue / 2;

    // When pixels of a level that the device holds were last asked for elsewhere.
    private int askedAgainFrame = int.MinValue / 2;
    private bool isDamaged;

    private EncodedTexture(SKData file, int width, int height, string name)
        : base(width, height, name)
    {
        (this.file, fileBytes) = (file, file.Size);

        // The file lives outside the managed heap, which is small beside the files: without being told of them, the
        // collector lets the pictures that nothing uses any more, and their files, pile up by the hundred before it
        // looks for them.
        GC.AddMemoryPressure(fileBytes);
    }

    ~EncodedTexture() => GC.RemoveMemoryPressure(fileBytes);

    public long LastUse { get; private set; }

    /// <summary>
    /// Shown now, or decoded a moment ago for a first draw still to come: letting go of it would only have the next
    /// draw decode it again.
    /// </summary>
    public bool IsWanted =>
        Clock.Frame - drawnFrame <= ShownFrames
        || (levelsDrawn == 0 && Clock.Frame - decodedFrame <= FirstDrawPatience);

    // Large art in a small window never needs its full size again. Small art keeps it: it may be growing.
    private bool IsLarge => Width * Height > 512 * 512;

    public override long Bytes
    {
        get
        {
            lock (gate)
                return chain.Bytes + onDevice.Bytes;
        }
    }

    public static EncodedTexture Open(ReadOnlySpan<byte> bytes, string name)
    {
        var file = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(file) ?? throw new InvalidDataException($"'{name}' is not a picture.");
        return new EncodedTexture(file, codec.Info.Width, codec.Info.Height, name);
    }

    public override void Decode()
    {
        lock (gate)
        {
            if (IsDisposed || chain.Bytes + onDevice.Bytes > 0)
                return;
            LastUse = TextureBudget.NextUse();
            chain.Get(1, DecodeFile);
            TextureBudget.Record(this, chain.Bytes);
        }
    }

    public override void Prepare(float scale)
    {
        int level = DrawnLevel >= 0 ? DrawnLevel : LevelFor(scale);
        lock (gate)
        {
            if (IsDisposed)
                return;
            if (chain.Find(level) is null && !onDevice.Has(level))
            {
                LastUse = TextureBudget.NextUse();
                chain.Get(level, DecodeFile);
            }
            if (level > 0 && (levelsDrawn & 1) == 0 && IsLarge)
                chain.Drop(0);
            TextureBudget.Record(this, chain.Bytes + onDevice.Bytes);
        }
    }

    /// <summary>
    /// Lets go of the whole size if a smaller copy is at hand and no other thread is using the picture; answers whether
    /// that freed anything.
    /// </summary>
    internal bool DropWholeSize()
    {
        if (!gate.TryEnter())
            return false;
        try
        {
            if (chain.Find(0) is null)
                return false;
            for (int level = 1; level < MipChain.Levels; level++)
            {
                if (chain.Find(level) is null)
                    continue;
                chain.Drop(0);
                levelsDrawn &= ~1;
                TextureBudget.Record(this, chain.Bytes + onDevice.Bytes);
                return true;
            }
            return false;
        }
        finally
        {
            gate.Exit();
        }
    }

    /// <summary>Waits until no other thread is using the pixels, and lets go of them.</summary>
    public void Evict()
    {
        lock (gate)
        {
            chain.Clear();
            onDevice.Clear();
            levelsDrawn = 0;
            TextureBudget.Record(this, 0);
        }
    }

    /// <summary>Lets go of the pixels unless another thread is using them; answers whether it did.</summary>
    internal bool TryEvict()
    {
        if (!gate.TryEnter())
            return false;
        try
        {
            Evict();
            return true;
        }
        finally
        {
            gate.Exit();
        }
    }

    /// <summary>
    /// Puts the whole picture's pixels into <paramref name="target"/>, which has its size: from the decoded copy if
    /// there is one, and otherwise straight from the file, so that nothing is decoded beside the target or kept.
    /// </summary>
    internal void CopyWholeInto(SKPixmap target)
    {
        lock (gate)
        {
            if (chain.Find(0) is { } whole)
            {
                whole.ReadPixels(target);
                return;
            }
            using var codec = SKCodec.Create(file);
            target.Erase(SKColors.Transparent);
            isDamaged = codec.GetPixels(target.Info, target.GetPixels()) != SKCodecResult.Success;
        }
        if (isDamaged)
            Log.Error($"The picture '{Name}' is damaged.");
    }

    internal override void Lend(float scale, Action<SKImage> use)
    {
        lock (gate)
            use(ImageFor(scale));
    }

    internal override void NoteShown()
    {
        // A picture that another thread is decoding or copying is in use already.
        if (!gate.TryEnter())
            return;
        try
        {
            if (chain.IsEmpty && onDevice.IsEmpty)
                return;
            LastUse = TextureBudget.NextUse();
            drawnFrame = Clock.Frame;
        }
        finally
        {
            gate.Exit();
        }
    }

    internal override SKImage? Ready(int level)
    {
        lock (gate)
            return chain.Find(level);
    }

    private protected override SKImage Level(int level)
    {
        SKImage image;
        lock (gate)
        {
            LastUse = TextureBudget.NextUse();
            if (TextureBudget.IsDrawingThread)
                drawnFrame = Clock.Frame;
            if (onDevice.Has(level))
                askedAgainFrame = Clock.Frame;
            if ((levelsDrawn & (1 << level)) != 0 && chain.Find(level) is { } drawn)
                return drawn;

            image = chain.Get(level, DecodeFile);
            levelsDrawn |= 1 << level;

            if ((levelsDrawn & 1) == 0 && IsLarge && level == 1)
                chain.Drop(0);
            TextureBudget.Record(this, chain.Bytes + onDevice.Bytes);
        }
        if (isDamaged)
            Log.Error($"The picture '{Name}' is damaged.");
        TextureBudget.Trim(keep: this);
        return image;
    }

    // Only large pictures drawn at one size go to the device alone. Small ones, and those drawn at one size after
    // another as they grow or shrink, keep their pixels to make the next size from, which would otherwise be decoded
    // again each time.
    private protected override SKImage LevelToDrawOn(SKCanvas canvas, int level)
    {
        if (!IsLarge || canvas.Context is not GRContext device)
            return Level(level);
        lock (gate)
        {
            if (onDevice.Find(device, level) is { } kept)
            {
                LastUse = TextureBudget.NextUse();
                drawnFrame = Clock.Frame;

                // Made again for a draw elsewhere, such as into a picture of the view, the pixels go once more unless
                // that draw comes every frame.
                if (
                    chain.Find(level) is not null
                    && levelsDrawn == 1 << level
                    && Clock.Frame - askedAgainFrame > ShownFrames
                )
                {
                    chain.Drop(level);
                    TextureBudget.Record(this, chain.Bytes + onDevice.Bytes);
                }
                return kept;
            }
        }

        var pixels = Level(level);
        lock (gate)
        {
            // Dropped meanwhile to keep the budget, or refused by the device, the pixels are drawn as they are.
            if (
                IsDisposed
                || levelsDrawn != 1 << level
                || chain.Find(level) != pixels
                || onDevice.Take(device, level, pixels) is not { } copy
            )
                return pixels;
            chain.Drop(level);
            TextureBudget.Record(this, chain.Bytes + onDevice.Bytes);
            return copy;
        }
    }

    private protected override void Release()
    {
        Evict();
        lock (gate)
        {
            GC.RemoveMemoryPressure(fileBytes);
            file.Dispose();
        }
    }

    private SKImage DecodeFile()
    {
        using var codec = SKCodec.Create(file);
        using var pixels = new SKBitmap(SkiaExtensions.Format(Width, Height));
        pixels.Erase(SKColors.Transparent);
        isDamaged = codec.GetPixels(pixels.Info, pixels.GetPixels()) != SKCodecResult.Success;
        pixels.SetImmutable();
        decodedFrame = Clock.Frame;
        return SKImage.FromBitmap(pixels);
    }
}
