using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>The renderers that one camera sees, in the order in which they are drawn.</summary>
internal sealed class DrawList
{
    private static readonly Comparison<Renderer> BackToFront = (a, b) =>
        (a.SortingLayer, a.SortingOrder, b.Transform.Position.Z, a.Serial).CompareTo(
            (b.SortingLayer, b.SortingOrder, a.Transform.Position.Z, b.Serial)
        );

    private readonly List<Renderer> renderers = [];

    /// <summary>Draws on a canvas that is in world space.</summary>
    public void Draw(SKCanvas canvas, int layerMask)
    {
        for (int i = 0; i < Renderer.All.Count; i++)
        {
            var renderer = Renderer.All[i];
            if ((layerMask & (1 << renderer.Object.Layer)) != 0 && renderer.Transform.WorldMatrix.GetDeterminant() != 0)
                renderers.Add(renderer);
        }
        renderers.Sort(BackToFront);
        DrawMembers(canvas, group: null);
        renderers.Clear();
    }

    private void DrawMembers(SKCanvas canvas, SortingGroup? group)
    {
        foreach (var renderer in renderers)
        {
            if (renderer.Group != group)
                continue;

            int saved = canvas.Save();
            try
            {
                SpriteMask.Clip(canvas, renderer.Masking);
                if (renderer is SortingGroup inner)
                {
                    OpenSheet(canvas, inner.Sheet);
                    DrawMembers(canvas, inner);
                }
                else
                {
                    canvas.Concat(renderer.Transform.WorldMatrix.ToSkia());
                    renderer.Draw(canvas);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
            canvas.RestoreToCount(saved);
        }
    }

    private static void OpenSheet(SKCanvas canvas, Renderer? sheet)
    {
        if (sheet is null)
            return;
        if (sheet.Extent is { } extent)
            canvas.ClipRect(sheet.Transform.WorldMatrix.ToSkia().MapRect(extent));
        canvas.SaveLayer();
    }
}
