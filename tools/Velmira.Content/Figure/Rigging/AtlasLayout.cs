/*
 * Assigns the figure's regions their rectangles on the atlas pages, once, when the class is
 * initialised. Paint draws pictures into those rectangles and PixelOf maps mesh points into them,
 * so picture and mesh agree because both read Places. Pack fills a page column by column and
 * starts afresh for the next page.
 */
using System.Numerics;
using Velmira.Content.Drawing;
using Velmira.Engine.Graphics;

namespace Velmira.Content.Figure;

/// <summary>Where each region lies on its page.</summary>
internal static class AtlasLayout
{
    /// <summary>Wide enough that regions do not bleed into one another in the pages' reduced copies.</summary>
    private const int Gap = 16;

    private const int PageHeight = 2000;

    private static readonly Dictionary<FigureRegion, SKRectI> Places = FigureRegions
        .All.GroupBy(region => region.Page)
        .SelectMany(Pack)
        .ToDictionary();

    public static IReadOnlyList<string> Pages { get; } =
    [.. FigureRegions.All.Select(region => region.Page).Distinct()];

    public static SKRectI PlaceOf(FigureRegion region) => Places[region];

    /// <summary>A page with those of the pictures that belong on it, in the order given.</summary>
    public static RenderTexture Paint(string page, IEnumerable<(FigureRegion Region, byte[] File)> pictures)
    {
        // Regions are packed from the left, so the furthest right edge plus a gap gives the width.
        // A page name without regions makes Max throw.
        var width = Places.Where(place => place.Key.Page == page).Max(place => place.Value.Right) + Gap;
        // Rounds the width up to a multiple of 16: 1001 becomes 1008.
        var texture = new RenderTexture((width + Gap - 1) / Gap * Gap, PageHeight, page);
        foreach (var (region, file) in pictures.Where(picture => picture.Region.Page == page))
            Bitmaps.Draw(texture.BeginPainting(), file, Places[region]);
        return texture;
    }

    public static Vector2 PixelOf(FigureRegion region, Vec point)
    {
        var (place, box) = (Places[region], region.Box);
        // The point is tested as a box without size, with 0.01 of slack for rounding. A point
        // further out would take its colour from the gap or a neighbouring region.
        if (!box.Grown(0.01).Overlaps(new Box(point.X, point.Y, point.X, point.Y)))
            throw new ContentException($"A mesh reaches {point}, outside the region {region.Name}.");
        return new Vector2(
            (float)(place.Left + (point.X - box.Left) / box.Width * place.Width),
            (float)(place.Top + (point.Y - box.Top) / box.Height * place.Height)
        );
    }

    /// <summary>Widest first, each into the first column that has room left.</summary>
    private static IEnumerable<KeyValuePair<FigureRegion, SKRectI>> Pack(IEnumerable<FigureRegion> regions)
    {
        // Holds the next free corner of each column. The first region in a column is its widest,
        // so later ones fit its width.
        List<SKPointI> free = [];
        var nextColumn = Gap;
        foreach (var region in regions.OrderByDescending(region => region.Width))
        {
            // Two regions 900 high bring a column's corner from 16 to 932 and then 1848. One of
            // 150 would then need 2014, so it goes elsewhere.
            var column = free.FindIndex(corner => corner.Y + region.Height + Gap <= PageHeight);
            if (column < 0)
            {
                column = free.Count;
                free.Add(new SKPointI(nextColumn, Gap));
                nextColumn += region.Width + Gap;
            }
            yield return new(region, SKRectI.Create(free[column], new SKSizeI(region.Width, region.Height)));
            free[column] += new SKSizeI(0, region.Height + Gap);
        }
    }
}
