using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>A finished picture that exists only as pixels, such as a capture.</summary>
internal sealed class PixelTexture : Texture
{
    private readonly MipChain chain = new();
    private readonly Func<SKImage> original;

    // Its smaller copies are made when first asked for, on whichever thread asks.
    private readonly Lock gate = new();

    public PixelTexture(SKImage image, string name)
        : base(image.Width, image.Height, name)
    {
        original = () => image;
        chain.Get(0, original);
    }

    public override long Bytes => chain.Bytes;

    private protected override SKImage Level(int level)
    {
        lock (gate)
            return chain.Get(level, original);
    }

    internal override void Lend(float scale, Action<SKImage> use)
    {
        lock (gate)
            use(ImageFor(scale));
    }

    private protected override void Release()
    {
        lock (gate)
            chain.Clear();
    }
}
