using Velmira.Engine.Graphics;

namespace Velmira.Engine.Skeletons;

/// <summary>A coarse map of where an atlas page has anything painted on it.</summary>
internal sealed class PageCoverage
{
    /// <summary>How often the page is halved to give one pixel a cell.</summary>
    public const int Halvings = 3;

    private const int CellSize = 1 << Halvings;

    private readonly Texture page;
    private readonly int version;
    private readonly PixelBuffer cells;

    /// <param name="replacing">A map that is done with, whose memory the new one takes over.</param>
    public PageCoverage(Texture page, PageCoverage? replacing = null)
    {
        (this.page, version) = (page, VersionOf(page));
        cells = PixelBuffer.Read(page.ImageFor(1f / CellSize), into: replacing?.cells);
    }

    public bool Describes(Texture texture) => texture == page && VersionOf(texture) == version;

    /// <summary>Whether anything is painted in a rectangle of page pixels, or near enough to be filtered into it.</summary>
    public bool Touches(Vector2 min, Vector2 max)
    {
        var (left, top) = (Math.Max(0, (int)min.X / CellSize - 1), Math.Max(0, (int)min.Y / CellSize - 1));
        var right = Math.Min(cells.Width - 1, (int)max.X / CellSize + 1);
        var bottom = Math.Min(cells.Height - 1, (int)max.Y / CellSize + 1);
        for (var y = top; y <= bottom; y++)
        for (var x = left; x <= right; x++)
            if (cells.Alpha(x, y) > 0)
                return true;
        return false;
    }

    private static int VersionOf(Texture texture) => (texture as RenderTexture)?.Version ?? 0;
}
