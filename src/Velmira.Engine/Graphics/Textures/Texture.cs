using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>A picture that can be drawn at any size. Pixel rectangles have their origin at the top left.</summary>
public abstract class Texture : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Every texture not yet disposed of or collected, for telling what holds the memory.
    private static readonly List<WeakReference<Texture>> Made = [];
    private static readonly Lock MadeGate = new();

    protected Texture(int width, int height, string name)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, Name) = (width, height, name);
        lock (MadeGate)
        {
            // Dropping the dead ones now and then keeps the list as long as the living.
            if (Made.Count >= 64 && (Made.Count & (Made.Count - 1)) == 0)
                Made.RemoveAll(made => !made.TryGetTarget(out var texture) || texture.IsDisposed);
            Made.Add(new WeakReference<Texture>(this));
        }
    }

    public string Name { get; set; }
    public int Width { get; }
    public int Height { get; }
    public SKRect Bounds => new(0, 0, Width, Height);

    /// <summary>A disposed texture draws nothing.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>The bytes of pixels that the texture holds now, its smaller copies included.</summary>
    public abstract long Bytes { get; }

    /// <summary>The textures that are neither disposed of nor collected.</summary>
    public static IReadOnlyList<Texture> Live()
    {
        lock (MadeGate)
        {
            var live = new List<Texture>(Made.Count);
            foreach (var made in Made)
            {
                if (made.TryGetTarget(out var texture) && !texture.IsDisposed)
                    live.Add(texture);
            }
            return live;
        }
    }

    /// <summary>Wraps a PNG, JPEG or WebP file, which stays encoded until it is drawn.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a picture.</exception>
    public static Texture FromEncoded(ReadOnlySpan<byte> file, string name = "") => EncodedTexture.Open(file, name);

    public static Texture FromPixels(PixelBuffer pixels, string name = "") => new PixelTexture(pixels.ToImage(), name);

    /// <summary>Does the work of the first draw ahead of time. May be called on any thread.</summary>
    public virtual void Decode() { }

    /// <summary>Stretches a part of the texture over a rectangle of a canvas whose y runs down.</summary>
    public void Draw(SKCanvas canvas, SKRect source, SKRect destination, SKPaint? paint = null)
    {
        if (IsDisposed || source.Width <= 0 || source.Height <= 0 || canvas.QuickReject(destination))
            return;

        var (scaleX, scaleY) = canvas.PixelsPerUnit();
        DrawnLevel = LevelFor(
            Math.Max(scaleX * destination.Width / source.Width, scaleY * destination.Height / source.Height)
        );
        NoteDrawn(canvas, DrawnLevel);
        var image = LevelToDrawOn(canvas, DrawnLevel);
        float x = (float)image.Width / Width;
        float y = (float)image.Height / Height;
        var part = new SKRect(source.Left * x, source.Top * y, source.Right * x, source.Bottom * y);
        // A page painted again is a new picture each time, which would only crowd the atlas.
        if (this is RenderTexture)
            canvas.DrawImage(image, part, destination, Smooth, paint);
        else
            PictureAtlas.Shared.Draw(canvas, image, part, destination, Smooth, paint);
    }

    /// <summary>The smallest copy that still has a pixel for each screen pixel. Use it at once; do not keep it.</summary>
    public SKImage ImageFor(float scale)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        return Level(LevelFor(scale));
    }

    /// <summary>
    /// Hands the copy for a draw at this scale to <paramref name="use"/>, on any thread. The picture budget leaves it be
    /// until <paramref name="use"/> returns; it may look at the texture's other copies meanwhile.
    /// </summary>
    internal virtual void Lend(float scale, Action<SKImage> use) => use(ImageFor(scale));

    /// <summary>
    /// Does ahead of time, on any thread, the work of a draw at <paramref name="scale"/> screen pixels to a pixel of
    /// the picture, or at the size of its last draw if it has been drawn before.
    /// </summary>
    public virtual void Prepare(float scale) { }

    /// <summary>The level of its last draw, or else the level of a draw at this scale.</summary>
    internal int LevelToDraw(float scale) => DrawnLevel >= 0 ? DrawnLevel : LevelFor(scale);

    /// <summary>The copy of a level that a draw on the canvas takes, without counting as a draw.</summary>
    internal SKImage LevelOn(SKCanvas canvas, int level) => LevelToDrawOn(canvas, level);

    /// <summary>The copy that a draw at this scale takes on the canvas, which notes the level of a draw on a device.</summary>
    internal SKImage ImageToDrawOn(SKCanvas canvas, float scale)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        int level = LevelFor(scale);
        NoteDrawn(canvas, level);
        return LevelToDrawOn(canvas, level);
    }

    /// <summary>One bit for each level drawn on a graphics device in the last frame that drew it there.</summary>
    internal int LevelsOnDevice { get; private set; }

    private int deviceFrame = -1;

    /// <summary>The copy of a level if it is at hand, with nothing to decode or make; null when it is not.</summary>
    internal SKImage? IfReady(int level) => Ready(level) is not null ? Level(level) : null;

    /// <summary>The copy that a draw at this scale takes: 0 for the whole picture, 1 for its half, and so on.</summary>
    private protected static int LevelFor(float scale)
    {
        int level = 0;
        while (level < MipChain.Levels - 1 && scale <= 0.5f)
            (level, scale) = (level + 1, scale * 2);
        return level;
    }

    /// <summary>The level of the last draw, or -1 before the first.</summary>
    private protected int DrawnLevel { get; private set; } = -1;

    public PixelBuffer ReadPixels()
    {
        var image = ImageFor(1);
        if (IsWhole(image))
            return PixelBuffer.Read(image);
        using var whole = Copy();
        return whole.ReadPixels();
    }

    /// <summary>An independent picture with the same pixels and name.</summary>
    public Texture Copy(bool flipX = false, bool flipY = false)
    {
        using var surface = SKSurface.Create(SkiaExtensions.Format(Width, Height));
        surface.Canvas.Scale(flipX ? -1 : 1, flipY ? -1 : 1, Width / 2f, Height / 2f);
        Draw(surface.Canvas, Bounds, Bounds);
        return new PixelTexture(surface.Snapshot(), Name);
    }

    public byte[] EncodePng()
    {
        using var pixels = new SKBitmap(SkiaExtensions.Format(Width, Height));
        using var map = pixels.PeekPixels();
        if (ImageFor(1) is var image && IsWhole(image))
            image.ReadPixels(map);
        else
        {
            using var whole = Copy();
            whole.ImageFor(1).ReadPixels(map);
        }

        // Three times as fast as the default settings, for a slightly larger file.
        using var file = map.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
        return file?.ToArray() ?? throw new InvalidOperationException($"Texture '{Name}' could not be encoded.");
    }

    // A page may hold only a smaller copy, which is stretched to the picture's size where its pixels are read.
    private bool IsWhole(SKImage image) => image.Width == Width && image.Height == Height;

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        Release();
        GC.SuppressFinalize(this);
    }

    /// <summary>The picture halved <paramref name="level"/> times if that copy is at hand; null if it is not.</summary>
    internal virtual SKImage? Ready(int level) => null;

    /// <summary>
    /// Counts the picture as drawn in this frame though it was not: it is on show in a picture kept of the view or of
    /// a canvas, which draws it again, in part, whenever something near it changes.
    /// </summary>
    internal virtual void NoteShown() { }

    /// <summary>The picture halved <paramref name="level"/> times.</summary>
    private protected abstract SKImage Level(int level);

    /// <summary>The copy of a level for a draw on the canvas, which may be one kept on its graphics device.</summary>
    private protected virtual SKImage LevelToDrawOn(SKCanvas canvas, int level) => Level(level);

    private void NoteDrawn(SKCanvas canvas, int level)
    {
        if (canvas.Context is null)
            return;
        if (deviceFrame != Clock.Frame)
            (LevelsOnDevice, deviceFrame) = (0, Clock.Frame);
        LevelsOnDevice |= 1 << level;
    }

    private protected abstract void Release();
}
