using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>The widths, in pixels, of the edges of a sprite that keep their size when it is stretched.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}

/// <summary>A rectangle of a texture with a size and an origin in the world.</summary>
public sealed class Sprite(Texture texture)
{
    public const float DefaultPixelsPerUnit = 100;

    public Texture Texture => texture;
    public string Name { get; set; } = texture.Name;

    /// <summary>In pixels from the texture's bottom left corner.</summary>
    public Rect Rect { get; init; } = new(0, 0, texture.Width, texture.Height);

    /// <summary>The origin as a fraction of the sprite, from its bottom left corner.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = DefaultPixelsPerUnit;
    public SliceBorder Border { get; init; }

    public Vector2 PixelSize => Rect.Size;

    /// <summary>In world units.</summary>
    public Vector2 Size => PixelSize / PixelsPerUnit;

    /// <summary><see cref="Rect"/>, as <see cref="Texture.Draw"/> takes it.</summary>
    public SKRect Source => SKRect.Create(Rect.X, texture.Height - Rect.Top, Rect.Width, Rect.Height);
}
