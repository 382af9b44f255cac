/*
 * Groups a block's visible glyphs by font and tagged colour and builds one positioned blob for
 * each group, which both draw methods then replay. Size, style and pen positions are fixed at
 * construction, so a change to any of them needs a new painter; only the colour of untagged glyphs
 * is left to the drawing.
 */
using SkiaSharp;

namespace Velmira.Engine.Text;

/// <summary>The glyphs of a block, kept as blobs so that drawing them again costs no shaping and no memory.</summary>
internal sealed class TextPainter : IDisposable
{
    private readonly List<(SKTextBlob Blob, SKColor? Color)> runs = [];

    public TextPainter(TextBlock block, int visibleCharacters, FontStyle style)
    {
        // Placed walks the lines anew each time it is enumerated, so the list is made once for
        // pictures and runs alike. Hidden characters are left out after layout, so the visible
        // ones do not move.
        var shown = block.Placed().Where(placed => placed.Glyph.Character < visibleCharacters).ToList();
        Pictures =
        [
            .. shown
                .Where(placed => block.Text.Plain[placed.Glyph.Character] == ShapedText.Picture)
                .Select(placed => block.PictureAt(placed.Pen)),
        ];

        using var builder = new SKTextBlobBuilder();
        // A group may gather glyphs from distant places, as each carries its own position: white,
        // gold and white text in one font makes two blobs.
        foreach (var run in shown.GroupBy(placed => (placed.Glyph.Font, Color: block.Text.ColorOf(placed.Glyph))))
        {
            // Pictures and control characters have no font and nothing to draw here.
            if (run.Key.Font == null)
                continue;
            using var font = new SKFont(run.Key.Font.Typeface, block.Size)
            {
                Subpixel = true,
                BaselineSnap = false,
                Hinting = SKFontHinting.None,
                Embolden = style.HasFlag(FontStyle.Bold),
                SkewX = style.HasFlag(FontStyle.Italic) ? -0.2f : 0,
            };
            builder.AddPositionedRun(
                [.. run.Select(placed => placed.Glyph.Id)],
                font,
                [.. run.Select(p => p.Pen + new SKPoint(p.Glyph.Offset.X * block.Size, p.Glyph.Offset.Y * block.Size))]
            );
            // Build empties the builder, so one serves all groups.
            if (builder.Build() is { } blob)
                runs.Add((blob, run.Key.Color));
        }
    }

    /// <summary>Where the inline pictures go, in reading order.</summary>
    public SKRect[] Pictures { get; }

    /// <summary>Draws all glyphs in one colour, grown by <paramref name="spread"/>: an outline or a shadow.</summary>
    public void DrawSilhouette(SKCanvas canvas, SKPaint paint, SKColor color, float spread, SKPoint offset)
    {
        paint.Color = color;
        paint.Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // A stroke lies half on each side of the outline, so a spread of 3 needs a width of 6.
        paint.StrokeWidth = spread * 2;
        paint.StrokeJoin = SKStrokeJoin.Round;
        foreach (var (blob, _) in runs)
            canvas.DrawText(blob, offset.X, offset.Y, paint);
        // The paint is the caller's, and Draw relies on its style being fill.
        paint.Style = SKPaintStyle.Fill;
    }

    public void Draw(SKCanvas canvas, SKPaint paint, SKColor color)
    {
        foreach (var (blob, own) in runs)
        {
            // Both alphas multiply: 128 under a label at 128 gives 64.
            paint.Color = own is { } tagged ? tagged.WithAlpha((byte)(tagged.Alpha * color.Alpha / 255)) : color;
            canvas.DrawText(blob, 0, 0, paint);
        }
    }

    public void Dispose()
    {
        foreach (var (blob, _) in runs)
            blob.Dispose();
    }
}
