using SkiaSharp;

namespace Velmira.Engine.Ui;

public enum ImageMode
{
    /// <summary>Stretched over the rectangle; the border of a sprite that has one keeps its size.</summary>
    Simple,

    /// <summary>Repeated at its own size from the top left corner.</summary>
    Tiled,

    /// <summary>As large as fits inside the rectangle, undistorted.</summary>
    Fit,

    /// <summary>As small as covers the rectangle, undistorted and cropped to it.</summary>
    Cover,
}

public enum Edge
{
    Left,
    Right,
    Top,
    Bottom,
}

/// <summary>A sprite or a texture on a canvas. Without either it is a flat colour, unless it fits or covers.</summary>
public class Image : Widget, IShowsSprite
{
    private static readonly Sprite Flat = CreateFlat();

    public Sprite? Sprite { get; set; }

    /// <summary>Shows a whole texture, such as a download or a camera's target.</summary>
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set => Sprite = value is null ? null : new Sprite(value);
    }

    public ImageMode Mode { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1, starting at <see cref="FillFrom"/>.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public Edge FillFrom { get; set; }

    /// <summary>Fills like a clock's hand from twelve instead of from an edge.</summary>
    public bool FillsClockwise { get; set; }

    /// <summary>The sprite's own size in canvas pixels.</summary>
    public Vector2 NativeSize => (Sprite?.Size ?? Vector2.Zero) * Sprite.DefaultPixelsPerUnit;

    protected internal override float Overflow => 0;

    public void SetNativeSize()
    {
        if (Sprite != null)
            UiRect.Size = NativeSize;
    }

    protected internal override void Draw(SKCanvas canvas, float alpha)
    {
        var area = FlipToTopLeft(canvas);
        if (area.Width <= 0 || area.Height <= 0 || Fill <= 0)
            return;
        if (Fill < 1 && FillsClockwise)
            ClipToSector(canvas, area);
        else if (Fill < 1)
            canvas.ClipRect(Filled(area), antialias: true);

        var tint = Color with { A = Color.A * alpha };
        if (Sprite is null)
        {
            if (Mode is not (ImageMode.Fit or ImageMode.Cover))
                Put(canvas, Flat.Source, area, tint);
        }
        else if (Mode == ImageMode.Fit)
            Put(canvas, Sprite.Source, Fitted(area, Sprite.Source), tint);
        else if (Mode == ImageMode.Cover)
            Put(canvas, Fitted(Sprite.Source, area), area, tint);
        else if (Mode == ImageMode.Tiled)
            DrawTiles(canvas, Sprite, area, tint);
        else if (Sprite.Border.IsEmpty)
            Put(canvas, Sprite.Source, area, tint);
        else
            DrawSlices(canvas, Sprite, area, tint);
    }

    internal override bool Describe(DrawRecord record)
    {
        record.Add(Sprite);
        if (Sprite != null)
            record.Add(Sprite.Texture);
        record.Add((int)Mode);
        record.Add(Fill);
        record.Add((int)FillFrom);
        record.Add(FillsClockwise);
        return true;
    }

    /// <summary>The largest rectangle of the shape's proportions in the middle of the box.</summary>
    private static SKRect Fitted(SKRect box, SKRect shape)
    {
        float scale = MathF.Min(box.Width / shape.Width, box.Height / shape.Height);
        var (width, height) = (shape.Width * scale, shape.Height * scale);
        return SKRect.Create(box.MidX - width / 2, box.MidY - height / 2, width, height);
    }

    private static Sprite CreateFlat()
    {
        var white = new RenderTexture(1, 1, "Flat");
        white.Clear(Color.White);
        return new Sprite(white);
    }

    private SKRect Filled(SKRect area) =>
        FillFrom switch
        {
            Edge.Left => area with { Right = area.Width * Fill },
            Edge.Right => area with { Left = area.Width * (1 - Fill) },
            Edge.Top => area with { Bottom = area.Height * Fill },
            _ => area with { Top = area.Height * (1 - Fill) },
        };

    private void ClipToSector(SKCanvas canvas, SKRect area)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * Fill, false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }

    private void DrawTiles(SKCanvas canvas, Sprite sprite, SKRect area, Color tint)
    {
        canvas.ClipRect(area);
        var tile = NativeSize;
        for (int row = 0; row * tile.Y < area.Height; row++)
        {
            for (int column = 0; column * tile.X < area.Width; column++)
                Put(canvas, sprite.Source, SKRect.Create(column * tile.X, row * tile.Y, tile.X, tile.Y), tint);
        }
    }

    private void DrawSlices(SKCanvas canvas, Sprite sprite, SKRect area, Color tint)
    {
        var (border, source) = (sprite.Border, sprite.Source);

        // In a rectangle too small for them the corners shrink together, so that a pill stays round.
        float scale = MathF.Min(
            Sprite.DefaultPixelsPerUnit / sprite.PixelsPerUnit,
            MathF.Min(area.Width / (border.Left + border.Right), area.Height / (border.Top + border.Bottom))
        );
        Span<float> fromX = [source.Left, source.Left + border.Left, source.Right - border.Right, source.Right];
        Span<float> fromY = [source.Top, source.Top + border.Top, source.Bottom - border.Bottom, source.Bottom];
        Span<float> x = [0, border.Left * scale, area.Width - border.Right * scale, area.Width];
        Span<float> y = [0, border.Top * scale, area.Height - border.Bottom * scale, area.Height];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var part = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                Put(canvas, part, new SKRect(x[column], y[row], x[column + 1], y[row + 1]), tint);
            }
        }
    }

    private void Put(SKCanvas canvas, SKRect source, SKRect destination, Color tint) =>
        (Material ?? Material.Default).Draw(canvas, (Sprite ?? Flat).Texture, source, destination, tint);
}
