namespace Velmira.Engine;

/// <summary>
/// The game's screen. To the game it is always 1440 x 2560 with the origin at the lower left: pointer positions,
/// a camera's screen points and positions on a canvas are all in these units, whatever the size of the window.
/// </summary>
public static class Viewport
{
    public const float Width = 1440;
    public const float Height = 2560;
    public const float Aspect = Width / Height;

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>Real pixels to one screen unit, as last drawn.</summary>
    public static float PixelScale { get; internal set; } = 0.375f;

    /// <summary>The largest centred part of a window that has the screen's shape, in whole pixels.</summary>
    public static Rect Letterbox(Vector2 window)
    {
        var size = Vector2.Max(Vector2.Round(Size * Math.Min(window.X / Width, window.Y / Height)), Vector2.One);
        return new Rect(Vector2.Truncate((window - size) / 2), size);
    }
}
