using SkiaSharp;

namespace Velmira.Engine.Ui;

/// <summary>Fades an object and everything below it as one picture.</summary>
public sealed class UiGroup : UiComponent, IDrawScope
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the pointer passes through the whole group. Alpha has no say in this.</summary>
    public bool BlocksHits { get; set; } = true;

    void IDrawScope.Describe(DrawRecord record)
    {
        record.Add(Alpha);
        record.Add(Transform.Children.Count);
    }

    bool IDrawScope.Enter(SKCanvas canvas, ref float alpha)
    {
        if (Alpha <= 0)
            return false;
        if (Alpha >= 1)
            return true;

        // Only where pictures overlap is a layer needed to keep the lower from showing through the upper.
        if (Transform.Children.Count == 0)
            alpha *= Alpha;
        else
            UiPainter.BeginLayer(canvas, Transform, Alpha, null);
        return true;
    }
}
