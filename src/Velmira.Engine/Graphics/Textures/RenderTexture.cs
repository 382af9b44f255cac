using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>
/// A texture that can be painted on, transparent at first. It lives in main memory, so a capture is the same on every
/// machine and reading it back is cheap.
/// </summary>
public sealed class RenderTexture : Texture
{
    private readonly SKSurface surface;
    private readonly MipChain chain = new();
    private readonly Func<SKImage> snapshot;

    public RenderTexture(int width, int height, string name = "")
        : base(width, height, name)
    {
        surface = SKSurface.Create(SkiaExtensions.Format(width, height));
        snapshot = surface.Snapshot;
    }

    /// <summary>Changes whenever the pixels may have.</summary>
    public int Version { get; private set; }

    public static RenderTexture CopyOf(Texture texture)
    {
        var copy = new RenderTexture(texture.Width, texture.Height, texture.Name);
        copy.Draw(texture, copy.Bounds);
        return copy;
    }

    public void Clear(Color color = default) => BeginPainting().Clear(color.ToSkia());

    /// <summary>Makes a rectangle of pixels transparent.</summary>
    public void Erase(SKRect area)
    {
        var canvas = BeginPainting();
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear();
        canvas.Restore();
    }

    /// <summary>Blends a whole texture, stretched over a rectangle of pixels, over what is there.</summary>
    public void Draw(Texture texture, SKRect area, Material? material = null) =>
        (material ?? Material.Default).Draw(BeginPainting(), texture, texture.Bounds, area, Color.White);

    /// <inheritdoc cref="Erase(SKRect)"/>
    public void Erase(float left, float top, float width, float height) =>
        Erase(SKRect.Create(left, top, width, height));

    /// <inheritdoc cref="Draw(Texture, SKRect, Material?)"/>
    public void Draw(Texture texture, float left, float top, float width, float height, Material? material = null) =>
        Draw(texture, SKRect.Create(left, top, width, height), material);

    /// <summary>The canvas to paint on. Ask for it again after the texture has been drawn anywhere.</summary>
    public SKCanvas BeginPainting()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);

        // With its snapshot gone first, the surface is painted in place instead of being copied.
        chain.Clear();
        Version++;
        return surface.Canvas;
    }

    private protected override SKImage Level(int level) => chain.Get(level, snapshot);

    private protected override void Release()
    {
        chain.Clear();
        surface.Dispose();
    }
}
