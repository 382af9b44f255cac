using SkiaSharp;

namespace Velmira.Engine.Ui;

/// <summary>A stack of rounded rectangles. Unlike a sliced sprite, it keeps its dashes and gradients at any size.</summary>
public class Plate : Widget
{
    private static readonly SKPaint FadePaint = new();

    private readonly List<(SKRect Area, float Radius, SKPaint Paint)> shapes = [];
    private (PlateLayer[] Layers, Vector2 Size, Color Tint) prepared;
    private float reach;

    /// <summary>Back to front. Assign a new array to change them.</summary>
    public PlateLayer[] Layers
    {
        get;
        set
        {
            field = value;
            reach = 0;
            foreach (var (inset, stroke) in value.Select(layer => (layer.Inset, layer.Stroke)))
                reach = Math.Max(
                    reach,
                    stroke - Math.Min(Math.Min(inset.Left, inset.Right), Math.Min(inset.Top, inset.Bottom))
                );
        }
    } = [];

    /// <summary>
    /// Whether it is laid from a picture that plates of the same look share, drawn once at each size, scale and half
    /// of a pixel: worth it for the many alike plates of a list that scrolls, such as the frames of its cards.
    /// </summary>
    public bool KeepsPicture { get; set; }

    protected internal override float Overflow => reach;

    protected internal override void Draw(SKCanvas canvas, float alpha)
    {
        var area = FlipToTopLeft(canvas);
        var wanted = (Layers, UiRect.Size, Color.WithAlpha(1));
        if (prepared != wanted)
        {
            prepared = wanted;
            Prepare(area);
        }

        if (
            KeepsPicture
            && PlateStamps.TryLay(canvas, this, new StampLook(Layers, UiRect.Size, prepared.Tint), reach, alpha * Alpha)
        )
            return;

        // Faded one by one, the lower layers would show through the upper.
        if (alpha * Alpha < 1)
        {
            FadePaint.Color = Color.White.WithAlpha(alpha * Alpha).ToSkia();
            canvas.SaveLayer(SKRect.Inflate(area, reach, reach), FadePaint);
        }
        DrawShapes(canvas);
    }

    /// <summary>Draws its rounded rectangles on a canvas set up at its top left corner, with y down.</summary>
    internal void DrawShapes(SKCanvas canvas)
    {
        foreach (var (box, radius, paint) in shapes)
            canvas.DrawRoundRect(box, radius, radius, paint);
    }

    internal override bool Describe(DrawRecord record)
    {
        record.Add(Layers);
        record.Add(KeepsPicture);
        return true;
    }

    protected override void OnDestroy() => ReleaseShapes();

    private void Prepare(SKRect area)
    {
        ReleaseShapes();
        foreach (var layer in Layers)
        {
            var inset = layer.Inset;
            var box = new SKRect(inset.Left, inset.Top, area.Right - inset.Right, area.Bottom - inset.Bottom);
            if (box.Width <= 0 || box.Height <= 0)
                continue;

            float radius = Math.Min(layer.Radius, Math.Min(box.Width, box.Height) / 2);
            shapes.Add((box, radius, PaintFor(layer, box, radius)));
        }
    }

    private SKPaint PaintFor(PlateLayer layer, SKRect box, float radius)
    {
        var top = (layer.Top * prepared.Tint).ToSkia();
        var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = layer.Stroke > 0,
            StrokeWidth = layer.Stroke,
            StrokeCap = SKStrokeCap.Round,
        };
        if (layer.Bottom is { } bottom)
        {
            using var shade = SKShader.CreateLinearGradient(
                new(0, box.Top),
                new(0, box.Bottom),
                [top, (bottom * prepared.Tint).ToSkia()],
                SKShaderTileMode.Clamp
            );
            paint.Shader = shade;
        }
        else
        {
            paint.Color = top;
        }

        if (layer.Dash > 0)
        {
            // A whole number of dashes goes round, so that there is no seam where they meet.
            float around = 2 * (box.Width + box.Height) - (8 - MathF.Tau) * radius;
            float dash = around / Math.Max(1, MathF.Round(around / layer.Dash / 2)) / 2;
            using var dashes = SKPathEffect.CreateDash([dash, dash], 0);
            paint.PathEffect = dashes;
        }
        return paint;
    }

    private void ReleaseShapes()
    {
        foreach (var shape in shapes)
            shape.Paint.Dispose();
        shapes.Clear();
    }
}
