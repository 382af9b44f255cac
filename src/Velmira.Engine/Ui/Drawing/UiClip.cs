using SkiaSharp;

namespace Velmira.Engine.Ui;

/// <summary>Keeps the drawing and the hits of an object and everything below it within its rectangle.</summary>
public sealed class UiClip : UiComponent, IDrawScope
{
    private static readonly SKRoundRect Rounded = new();

    public float CornerRadius { get; set; }

    void IDrawScope.Describe(DrawRecord record)
    {
        record.Add(CornerRadius);
        record.Add(UiRect.Rect);
    }

    bool IDrawScope.Enter(SKCanvas canvas, ref float alpha)
    {
        if (CornerRadius > 0)
        {
            Rounded.SetRect(UiRect.Rect.ToSkia(), CornerRadius, CornerRadius);
            canvas.ClipRoundRect(Rounded, antialias: true);
        }
        else
        {
            canvas.ClipRect(UiRect.Rect.ToSkia());
        }
        return !canvas.IsClipEmpty;
    }
}
