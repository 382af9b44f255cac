using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>Takes one place in the drawing order for all the renderers that name it as their group.</summary>
public sealed class SortingGroup : Renderer
{
    /// <summary>
    /// When set, the members are composed on a clear sheet the size of this renderer before they reach the picture, so
    /// that their <see cref="Blend"/> modes act on one another only.
    /// </summary>
    public Renderer? Sheet { get; set; }

    protected internal override void Draw(SKCanvas canvas) { }
}
