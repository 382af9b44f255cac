using SkiaSharp;

namespace Velmira.Engine.Graphics;

public static class SkiaExtensions
{
    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>How many device pixels one unit along each axis of the canvas covers.</summary>
    public static (float X, float Y) PixelsPerUnit(this SKCanvas canvas)
    {
        var m = canvas.TotalMatrix;
        return (float.Hypot(m.ScaleX, m.SkewY), float.Hypot(m.SkewX, m.ScaleY));
    }

    /// <summary>The pixel format that this machine draws fastest.</summary>
    internal static SKImageInfo Format(int width, int height) =>
        new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    internal static SKPath Polygon(IEnumerable<Vector2> points, bool closed = true)
    {
        using var path = new SKPathBuilder();
        path.AddPoly(points.Select(point => point.ToSkia()).ToArray(), closed);
        return path.Detach();
    }

    /// <summary>
    /// Adds an area to areas that stand apart from each other, joining it with every one that it touches, so that
    /// they still stand apart.
    /// </summary>
    public static void AddJoined(this List<SKRectI> areas, SKRectI area)
    {
        for (int i = areas.Count - 1; i >= 0; i--)
        {
            if (areas[i].IntersectsWith(area))
            {
                area = SKRectI.Union(area, areas[i]);
                areas.RemoveAt(i);
                i = areas.Count;
            }
        }
        areas.Add(area);
    }
}
