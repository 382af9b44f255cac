using SkiaSharp;

namespace Velmira.Engine.Tests;

public sealed class PictureAtlasTests
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    [Fact]
    public void A_picture_drawn_from_its_page_looks_as_it_does_alone_up_to_its_edges()
    {
        using var atlas = new PictureAtlas(onDeviceOnly: false);
        using var neighbour = Solid(60, 60);
        // Opaque to its edges, so that anything read from beyond them would show.
        using var picture = Picture(40, 30, (x, y) => new SKColor((byte)(x * 6), (byte)(y * 8), 200));
        using var screen = SKSurface.Create(new SKImageInfo(120, 100));
        var canvas = screen.Canvas;

        foreach (var image in new[] { neighbour, picture })
            Assert.Null(atlas.Find(canvas, image));
        atlas.Gather(canvas);
        Assert.NotNull(atlas.Find(canvas, picture));

        // Stretched to a fraction of a pixel, where smoothing reads across the edges; and asked for more than it has.
        var destination = new SKRect(10.3f, 7.6f, 97.9f, 81.2f);
        foreach (var source in new[] { SKRect.Create(picture.Width, picture.Height), new SKRect(-5, -5, 45, 35) })
        {
            canvas.Clear(SKColors.White);
            canvas.DrawImage(picture, source, destination, Smooth);
            var alone = Pixels(screen);
            canvas.Clear(SKColors.White);
            atlas.Draw(canvas, picture, source, destination, Smooth, null);
            // The page's coordinates round a little differently; a neighbour or an empty border read would be far off.
            Assert.All(alone.Zip(Pixels(screen)), pair => Assert.True(Near(pair.First, pair.Second), $"{pair}"));
        }
    }

    [Fact]
    public void A_full_atlas_empties_the_page_drawn_longest_ago_but_not_one_just_drawn()
    {
        using var atlas = new PictureAtlas(onDeviceOnly: false);
        using var screen = SKSurface.Create(new SKImageInfo(16, 16));
        var canvas = screen.Canvas;
        var side = PictureAtlas.LargestSide;
        // Each is ringed with a copy of its edge pixels.
        int perPage = (PictureAtlas.PageSide / (side + 2)) * (PictureAtlas.PageSide / (side + 2));
        var pictures = Enumerable
            .Range(0, PictureAtlas.MostPages * perPage + 1)
            .Select(_ => Solid(side, side))
            .ToList();

        foreach (var picture in pictures.Take(PictureAtlas.MostPages * perPage))
            atlas.Find(canvas, picture);
        atlas.Gather(canvas);
        Assert.Equal(PictureAtlas.MostPages, atlas.PageCount);

        // All the pages drawn in the frame just gone: the last picture waits for room.
        for (int page = 0; page < PictureAtlas.MostPages; page++)
            Assert.NotNull(atlas.Find(canvas, pictures[page * perPage]));
        Assert.Null(atlas.Find(canvas, pictures[^1]));
        atlas.Gather(canvas);
        Assert.Null(atlas.Find(canvas, pictures[^1]));

        // A frame later, the first page is drawn no more and makes room.
        for (int page = 1; page < PictureAtlas.MostPages; page++)
            atlas.Find(canvas, pictures[page * perPage]);
        atlas.Gather(canvas);
        Assert.NotNull(atlas.Find(canvas, pictures[^1]));
        Assert.Null(atlas.Find(canvas, pictures[0]));
        Assert.NotNull(atlas.Find(canvas, pictures[perPage]));
        pictures.ForEach(picture => picture.Dispose());
    }

    private static bool Near(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= 2
        && Math.Abs(a.Green - b.Green) <= 2
        && Math.Abs(a.Blue - b.Blue) <= 2
        && Math.Abs(a.Alpha - b.Alpha) <= 2;

    private static SKImage Solid(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Red);
        return SKImage.FromBitmap(bitmap);
    }

    private static SKImage Picture(int width, int height, Func<int, int, SKColor> colorAt)
    {
        using var bitmap = new SKBitmap(width, height);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            bitmap.SetPixel(x, y, colorAt(x, y));
        return SKImage.FromBitmap(bitmap);
    }

    private static SKColor[] Pixels(SKSurface surface)
    {
        using var snapshot = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(snapshot);
        return bitmap.Pixels;
    }
}
