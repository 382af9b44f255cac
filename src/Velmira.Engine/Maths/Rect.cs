/*
 * Stores a corner and a size and derives the edges, corners and centre from them on each call, so
 * they cannot disagree.
 */
namespace Velmira.Engine;

/// <summary>An upright rectangle from its lower left corner, y up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// The right and top edges are outside, so a point on the border of two adjoining rectangles
    /// belongs to one only, and an empty rectangle contains nothing.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    /// <summary>The smallest upright rectangle around this one after the transformation.</summary>
    public Rect Transformed(Matrix3x2 m)
    {
        // Adds the extents of both turned sides: 4 x 2 after a quarter turn gives (0, 4) + (2, 0),
        // so 2 x 4.
        var size = Vector2.Abs(new Vector2(m.M11, m.M12) * Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * Height);
        return FromCenter(Vector2.Transform(Center, m), size);
    }

    public override string ToString() => $"({X}, {Y}, {Width} x {Height})";
}
