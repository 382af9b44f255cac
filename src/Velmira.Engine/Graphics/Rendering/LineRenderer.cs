/*
 * Strokes a path through the points with one static pen that the lines share, so a draw sets
 * width, colour and dash effect afresh before it strokes.
 */
using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>A line through points in local space, in its material's colour.</summary>
public sealed class LineRenderer : Renderer
{
    private static readonly SKPaint Pen = new()
    {
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        IsAntialias = true,
    };

    public IReadOnlyList<Vector2> Points { get; set; } = [];
    public float Width { get; set; } = 0.1f;

    /// <summary>Joins the last point to the first.</summary>
    public bool Loop { get; set; }
    public Material Material { get; set; } = new();

    protected internal override void Draw(SKCanvas canvas)
    {
        if (Points.Count < 2)
            return;

        using var path = SkiaExtensions.Polygon(Points, Loop);
        // A density of zero or less gives a solid line and keeps the division in Dashes from a
        // zero divisor.
        using var dashes = Material is DottedLineMaterial { DotDensity: > 0 } dotted ? Dashes(dotted) : null;
        Pen.StrokeWidth = Width;
        Pen.Color = Material.Color.ToSkia();
        Pen.PathEffect = dashes;
        canvas.DrawPath(path, Pen);
        // The pen outlives this call but the effect is disposed on return, so the pen lets go of
        // it.
        Pen.PathEffect = null;
    }

    private static SKPathEffect Dashes(DottedLineMaterial material)
    {
        float period = 10 / material.DotDensity;
        // The remainder keeps the shift within one period: time 3 at speed 5 gives 1.5, so 0.5 of
        // a period.
        float travelled = (float)(Clock.Time * material.ScrollingSpeed / 10 % 1);
        return SKPathEffect.CreateDash([period / 2, period / 2], -travelled * period);
    }
}
