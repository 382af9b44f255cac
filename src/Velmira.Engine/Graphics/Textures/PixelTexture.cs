using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>A finished picture that exists only as pixels, such as a capture.</summary>
internal sealed class PixelTexture : Texture
{
    private readonly MipChain chain = new();
    private readonly Func<SKImage> original;

    public PixelTexture(SKImage image, string name)
        : base(image.Width, image.Height, name)
    {
        original = () => image;
        chain.Get(0, original);
    }

    public override long Bytes => chain.Bytes;

    private protected override SKImage Level(int level) => chain.Get(level, original);

    private protected override void Release() => chain.Clear();
}
