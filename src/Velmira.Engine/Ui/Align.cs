namespace Velmira.Engine.Ui;

/// <summary>Where something stands in a box that is larger than it.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AlignExtensions
{
    /// <summary>As an anchor or a pivot: (0, 0) is the bottom left corner.</summary>
    public static Vector2 ToAnchor(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);

    internal static Vector2 FromTopLeft(this Align align) => new((int)align % 3 / 2f, (int)align / 3 / 2f);
}
