using SkiaSharp;
using Velmira.Engine.Graphics;

namespace Velmira.Engine.Skeletons;

/// <summary>A coarse map of where an atlas page has anything painted on it.</summary>
internal sealed unsafe class PageCoverage
{
    /// <summary>How often the page is halved to give one pixel a cell.</summary>
    public const int Halvings = 3;

    private const int CellSize = 1 << Halvings;

    private readonly Texture page;
    private readonly int version;
    private readonly int width;
    private readonly int height;

    // The alpha of each cell, row by row from the top: only whether it is 0 counts, so no colour is read.
    private readonly byte[] cells;

    /// <param name="replacing">A map that is done with, whose memory the new one takes over.</param>
    public PageCoverage(Texture page, PageCoverage? replacing = null)
    {
        (this.page, version) = (page, VersionOf(page));
        var image = page.ImageFor(1f / CellSize);
        (width, height) = (image.Width, image.Height);
        cells = replacing?.cells.Length == width * height ? replacing.cells : new byte[width * height];
        fixed (byte* start = cells)
            image.ReadPixels(new SKImageInfo(width, height, SKColorType.Alpha8), (nint)start, width, 0, 0);
    }

    public bool Describes(Texture texture) => texture == page && VersionOf(texture) == version;

    /// <summary>Whether anything is painted in a rectangle of page pixels, or near enough to be filtered into it.</summary>
    public bool Touches(Vector2 min, Vector2 max)
    {
        var (left, top) = (Math.Max(0, (int)min.X / CellSize - 1), Math.Max(0, (int)min.Y / CellSize - 1));
        var right = Math.Min(width - 1, (int)max.X / CellSize + 1);
        var bottom = Math.Min(height - 1, (int)max.Y / CellSize + 1);
        for (var y = top; y <= bottom; y++)
        {
            if (right >= left && cells.AsSpan(y * width + left, right - left + 1).ContainsAnyExcept((byte)0))
                return true;
        }
        return false;
    }

    private static int VersionOf(Texture texture) => (texture as RenderTexture)?.Version ?? 0;
}
