using SkiaSharp;

namespace Velmira.Engine.Ui;

/// <summary>Draws the canvases, back to front.</summary>
public static class UiPainter
{
    private const float Unbounded = 100_000;
    private static readonly SKPaint LayerPaint = new();

    /// <summary>Draws the whole viewport over a screen canvas of the given size, whose y runs down.</summary>
    public static void DrawAll(SKCanvas screen, Vector2 size)
    {
        UiLayout.Settle();
        int saved = screen.Save();
        screen.ClipRect(SKRect.Create(size.X, size.Y));
        screen.Translate(0, size.Y);
        screen.Scale(size.X / Viewport.Size.X, -size.Y / Viewport.Size.Y);
        foreach (var canvas in UiCanvas.BackToFront)
            Draw(screen, canvas.Transform, canvas.Transform.WorldMatrix, AlphaAbove(canvas.Transform));
        screen.RestoreToCount(saved);
    }

    /// <summary>Opens a layer just large enough for what the object and those below it draw.</summary>
    internal static void BeginLayer(SKCanvas canvas, Transform node, float alpha, SKColorFilter? filter)
    {
        LayerPaint.Color = new Color(1, 1, 1, alpha).ToSkia();
        LayerPaint.ColorFilter = filter;
        canvas.SaveLayer(Extent(node), LayerPaint);
    }

    private static void Draw(SKCanvas canvas, Transform node, Matrix3x2 matrix, float alpha)
    {
        int saved = canvas.Save();
        canvas.Concat(matrix.ToSkia());
        if (alpha > 0 && EnterScopes(canvas, node, ref alpha))
        {
            DrawWidgets(canvas, node, alpha);
            for (int i = 0; i < node.Children.Count; i++)
            {
                var child = node.Children[i];
                if (child.ShowsWithParent())
                    Draw(canvas, child, child.LocalMatrix, alpha);
            }
        }
        canvas.RestoreToCount(saved);
    }

    private static bool EnterScopes(SKCanvas canvas, Transform node, ref float alpha)
    {
        var components = node.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IDrawScope scope && components[i].Enabled && !scope.Enter(canvas, ref alpha))
                return false;
        }
        return true;
    }

    private static void DrawWidgets(SKCanvas canvas, Transform node, float alpha)
    {
        var components = node.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Widget { Enabled: true, Alpha: > 0 } widget || canvas.QuickReject(Extent(widget)))
                continue;
            int saved = canvas.Save();
            try
            {
                widget.Draw(canvas, alpha);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                widget.Enabled = false;
            }
            canvas.RestoreToCount(saved);
        }
    }

    private static SKRect Extent(Widget widget)
    {
        float overflow = MathF.Min(widget.Overflow, Unbounded);
        return SKRect.Inflate(widget.UiRect.Rect.ToSkia().Standardized, overflow, overflow);
    }

    private static SKRect Extent(Transform node)
    {
        var extent = SKRect.Empty;
        var components = node.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { Enabled: true } widget)
                extent = Union(extent, Extent(widget));
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.ShowsWithParent())
                extent = Union(extent, child.LocalMatrix.ToSkia().MapRect(Extent(child)));
        }
        return extent;
    }

    private static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : SKRect.Union(a, b);

    private static float AlphaAbove(Transform node)
    {
        float alpha = 1;
        for (var above = node.Parent; above != null; above = above.Parent)
            alpha *= above.Working<UiGroup>()?.Alpha ?? 1;
        return alpha;
    }
}
