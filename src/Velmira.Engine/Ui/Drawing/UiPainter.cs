using SkiaSharp;

namespace Velmira.Engine.Ui;

/// <summary>Draws the canvases, back to front.</summary>
public static class UiPainter
{
    private const float Unbounded = 100_000;
    private static readonly SKPaint LayerPaint = new();

    // While recording: the scopes around the object being walked, outermost first.
    private static readonly List<IDrawScope> Scopes = [];

    // What the drawing now under way is for; between frames, for drawing everything.
    private static Walk walk = Walk.Everything;

    /// <summary>
    /// Whether each canvas keeps what it drew in a picture of its own and draws that again for as long as the
    /// widgets in it stay as they were. Worth it on a screen that is drawn anew every frame.
    /// </summary>
    public static bool KeepsStillDrawing { get; set; }

    /// <summary>Draws the whole viewport over a screen canvas of the given size, whose y runs down.</summary>
    public static void DrawAll(SKCanvas screen, Vector2 size)
    {
        UiLayout.Settle();
        int saved = screen.Save();
        screen.ClipRect(SKRect.Create(size.X, size.Y));
        screen.Translate(0, size.Y);
        screen.Scale(size.X / Viewport.Size.X, -size.Y / Viewport.Size.Y);
        foreach (var canvas in UiCanvas.BackToFront)
        {
            if (KeepsStillDrawing)
                canvas.Kept.Draw(screen, canvas);
            else
                Draw(screen, canvas, null, 0, int.MaxValue);
        }
        screen.RestoreToCount(saved);
    }

    /// <summary>Records what the canvas would draw, walking it over a canvas that paints nothing.</summary>
    internal static void Describe(SKCanvas probe, UiCanvas canvas, DrawRecord record)
    {
        walk = new Walk(record, null, 0, int.MaxValue);
        Draw(probe, canvas.Transform, canvas.Transform.WorldMatrix, AlphaAbove(canvas.Transform));
        walk = Walk.Everything;
    }

    /// <summary>Draws the widgets of the canvas from one number to another in the order of the record.</summary>
    internal static void Draw(SKCanvas screen, UiCanvas canvas, DrawRecord? plan, int from, int until)
    {
        walk = new Walk(null, plan, from, until);
        Draw(screen, canvas.Transform, canvas.Transform.WorldMatrix, AlphaAbove(canvas.Transform));
        walk = Walk.Everything;
    }

    /// <summary>Opens a layer just large enough for what the object and those below it draw.</summary>
    internal static void BeginLayer(SKCanvas canvas, Transform node, float alpha, SKColorFilter? filter)
    {
        LayerPaint.Color = new Color(1, 1, 1, alpha).ToSkia();
        LayerPaint.ColorFilter = filter;
        canvas.SaveLayer(Extent(node), LayerPaint);
        walk.OpenLayers++;
    }

    private static void Draw(SKCanvas canvas, Transform node, Matrix3x2 matrix, float alpha)
    {
        int number = walk.Record?.BeginNode() ?? walk.Node++;
        if (walk.Plan is { } plan && LeavesOut(plan, number))
            return;
        int saved = canvas.Save();
        int layers = walk.OpenLayers;
        int scopes = Scopes.Count;
        canvas.Concat(matrix.ToSkia());
        bool entered = alpha > 0 && EnterScopes(canvas, node, ref alpha);
        if (entered)
        {
            DrawWidgets(canvas, node, alpha);
            for (int i = 0; i < node.Children.Count; i++)
            {
                var child = node.Children[i];
                if (child.ShowsWithParent())
                    Draw(canvas, child, child.LocalMatrix, alpha);
            }
        }
        else if (walk.Plan?.After(number) is { } end)
        {
            // A clip open in the record can shut on the smaller picture of a kept run: what follows keeps the
            // numbers that the record gave it.
            (walk.Widget, walk.Node) = (end.Widgets, end.Nodes);
        }
        canvas.RestoreToCount(saved);
        walk.OpenLayers = layers;
        if (walk.Record is { } record)
        {
            Scopes.RemoveRange(scopes, Scopes.Count - scopes);
            record.EndNode(number, entered);
        }
    }

    /// <summary>
    /// Whether drawing after a record leaves an object and those below it out, and if so, moves on to the numbers
    /// that the record gives what follows: none of their widgets is among those to draw, or the record holds them as
    /// not drawn at all, or it does not hold the object.
    /// </summary>
    private static bool LeavesOut(DrawRecord plan, int number)
    {
        if (plan.After(number) is not { } after)
            return true;
        if (after.Entered && after.Widgets > walk.From && walk.Widget < walk.Until)
            return false;
        (walk.Widget, walk.Node) = (after.Widgets, after.Nodes);
        return true;
    }

    private static bool EnterScopes(SKCanvas canvas, Transform node, ref float alpha)
    {
        var components = node.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not IDrawScope scope || !components[i].Enabled)
                continue;
            if (walk.Record != null)
                Scopes.Add(scope);
            if (!scope.Enter(canvas, ref alpha))
                return false;
        }
        return true;
    }

    private static void DrawWidgets(SKCanvas canvas, Transform node, float alpha)
    {
        var components = node.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Widget { Enabled: true, Alpha: > 0 } widget)
                continue;
            var extent = Extent(widget);
            bool hidden = canvas.QuickReject(extent);
            if (walk.Record is { } record)
            {
                Describe(record, widget, hidden ? SKRect.Empty : canvas.TotalMatrix.MapRect(extent), canvas, alpha);
                continue;
            }

            int number = walk.Widget++;
            if (hidden || number < walk.From || number >= walk.Until)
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

    private static void Describe(DrawRecord record, Widget widget, SKRect reach, SKCanvas canvas, float alpha)
    {
        var device = canvas.DeviceClipBounds;
        var extent = SKRectI.Empty;
        if (!reach.IsEmpty && widget.Paints)
        {
            // A widget in a run laid from its picture is on show all the same.
            if (widget is IShowsSprite { Sprite.Texture: { } texture })
                texture.NoteShown();
            // Smoothing may touch the pixel beyond an edge.
            extent = SKRectI.Ceiling(SKRect.Inflate(reach, 1, 1), outwards: true);
            extent.Intersect(device);
        }
        record.BeginWidget(widget, canCut: walk.OpenLayers == 0, extent);
        record.Add(extent);
        record.Add(canvas.TotalMatrix);
        record.Add(device);
        record.Add(alpha);
        foreach (var scope in Scopes)
        {
            record.Add(scope);
            scope.Describe(record);
        }
        record.Add(widget.Color);
        record.Add(widget.UiRect.Rect);

        // Another blend mixes with what lies below, which a picture of the canvas alone does not hold.
        if (widget.Material is { } material && material != Material.Default)
        {
            if (material.GetType() != typeof(Material) || material.Blend != Blend.Normal)
            {
                record.AddUnknown();
                return;
            }
            record.Add(material.Color);
            record.Add(material.Deformation);
        }
        if (!widget.Describe(record))
            record.AddUnknown();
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

    /// <summary>
    /// What one pass over a canvas is for: to record it, or to draw the widgets numbered from one number to another
    /// after a record of the same frame, which tells where each object's widgets end.
    /// </summary>
    private struct Walk(DrawRecord? record, DrawRecord? plan, int from, int until)
    {
        public static readonly Walk Everything = new(null, null, 0, int.MaxValue);

        public readonly DrawRecord? Record = record;
        public readonly DrawRecord? Plan = plan;
        public readonly int From = from;
        public readonly int Until = until;
        public int Widget;
        public int Node;
        public int OpenLayers;
    }
}
