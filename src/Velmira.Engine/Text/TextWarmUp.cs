using SkiaSharp;

namespace Velmira.Engine.Text;

/// <summary>
/// Shapes, sets and paints a line in the shipped font on a worker, so that the font is read and the code that labels
/// run is compiled before the main thread draws its first text. A host starts it while it opens its window.
/// </summary>
public static class TextWarmUp
{
    private const string Sample = "Velmira <color=#FFD700>12:30</color> 100%";
    private static readonly Vector2 Box = new(400, 120);

    /// <returns>Ends once the line is painted; nothing need wait for it.</returns>
    public static Task Start() => Task.Run(SetAndPaint);

    // Through the same kinds of caches as a label has, each asked twice, as the code that compares their keys is
    // compiled for each kind of key.
    private static void SetAndPaint()
    {
        using var shaped = new Cached<(string Text, Font Font, bool Rich), ShapedText>(key =>
            new(key.Text, key.Font, key.Rich)
        );
        using var blocks = new Cached<(ShapedText Text, TextFormat Format, Vector2 Box), TextBlock>(key =>
            new(key.Text, key.Format, key.Box)
        );
        using var measured = new Cached<(ShapedText Text, TextFormat Format, float Width), TextBlock>(key =>
            new(key.Text, key.Format, new Vector2(key.Width, float.PositiveInfinity))
        );
        using var painters = new Cached<(TextBlock Block, int Visible, FontStyle Style), TextPainter>(key =>
            new(key.Block, key.Visible, key.Style)
        );

        var format = new TextFormat(44, 30, 1, Wrap: true, Align: new Vector2(0.5f)) { Balance = true };
        Set();
        var painter = Set();

        using var surface = SKSurface.Create(new SKImageInfo((int)Box.X, (int)Box.Y));
        using var paint = new SKPaint { IsAntialias = true };
        painter.DrawSilhouette(surface.Canvas, paint, SKColors.Black, 3, default);
        painter.Draw(surface.Canvas, paint, SKColors.White);

        TextPainter Set()
        {
            var text = shaped.For((Sample, Font.Default, true));
            measured.For((text, format, Box.X));
            return painters.For((blocks.For((text, format, Box)), int.MaxValue, FontStyle.Normal));
        }
    }
}
