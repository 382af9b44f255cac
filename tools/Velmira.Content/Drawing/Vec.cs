namespace Velmira.Content.Drawing;

/// <summary>A point or direction on the figure grid: 100 pixels a unit, x = 0 on the centre line, y down.</summary>
public readonly record struct Vec(double X, double Y)
{
    public double Length => Math.Sqrt(X * X + Y * Y);
    public Vec Unit => Length > 1e-9 ? this / Length : default;
    public Vec Mirrored => new(-X, Y);

    /// <summary>A quarter turn clockwise, as seen in the picture.</summary>
    public Vec Normal => new(-Y, X);

    /// <summary>Degrees clockwise from the x axis.</summary>
    public double Angle => double.RadiansToDegrees(Math.Atan2(Y, X));

    public static Vec Polar(double length, double degrees) => new Vec(length, 0).Rotated(degrees);

    public Vec Rotated(double degrees)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return new(X * cos - Y * sin, X * sin + Y * cos);
    }

    public Vec Towards(Vec other, double t) => this + (other - this) * t;

    public double Dot(Vec other) => X * other.X + Y * other.Y;

    public double Cross(Vec other) => X * other.Y - Y * other.X;

    public override string ToString() => $"{Markup.Number(X)},{Markup.Number(Y)}";

    public static implicit operator Vec((double X, double Y) pair) => new(pair.X, pair.Y);

    public static Vec operator +(Vec a, Vec b) => new(a.X + b.X, a.Y + b.Y);

    public static Vec operator -(Vec a, Vec b) => new(a.X - b.X, a.Y - b.Y);

    public static Vec operator -(Vec a) => new(-a.X, -a.Y);

    public static Vec operator *(Vec a, double k) => new(a.X * k, a.Y * k);

    public static Vec operator /(Vec a, double k) => new(a.X / k, a.Y / k);
}
