/*
 * Gives drawing tests one camera, plain colours, and helpers to make pictures and read them back.
 * Paint makes the texture that Square tints and places, and At reads one pixel of a fresh Capture.
 */
namespace Velmira.Engine.Tests;

/// <summary>A camera that sees from -5 to 5 both ways, for tests that look at pixels.</summary>
public abstract class DrawingTest : EngineTest
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Green = new(0, 1, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    protected DrawingTest() => Camera = new SceneObject("Camera").Add(new Camera { Size = 5 });

    protected Camera Camera { get; }

    /// <summary>
    /// Calls colorAt once for each pixel, row by row, with row 0 at the top.
    /// </summary>
    protected static Texture Paint(int width, int height, Func<int, int, Color> colorAt)
    {
        var pixels = new PixelBuffer(width, height);
        for (int i = 0; i < width * height; i++)
            pixels[i % width, i / width] = colorAt(i % width, i / width);
        return Texture.FromPixels(pixels);
    }

    protected static SpriteRenderer Square(Color color, float size, float x = 0, float y = 0, int order = 0)
    {
        var square = new SceneObject("Square").Add<SpriteRenderer>();
        square.Sprite = new Sprite(Paint(4, 4, (_, _) => Color.White));
        (square.Color, square.Size, square.SortingOrder) = (color, new Vector2(size), order);
        square.Transform.Position = new Vector3(x, y, 0);
        return square;
    }

    protected PixelBuffer Capture()
    {
        using var picture = Camera.Capture(100, 100);
        return picture.ReadPixels();
    }

    /// <summary>
    /// Ten pixels make a unit and rows count down, so (-2, 2) reads pixel (30, 30). An x of 5 or a
    /// y of -5 gives 100, one past the last pixel.
    /// </summary>
    protected Color At(float x, float y) => Capture()[(int)(50 + x * 10), (int)(50 - y * 10)];
}
