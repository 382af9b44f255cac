using Velmira.Content.Drawing;

namespace Velmira.Content.Figure;

/// <summary>A side of the picture. Geometry is given for the right one, at positive x.</summary>
internal sealed record Side(string Suffix, int Sign)
{
    public static readonly Side Left = new("l", -1);
    public static readonly Side Right = new("r", 1);
    public static readonly Side[] Both = [Left, Right];

    public static Side Of(Vec point) => point.X < 0 ? Left : Right;

    public Vec Put(Vec point) => point with { X = point.X * Sign };

    public string Name(string part) => $"{part}_{Suffix}";

    public T Pick<T>(T left, T right) => Sign < 0 ? left : right;
}
