using SkiaSharp;

namespace Velmira.Engine.Graphics;

public enum Masking
{
    None,
    InsideMask,
    OutsideMask,
}

/// <summary>A shape that renderers can ask to be drawn inside or outside of; see <see cref="Renderer.Masking"/>.</summary>
public sealed class SpriteMask : Component
{
    private static readonly List<SpriteMask> Running = [];

    /// <summary>A polygon in local space. Clipping to one is far cheaper than masking with a picture.</summary>
    public IReadOnlyList<Vector2> Outline { get; set; } = [];

    /// <summary>Clips a canvas that is in world space.</summary>
    internal static void Clip(SKCanvas canvas, Masking masking)
    {
        if (masking == Masking.None)
            return;

        using var builder = new SKPathBuilder();
        foreach (var mask in Running)
        {
            var toWorld = mask.Transform.WorldMatrix;
            builder.AddPoly([.. mask.Outline.Select(point => Vector2.Transform(point, toWorld).ToSkia())], true);
        }
        using var shape = builder.Detach();
        var operation = masking == Masking.InsideMask ? SKClipOperation.Intersect : SKClipOperation.Difference;
        canvas.ClipPath(shape, operation, antialias: true);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
