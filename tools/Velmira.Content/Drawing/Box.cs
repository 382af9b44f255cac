/*
 * Gives the size, centre, union and overlap of rectangles held as four edges, with Top the smaller
 * y.
 */
namespace Velmira.Content.Drawing;

/// <summary>An upright rectangle, y down.</summary>
public readonly record struct Box(double Left, double Top, double Right, double Bottom)
{
    public double Width => Right - Left;
    public double Height => Bottom - Top;
    public Vec Centre => new((Left + Right) / 2, (Top + Bottom) / 2);

    /// <summary>
    /// Needs at least one point, since Min and Max throw on an empty collection.
    /// </summary>
    public static Box Around(IReadOnlyCollection<Vec> points) =>
        new(points.Min(p => p.X), points.Min(p => p.Y), points.Max(p => p.X), points.Max(p => p.Y));

    public Box Union(Box other) =>
        new(
            Math.Min(Left, other.Left),
            Math.Min(Top, other.Top),
            Math.Max(Right, other.Right),
            Math.Max(Bottom, other.Bottom)
        );

    public Box Grown(double margin) => new(Left - margin, Top - margin, Right + margin, Bottom + margin);

    /// <summary>
    /// Strict comparisons: boxes that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Box other) =>
        Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;
}
