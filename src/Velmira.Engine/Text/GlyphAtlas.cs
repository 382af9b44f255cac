using SkiaSharp;

namespace Velmira.Engine.Text;

/// <summary>
/// The coverage of glyphs, each drawn once in white at its size in screen pixels, on one shared texture that glyph
/// meshes sample. It grows downwards, so that a glyph keeps its place; when it can grow no more it is emptied and its
/// <see cref="Generation"/> counts up, and every mesh made from it must be made again.
/// </summary>
internal sealed class GlyphAtlas
{
    private const int Width = 1024;
    private const int FirstHeight = 256;
    private const int MaxHeight = 2048;

    // Transparent pixels around each glyph, so that smooth sampling never reaches a neighbour.
    private const int Border = 2;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<GlyphKey, AtlasGlyph> placed = [];
    private SKSurface surface;
    private SKShader? shader;
    private int surfaceHeight;
    private int rowTop;
    private int rowHeight;
    private int rowEnd;

    private GlyphAtlas() => surface = NewSurface(FirstHeight);

    public static GlyphAtlas Shared { get; } = new();

    public int Generation { get; private set; }

    /// <summary>The atlas's pixels under their own coordinates. Use it at once; do not keep it.</summary>
    public SKShader Shader => shader ??= Snapshot();

    /// <summary>The glyph's place in the atlas, drawing it there the first time; null when it has no ink.</summary>
    public AtlasGlyph? Glyph(in GlyphKey key)
    {
        if (placed.TryGetValue(key, out var found))
            return found.Source.IsEmpty ? null : found;

        using var font = key.ToSkia();
        Span<ushort> ids = [key.Id];
        Span<SKRect> bounds = stackalloc SKRect[1];
        font.GetGlyphWidths(ids, [], bounds, null);
        var box = bounds[0];
        var ink = new SKRectI(
            (int)MathF.Floor(box.Left + key.Shift),
            (int)MathF.Floor(box.Top),
            (int)MathF.Ceiling(box.Right + key.Shift),
            (int)MathF.Ceiling(box.Bottom)
        );
        var glyph = ink.Width <= 0 || ink.Height <= 0 ? default : Draw(font, key, ink);
        placed[key] = glyph;
        return glyph.Source.IsEmpty ? null : glyph;
    }

    private AtlasGlyph Draw(SKFont font, in GlyphKey key, SKRectI ink)
    {
        // Let go of the last snapshot first, or the surface would copy all its pixels to keep it.
        shader?.Dispose();
        shader = null;

        ink.Inflate(Border, Border);
        var at = Room(ink.Width, ink.Height);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([key.Id], font, [new SKPoint(key.Shift, 0)]);
        using var blob = builder.Build();
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        surface.Canvas.DrawText(blob, at.X - ink.Left, at.Y - ink.Top, paint);
        return new AtlasGlyph(SKRect.Create(at.X, at.Y, ink.Width, ink.Height), ink);
    }

    /// <summary>The top left corner of a free rectangle of the given size, on a shelf of glyphs.</summary>
    private SKPointI Room(int width, int height)
    {
        if (width > Width || height > MaxHeight)
            throw new ArgumentOutOfRangeException(nameof(width), $"A glyph of {width} x {height} is too large.");
        if (rowEnd + width > Width)
            (rowTop, rowHeight, rowEnd) = (rowTop + rowHeight, 0, 0);
        if (rowTop + height > surfaceHeight)
        {
            if (rowTop + height <= MaxHeight)
                Grow(Math.Min(MaxHeight, Math.Max(surfaceHeight * 2, rowTop + height)));
            else
                Empty();
        }

        var at = new SKPointI(rowEnd, rowTop);
        rowEnd += width;
        rowHeight = Math.Max(rowHeight, height);
        return at;
    }

    private void Grow(int height)
    {
        var larger = NewSurface(height);
        using (var old = surface.Snapshot())
            larger.Canvas.DrawImage(old, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        surface.Dispose();
        surface = larger;
    }

    private void Empty()
    {
        placed.Clear();
        surface.Canvas.Clear(SKColors.Transparent);
        (rowTop, rowHeight, rowEnd) = (0, 0, 0);
        Generation++;
    }

    private SKShader Snapshot()
    {
        using var image = surface.Snapshot();
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
    }

    private SKSurface NewSurface(int height)
    {
        surfaceHeight = height;
        var info = new SKImageInfo(Width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        return SKSurface.Create(info) ?? throw new InvalidOperationException("The glyph atlas could not be made.");
    }
}

/// <summary>A glyph at a size in screen pixels, shifted right by a fraction of a pixel.</summary>
internal readonly record struct GlyphKey(SKTypeface Typeface, ushort Id, float Size, FontStyle Style, float Shift)
{
    public SKFont ToSkia() =>
        new(Typeface, Size)
        {
            Subpixel = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
            Embolden = Style.HasFlag(FontStyle.Bold),
            SkewX = Style.HasFlag(FontStyle.Italic) ? -0.2f : 0,
        };
}

/// <summary>Where a glyph lies in the atlas, and its rectangle from its pen position, both in pixels, y down.</summary>
internal readonly record struct AtlasGlyph(SKRect Source, SKRectI Ink);
