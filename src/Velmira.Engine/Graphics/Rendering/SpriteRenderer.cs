using SkiaSharp;

namespace Velmira.Engine.Graphics;

public sealed class SpriteRenderer : Renderer, IShowsSprite
{
    private Vector2? size;

    /// <summary>Without one nothing is drawn; a renderer with only a <see cref="Size"/> marks out an area.</summary>
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public Material Material { get; set; } = new();

    /// <summary>In local units. It is the sprite's own until set, and then the sprite is stretched to it.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.Size ?? Vector2.Zero;
        set => size = value;
    }

    protected internal override SKRect? Extent => Material.Deformation.ToSkia().MapRect(Area);

    private SKRect Area
    {
        get
        {
            var corner = -Size * (Sprite?.Pivot ?? new Vector2(0.5f));
            return SKRect.Create(corner.X, corner.Y, Size.X, Size.Y);
        }
    }

    protected internal override void Draw(SKCanvas canvas)
    {
        if (Sprite is null || Color.A <= 0)
            return;

        var area = Area;
        canvas.Concat(Material.Deformation.ToSkia());
        canvas.Scale(1, -1);
        var upsideDown = new SKRect(area.Left, -area.Bottom, area.Right, -area.Top);
        Material.Draw(canvas, Sprite.Texture, Sprite.Source, upsideDown, Color);
    }
}
