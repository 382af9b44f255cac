using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>
/// Small pictures copied onto a few shared pages and drawn from there. Without a graphics card, every picture that a
/// frame takes from the device costs about a tenth of a millisecond, whatever its size: the icons and card frames of a
/// list that scrolls cost far less as parts of one page than as pictures of their own. A picture joins a page before
/// the frame after its first draw, while no draw holds the page; until then it is drawn by itself.
/// </summary>
internal sealed class PictureAtlas(bool onDeviceOnly) : IDisposable
{
    public const int PageSide = 1024;
    public const int LargestSide = 256;

    // Eight megabytes at most, enough for the icons and card frames of a screen or two. When all are full, the page that
    // has gone longest undrawn is emptied.
    public const int MostPages = 2;

    // The picture's edge pixels, copied once more around it, so that smoothing at its edge reads what it would read
    // off the picture alone.
    private const int Rim = 1;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly List<Page> pages = [];
    private readonly Dictionary<uint, Place> places = [];
    private readonly Dictionary<uint, SKImage> joining = [];
    private readonly HashSet<Page> written = [];
    private nint device;
    private int frame;

    /// <summary>The atlas of the frames drawn on a graphics device.</summary>
    public static PictureAtlas Shared { get; } = new(onDeviceOnly: true);

    /// <summary>How many pages it has made.</summary>
    public int PageCount => pages.Count;

    /// <summary>
    /// Draws a part of a picture over a rectangle of the canvas, from its page if it is on one. Smoothing may read a
    /// pixel beyond the part: inside the picture, the same pixel as off the picture alone; past its edge, the rim.
    /// </summary>
    public void Draw(
        SKCanvas canvas,
        SKImage image,
        SKRect part,
        SKRect destination,
        SKSamplingOptions sampling,
        SKPaint? paint
    )
    {
        // Beyond the picture's edges, a page has its neighbours; a hair's breadth is its rim.
        const float hair = 0.01f;
        bool isWithin =
            part.Left >= -hair
            && part.Top >= -hair
            && part.Right <= image.Width + hair
            && part.Bottom <= image.Height + hair;
        if (isWithin && Find(canvas, image) is { } found)
        {
            part.Offset(found.Origin.X, found.Origin.Y);
            image = found.Page;
        }
        canvas.DrawImage(image, part, destination, sampling, paint);
    }

    /// <summary>
    /// The page that holds the picture and where the picture lies on it; or null, noting a picture small enough to
    /// join a page at the next <see cref="Gather"/>.
    /// </summary>
    public (SKImage Page, SKPointI Origin)? Find(SKCanvas canvas, SKImage image)
    {
        if (!IsFor(canvas) || image.Width > LargestSide || image.Height > LargestSide)
            return null;
        uint id = image.UniqueId;
        if (places.TryGetValue(id, out var place) && place.Page.Picture is { } picture)
        {
            place.Page.LastDrawn = frame;
            return (picture, place.Origin);
        }
        joining.TryAdd(id, image);
        return null;
    }

    /// <summary>Copies the pictures noted since the last time onto the pages. Call it before a frame draws anything.</summary>
    public void Gather(SKCanvas canvas)
    {
        frame++;
        if (joining.Count == 0 || !IsFor(canvas))
            return;
        if (Handle(canvas) != device)
        {
            Forget();
            device = Handle(canvas);
        }

        foreach (var (id, image) in joining)
        {
            // Let go of by its owner since it was drawn.
            if (image.Handle == IntPtr.Zero)
                continue;
            if (Room(canvas, image.Width + 2 * Rim, image.Height + 2 * Rim) is not { } room)
                break;
            var (page, corner) = room;
            page.LastDrawn = frame;
            if (written.Add(page))
            {
                // Drawn on with no picture of it kept, the page is not copied first.
                page.Picture?.Dispose();
                page.Picture = null;
            }
            var origin = new SKPointI(corner.X + Rim, corner.Y + Rim);
            CopyWithRim(page.Surface.Canvas, image, origin);
            places[id] = new Place(page, origin);
        }
        joining.Clear();
        foreach (var page in written)
            page.Picture = page.Surface.Snapshot();
        written.Clear();
    }

