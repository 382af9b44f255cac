using System.Security.Cryptography;
using System.Text;
using Svg.Skia;

namespace Velmira.Content.Pipeline;

/// <summary>
/// A recipe for a bitmap. The result is cached under the hash of everything that decides it (for an SVG, its text),
/// so a change to the drawing code renders again only the pictures that it changes.
/// </summary>
public sealed class Picture
{
    private readonly Func<Recipe> prepare;
    private readonly int? jpegQuality;

    private Picture(int width, int height, Func<Recipe> prepare, int? jpegQuality = null)
    {
        (Width, Height) = (width, height);
        this.prepare = prepare;
        this.jpegQuality = jpegQuality;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>A whole SVG document, its view box stretched over the given pixels.</summary>
    public static Picture Svg(int width, int height, Func<string> document) =>
        new(
            width,
            height,
            () =>
            {
                var text = document();
                return new Recipe(text, canvas => DrawSvg(canvas, text, width, height));
            }
        );

    /// <summary>Drawn with Skia, in pixels with y down. The cache key must change whenever the drawing does.</summary>
    public static Picture Drawn(int width, int height, string cacheKey, Action<SKCanvas> draw) =>
        new(width, height, () => new Recipe(cacheKey, draw));

    /// <summary>For a drawing whose cache key is itself costly to work out.</summary>
    public static Picture Drawn(int width, int height, Func<(string CacheKey, Action<SKCanvas> Draw)> prepare) =>
        new(
            width,
            height,
            () =>
            {
                var (cacheKey, draw) = prepare();
                return new Recipe(cacheKey, draw);
            }
        );

    /// <summary>An icon: whatever is not transparent, centred and as large as fits inside the margin.</summary>
    public Picture Fitted(int width, int height, int margin = 0) =>
        Reframed(
            width,
            height,
            $"fitted {margin}",
            recipe => Bitmaps.OpaqueBounds(Width, Height, recipe.Draw),
            SKRect.Inflate(SKRect.Create(width, height), -margin, -margin)
        );

    /// <summary>A region of this picture (pixels, y down), drawn afresh at the given size.</summary>
    public Picture Cropped(SKRect region, int width, int height) =>
        Reframed(
            width,
            height,
            FormattableString.Invariant($"cropped {region.Left} {region.Top} {region.Right} {region.Bottom}"),
            _ => region,
            SKRect.Create(width, height)
        );

    /// <summary>For large opaque pictures.</summary>
    public Picture AsJpeg(int quality = 90) => new(Width, Height, prepare, quality);

    /// <summary>The PNG or JPEG file, from the cache if it is there.</summary>
    public byte[] Encode()
    {
        var recipe = prepare();
        var identity = Encoding.UTF8.GetBytes($"{Width}x{Height} {jpegQuality} {recipe.Identity}");
        var hash = Convert.ToHexStringLower(SHA256.HashData(identity));
        var path = Path.Combine(Folders.Cache, hash[..2], hash[2..32] + (jpegQuality is null ? ".png" : ".jpg"));
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        using var bitmap = Bitmaps.Render(Width, Height, recipe.Draw);
        var bytes = jpegQuality is { } quality ? Bitmaps.Jpeg(bitmap, quality) : Bitmaps.Png(bitmap);
        Folders.WriteWhole(path, bytes);
        return bytes;
    }

    public SKImage ToImage() => SKImage.FromEncodedData(Encode());

    private Picture Reframed(int width, int height, string how, Func<Recipe, SKRect> findRegion, SKRect frame) =>
        new(
            width,
            height,
            () =>
            {
                var recipe = prepare();
                return new Recipe(
                    $"{how} of {Width}x{Height} {recipe.Identity}",
                    canvas =>
                    {
                        var region = findRegion(recipe);
                        canvas.Translate(frame.MidX, frame.MidY);
                        canvas.Scale(Math.Min(frame.Width / region.Width, frame.Height / region.Height));
                        canvas.Translate(-region.MidX, -region.MidY);
                        canvas.ClipRect(SKRect.Create(Width, Height));
                        recipe.Draw(canvas);
                    }
                );
            },
            jpegQuality
        );

    private static void DrawSvg(SKCanvas canvas, string text, int width, int height)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(text) ?? throw new InvalidDataException("The SVG draws nothing.");
        canvas.Save();
        canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        canvas.Restore();
    }

    private sealed record Recipe(string Identity, Action<SKCanvas> Draw);
}
