using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>The renderers that one camera sees, in the order in which they are drawn.</summary>
internal sealed partial class DrawList : IDisposable
{
    private static readonly Comparison<Renderer> BackToFront = (a, b) =>
        (a.SortingLayer, a.SortingOrder, b.Transform.Position.Z, a.Serial).CompareTo(
            (b.SortingLayer, b.SortingOrder, a.Transform.Position.Z, b.Serial)
        );

    private readonly List<Renderer> renderers = [];
    private readonly KeptPicture kept = new();

    /// <summary>Draws on a canvas that is in world space.</summary>
    /// <param name="keptOn">
    /// An opaque background, to keep the picture between frames and draw it again only where it has changed. The
    /// whole canvas is then covered, background and all.
    /// </param>
    public void Draw(SKCanvas canvas, int layerMask, Color? keptOn = null)
    {
        for (int i = 0; i < Renderer.All.Count; i++)
        {
            var renderer = Renderer.All[i];
            if ((layerMask & (1 << renderer.Object.Layer)) != 0 && renderer.Transform.WorldMatrix.GetDeterminant() != 0)
                renderers.Add(renderer);
        }
        renderers.Sort(BackToFront);

        if (keptOn is not { } background)
        {
            kept.Forget();
            DrawMembers(canvas, group: null);
        }
        else if (!kept.Draw(canvas, this, background))
        {
            canvas.DrawColor(background.ToSkia(), SKBlendMode.Src);
            DrawMembers(canvas, group: null);
        }
        renderers.Clear();
    }

    public void Dispose() => kept.Forget();

    /// <summary>Draws the members of a group, or the renderers in no group, from one place in their order to another.</summary>
    private void DrawMembers(SKCanvas canvas, SortingGroup? group, int from = 0, int until = int.MaxValue)
    {
        int place = -1;
        foreach (var renderer in renderers)
        {
            if (renderer.Group != group || ++place < from)
                continue;
            if (place >= until)
                break;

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
