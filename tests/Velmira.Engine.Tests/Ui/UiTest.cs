using SkiaSharp;
using Velmira.Engine.Ui;

namespace Velmira.Engine.Tests.Ui;

/// <summary>An engine with one canvas.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Canvas = SceneObject.Ui("Canvas").Add<UiCanvas>().UiRect;

    protected UiRect Canvas { get; }

    /// <summary>A component on a new object, placed from its parent's bottom left corner.</summary>
    protected T Place<T>(float x, float y, float width, float height, Transform? parent = null)
        where T : Component, new()
    {
        var item = SceneObject.Ui(typeof(T).Name, parent ?? Canvas);
        item.UiRect.Size = new Vector2(width, height);
        item.UiRect.Pin(Vector2.Zero, new Vector2(x, y));
        return item.Add<T>();
    }

    protected SKColor ColorAt(float x, float y)
    {
        using var screen = Host.Capture(360);
        return screen.GetPixel((int)(x / 4), (int)((Viewport.Height - y) / 4));
    }

    /// <summary>The bounds, on the canvas, of all pixels of exactly this colour.</summary>
    protected Rect Ink(SKColor color)
    {
        using var screen = Host.Capture(720);
        var points = screen
            .Pixels.Index()
            .Where(pixel => pixel.Item == color)
            .Select(pixel => new Vector2(pixel.Index % 720 * 2, Viewport.Height - pixel.Index / 720 * 2))
            .ToList();
        return points.Count == 0
            ? default
            : new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max) - points.Aggregate(Vector2.Min));
    }
}