    public void Dispose()
    {
        Forget();
        joining.Clear();
    }

    private void Forget()
    {
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
        places.Clear();
    }

    private bool IsFor(SKCanvas canvas) => !onDeviceOnly || canvas.Context is not null;

    // A device is told by its handle: the canvas may answer a new wrapper of the same one each time.
    private static nint Handle(SKCanvas canvas) => canvas.Context?.Handle ?? IntPtr.Zero;

    /// <summary>A corner of a free area of this size on a page: a row of a page with room, a new page, or an old one.</summary>
    private (Page Page, SKPointI Corner)? Room(SKCanvas canvas, int width, int height)
    {
        foreach (var page in pages)
        {
            if (page.Take(width, height) is { } corner)
                return (page, corner);
        }
        if (pages.Count < MostPages && Page.Create(canvas) is { } added)
        {
            pages.Add(added);
            return added.Take(width, height) is { } corner ? (added, corner) : null;
        }

        // A page drawn in the last frame would be drawn again in the next; emptying it would only fill it again.
        var oldest = pages.MinBy(page => page.LastDrawn);
        if (oldest is null || oldest.LastDrawn >= frame - 1)
            return null;
        foreach (var id in places.Where(entry => entry.Value.Page == oldest).Select(entry => entry.Key).ToList())
            places.Remove(id);
        oldest.Empty();
        return oldest.Take(width, height) is { } reused ? (oldest, reused) : null;
    }

    private static void CopyWithRim(SKCanvas page, SKImage image, SKPointI origin)
    {
        var (x, y, w, h) = (origin.X, origin.Y, image.Width, image.Height);
        page.DrawImage(image, SKRect.Create(w, h), SKRect.Create(x, y, w, h), Exact, Copy);
        // The edges, then the corners.
        Strip(0, 0, w, 1, x, y - 1);
        Strip(0, h - 1, w, 1, x, y + h);
        Strip(0, 0, 1, h, x - 1, y);
        Strip(w - 1, 0, 1, h, x + w, y);
        Strip(0, 0, 1, 1, x - 1, y - 1);
        Strip(w - 1, 0, 1, 1, x + w, y - 1);
        Strip(0, h - 1, 1, 1, x - 1, y + h);
        Strip(w - 1, h - 1, 1, 1, x + w, y + h);

        void Strip(int fromX, int fromY, int width, int height, int toX, int toY) =>
            page.DrawImage(
                image,
                SKRect.Create(fromX, fromY, width, height),
                SKRect.Create(toX, toY, width, height),
                Exact,
                Copy
            );
    }

    private readonly record struct Place(Page Page, SKPointI Origin);

    /// <summary>A page filled in rows from the top, each as high as the highest picture in it.</summary>
    private sealed class Page(SKSurface surface) : IDisposable
    {
        private int rowTop;
        private int rowHeight;
        private int rowEnd;

        public SKSurface Surface { get; } = surface;
        public SKImage? Picture { get; set; }
        public int LastDrawn { get; set; }

        public static Page? Create(SKCanvas canvas)
        {
            var info = new SKImageInfo(PageSide, PageSide, SKColorType.Rgba8888, SKAlphaType.Premul);
            var surface = canvas.Context is GRRecordingContext device
                ? SKSurface.Create(device, false, info)
                : SKSurface.Create(info);
            if (surface is null)
                return null;
            surface.Canvas.Clear();
            return new Page(surface);
        }

        public SKPointI? Take(int width, int height)
        {
            if (width > PageSide || height > PageSide)
                return null;
            if (rowEnd + width > PageSide)
                (rowTop, rowHeight, rowEnd) = (rowTop + rowHeight, 0, 0);
            if (rowTop + height > PageSide)
                return null;
            var corner = new SKPointI(rowEnd, rowTop);
            (rowHeight, rowEnd) = (Math.Max(rowHeight, height), rowEnd + width);
            return corner;
        }

        public void Empty()
        {
            (rowTop, rowHeight, rowEnd) = (0, 0, 0);
            Picture?.Dispose();
            Picture = null;
            Surface.Canvas.Clear();
        }

        public void Dispose()
        {
            Picture?.Dispose();
            Surface.Dispose();
        }
    }
}
